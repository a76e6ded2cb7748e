/*
 * Restores the stored language when enabled and switches it on request. A switch picks the
 * dictionary, stores the language by name and then raises onChangeLanguage, on which helpers and
 * toggles refresh themselves.
 */
namespace Zimbrel.Translation;

/// <summary>Holds the current language, stores the choice and announces every switch.</summary>
public sealed class TranslationManager : Singleton<TranslationManager>
{
    public required TranslationDictionary[] dictionaries;

    public event Action? onChangeLanguage;

    public Language currentLanguage { get; private set; }

    public TranslationDictionary? currentDictionary { get; private set; }

    public void ChangeLanguage(Language language)
    {
        // Compared with the dictionary, which is null at first, so the first call goes through
        // even for English, the default of currentLanguage.
        if (language == currentDictionary?.language)
        {
            return;
        }

        if (dictionaries.LastOrDefault(dictionary => dictionary.language == language) is not { } chosen)
        {
            Log.Error("Can't find dictionary for your language");
            return;
        }

        (currentDictionary, currentLanguage) = (chosen, language);
        PlayerPrefsHolder.Set(PlayerPrefsHolder.Language, language.ToString());
        Log.Info($"Language changed: {language}");
        // Raised last, since the handlers read the new dictionary and language from this instance.
        onChangeLanguage?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var stored = PlayerPrefsHolder.GetString(PlayerPrefsHolder.Language);
        Log.Info("Language " + stored);
        // A missing or unknown name falls back to English, the enum's zero value.
        ChangeLanguage(Enum.GetValues<Language>().FirstOrDefault(language => language.ToString() == stored));
    }
}
