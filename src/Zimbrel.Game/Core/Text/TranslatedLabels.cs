namespace Zimbrel.Translation;

/// <summary>Lets a view name a text by its key.</summary>
public static class TranslatedLabels
{
    /// <summary>Keeps the first label in an object on the text of a key.</summary>
    public static SceneObject Translated(this SceneObject target, Enum key) => target.Translated(key, out _);

    public static SceneObject Translated(this SceneObject target, Enum key, out TranslationHelper helper)
    {
        var name = TranslationObject.Of(key);
        return target.With(
            helper = new TranslationHelper { label = target.GetAll<Label>().First(), partOfApp = name.partOfApp, keyIndex = name.keyIndex });
    }

    /// <summary>Puts a label on another key, now and at every later switch of language.</summary>
    public static void ShowKey(this TranslationHelper helper, Enum key)
    {
        var name = TranslationObject.Of(key);
        (helper.partOfApp, helper.keyIndex) = (name.partOfApp, name.keyIndex);
        if (TranslationManager.Instance is not null)
        {
            helper.FindTranslate();
        }
    }

    /// <summary>Keeps it on a format; each argument is a key, or null for a text that code supplies through the helper.</summary>
    public static SceneObject Translated(this SceneObject target, out TranslationHelper helper, string format, params Enum?[] keys) =>
        target.With(helper = new TranslationHelper
        {
            label = target.GetAll<Label>().First(),
            defaultStringFormat = format,
            defaultTranslationPart = [.. keys.Select(static key => key is null ? new TranslationObject() : TranslationObject.Of(key))],
        });
}
