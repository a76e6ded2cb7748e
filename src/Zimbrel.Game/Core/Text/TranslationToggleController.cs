/*
 * Ties one toggle to one language: switching it on changes the language, and each change of
 * language sets the toggle anew. The manager has to exist before this is enabled.
 */
namespace Zimbrel.Translation;

/// <summary>A toggle that shows whether its language is the current one, and switches to it.</summary>
public sealed class TranslationToggleController : Component
{
    public required Language language;
    public required Toggle toggle;

    public void DetectLanguage() => toggle.SetSilently(language == TranslationManager.Instance.currentLanguage);

    public void OnToggle(bool value)
    {
        if (value)
        {
            TranslationManager.Instance.ChangeLanguage(language);
        }

        // Switching off the current language changes nothing, so the toggle is put back on here.
        DetectLanguage();
    }

    protected override void OnCreate() => toggle.Changed += OnToggle;

    protected override void OnEnable()
    {
        TranslationManager.Instance.onChangeLanguage += DetectLanguage;
        DetectLanguage();
    }

    protected override void OnDisable() => TranslationManager.Instance.onChangeLanguage -= DetectLanguage;
}
