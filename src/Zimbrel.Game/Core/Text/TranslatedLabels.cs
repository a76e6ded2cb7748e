namespace Zimbrel.Translation;

/// <summary>Lets a view name a text by its key.</summary>
public static class TranslatedLabels
{
    /// <summary>Keeps the first label in an object on the text of a key.</summary>
    public static SceneObject Translated(this SceneObject target, Enum key)
    {
        var name = TranslationObject.Of(key);
        return target.With(
            new TranslationHelper { label = target.GetAll<Label>().First(), partOfApp = name.partOfApp, keyIndex = name.keyIndex });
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
