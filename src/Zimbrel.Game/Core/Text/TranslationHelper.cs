using System.Globalization;

namespace Zimbrel.Translation;

/// <summary>One argument of a translated format: a key to translate, or else a text to show as it is.</summary>
public sealed record TranslationObject(string defaultText = "", PartOfApp partOfApp = default, int keyIndex = 0, bool needTranslate = false)
{
    public static TranslationObject Of(Enum key) =>
        new("", TranslationKeys.PartOf(key), Convert.ToInt32(key, CultureInfo.InvariantCulture), needTranslate: true);
}

/// <summary>Keeps a label in the current language: one text, or a format whose arguments may be translated.</summary>
public sealed class TranslationHelper : Component
{
    public required Label label;
    public PartOfApp partOfApp;
    public int keyIndex;
    public string defaultStringFormat = "";

    /// <summary>Decides which arguments are translated, and remembers the others for the next language switch.</summary>
    public List<TranslationObject> defaultTranslationPart = [];

    private static readonly Lazy<TranslationDictionary> English = new(static () => TranslationDictionary.Load(Language.English));

    public static string? GetTranslation(PartOfApp partOfApp, int keyIndex)
    {
        var manager = TranslationManager.Instance;
        var text = manager.currentDictionary?.GetTranslate(partOfApp, keyIndex);
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"TranslationResult is empty. Language {manager.currentLanguage} PartOfApp: {partOfApp} keyIndex:{keyIndex}");
        }

        return text;
    }

    /// <summary>The current text of a key, for a label that code writes; English while no manager runs.</summary>
    public static string TextOf(Enum key)
    {
        var name = TranslationObject.Of(key);
        return (TranslationManager.Instance is null
            ? English.Value.GetTranslate(name.partOfApp, name.keyIndex)
            : GetTranslation(name.partOfApp, name.keyIndex)) ?? "";
    }

    /// <summary>A count with its word: "1 FREE" in the singular where a language has one, "9 FREE" in the plural.</summary>
    public static string CountOf(int count, Enum one, Enum many) => count.Text() + " " + TextOf(count == 1 ? one : many);

    public void FindTranslate()
    {
        if (defaultStringFormat != "")
        {
            ChangeText(defaultTranslationPart);
        }
        else if (GetTranslation(partOfApp, keyIndex) is { Length: > 0 } text)
        {
            label.Text = text;
        }
    }

    public void ChangeText(IReadOnlyList<TranslationObject> translationObjects) => ChangeText(defaultStringFormat, translationObjects);

    public void ChangeText(string stringFormat, IReadOnlyList<TranslationObject> translationObjects)
    {
        var arguments = new object?[translationObjects.Count];
        for (var i = 0; i < Math.Min(arguments.Length, defaultTranslationPart.Count); i++)
        {
            var own = defaultTranslationPart[i] = defaultTranslationPart[i] with { defaultText = translationObjects[i].defaultText };
            arguments[i] = own.needTranslate ? GetTranslation(own.partOfApp, own.keyIndex) : own.defaultText;
        }

        if (System.Text.CompositeFormat.Parse(stringFormat).MinimumArgumentCount <= arguments.Length)
        {
            label.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, arguments);
        }
    }

    protected override void OnEnable() => StartRoutine(IE_WaitingTranslation());

    protected override void OnDisable() => TranslationManager.Instance?.onChangeLanguage -= FindTranslate;

    private Routine IE_WaitingTranslation()
    {
        yield return Wait.Until(static () => TranslationManager.Instance is not null);
        TranslationManager.Instance.onChangeLanguage += FindTranslate;
        FindTranslate();
    }
}
