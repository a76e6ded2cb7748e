/*
 * Serves the texts of one language by part and key number. Nothing is read until the first lookup
 * with a listed key; the JSON is then parsed once and kept. A lookup first turns the number into a
 * member name through TranslationKeys, because the JSON is keyed by names, and then goes from part
 * to name to text.
 */
namespace Zimbrel.Translation;

public enum Language { English, Spain, German, French, Italian }

/// <summary>The texts of one language, from Content/Translations.</summary>
public sealed class TranslationDictionary(Language language, Func<string> readJson)
{
    /// <summary>
    /// When parsing yields null, the empty dictionary stands in, so lookups return null instead of
    /// throwing.
    /// </summary>
    private readonly Lazy<Dictionary<PartOfApp, Dictionary<string, string>>> _texts =
        new(() => Json.TryParse<Dictionary<PartOfApp, Dictionary<string, string>>>(readJson()) ?? []);

    public Language language { get; } = language;

    public static TranslationDictionary Load(Language language) =>
        new(language, () => EmbeddedContent.ReadText($"Translations/{language}.json"));

    public static string CodeOf(Language language) => language switch
    {
        Language.Spain => "es",
        Language.German => "de",
        Language.French => "fr",
        Language.Italian => "it",
        _ => "en",
    };

    /// <summary>Null when the part has no texts or lacks the key.</summary>
    public string? GetTranslate(PartOfApp partOfApp, int keyIndex) =>
        TranslationKeys.NameOf(partOfApp, keyIndex) is { } key ? _texts.Value.GetValueOrDefault(partOfApp)?.GetValueOrDefault(key) : null;
}
