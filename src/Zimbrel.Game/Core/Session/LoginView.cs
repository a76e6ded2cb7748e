/*
 * Builds the login page, its "are you sure" popup and a busy overlay, then hands the controls to
 * the LoginVariants on the group that holds them. Build calls the guest and social helpers twice,
 * so the page and the popup show the same texts but give LoginVariants separate buttons to listen
 * to.
 */
using Zimbrel.Helpers;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The login page and the login service that owns it.</summary>
public static class LoginView
{
    public static SceneObject Build()
    {
        // The language row follows the Language enum, so a new value adds a button of fixed width
        // to it. The server list reads ModeController.SelectedServerMode when it is created, so
        // that mode must be set by then.
        var page = Layer(Layers.Login,
            Backdrop(),
            Brand.Logo(),
            Text("", Typography.Soft(17).Wrapped).Translated(LoadingScreenKeys.LoadingScreenBottomText).Sized(300, 50).At(0, -34),
            Column(14, GuestButton(out var guest).Sized(300, 62), SocialButton(out var social).Sized(300, 54)).BottomBand(130, 140),
            Row(6, [.. Enum.GetValues<Language>().Select(LanguageChoice)]).BottomBand(44, 48),
            Select(out var serverModes).At(Anchor.Top, 0, -44).With(new ModeControllerToggle { _serverSelect = serverModes }),
            Popup(Art.Shield,
                Title("ARE YOU SURE?"),
                Body("As a guest, your winnings stay on this device alone."),
                SocialButton(out var sureSocial).PopupRow(54),
                GuestButton(out var sureGuest).PopupRow(54)).Hidden().As(out var areYouSure));
        var canvas = page.Get<Canvas>()!;
        // Only the canvas is switched off; the page itself is not hidden as the popup and the
        // overlay are. LoginVariants gets this same canvas.
        canvas.Enabled = false;

        // The overlay is a sibling one layer up, not a child, so it covers the page and the popup
        // and does not hang on the page's canvas.
        return Group(page, Layer(Layers.Login + 1, Scrim(), Busy()).Hidden().As(out var overlay)).With(new LoginVariants
        {
            canvas = canvas,
            emailLogin = guest,
            facebookLogin = social,
            sureBtn = sureGuest,
            surefacebookLogin = sureSocial,
            areYouSure = areYouSure,
            _loginOverlay = overlay,
        });
    }

    private static SceneObject GuestButton(out Button button) =>
        PrimaryButton("", out button).Translated(LoadingScreenKeys.LoginGuestButtonText);

    private static SceneObject SocialButton(out Button button) =>
        PillButton(Palette.Sky, "", out button, 16).Translated(LoadingScreenKeys.LoginFacebookButtonText);

    private static SceneObject LanguageChoice(Language language)
    {
        // The button and its controller must share this one instance, or a tap would not reach the
        // controller.
        var toggle = new Toggle();
        return Choice(toggle, TranslationDictionary.CodeOf(language).ToUpperInvariant()).Sized(54, 46)
            .With(new TranslationToggleController { language = language, toggle = toggle });
    }
}
