/*
 * Builds the settings screen as one scrolling list on the popup layer: a grid of language toggles,
 * then menu rows for the account, support, the terms and the rating. Build wires the rating and
 * account buttons before placing them in their rows, while LanguageChoice gives each toggle a
 * controller that knows its language. Nothing is kept between calls but the fixed language table.
 */
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The settings: the language, support, the terms and the rating.</summary>
public static class SettingsView
{
    /// <summary>
    /// Table order is grid order. Five entries in two columns take three rows, 3 × 52 + 2 × 10 =
    /// 176, the height Build gives the grid; a seventh entry would need a taller band.
    /// </summary>
    private static readonly (Language Language, string Name)[] Languages =
    [
        (Language.English, "English"), (Language.Spain, "Español"), (Language.German, "Deutsch"),
        (Language.French, "Français"), (Language.Italian, "Italiano"),
    ];

    public static SceneObject Build(RateUsController rateUs)
    {
        var rate = new Button();
        rate.Switches(rateUs._rateUsWindow);
        rate.Clicked += static () => UserProfile.ActionToFireBase("rate_us");
        var emailAccount = new Button();
        ScreenTransition.Link(emailAccount, ScreenTransition.Registration);
        return SubScreen(Layers.Popup, "SETTINGS", ScrollList(out _, 10,
            Heading("LANGUAGE"),
            Group([.. Languages.Select(LanguageChoice)]).TopBand(0, 176, Margin)
                .With(new GridLayout { Columns = 2, CellSize = new Vector2(167, 52), Spacing = new Vector2(9, 10) }),
            Heading("HELP AND MORE"),
            MenuRow(emailAccount, Art.Key, "E-mail account"),
            MenuRow(new ContactUsButton(), Art.Headphones, "Contact support"),
            MenuRow(new LinkButton { firebaseEventContentType = "settings", firebaseEventAction = "terms" }, Art.Paper, "Terms of service"),
            MenuRow(rate, Art.Star, "Rate us")));
    }

    private static SceneObject Heading(string text) =>
        Text(text, Typography.Soft(13) with { Align = Anchor.BottomLeft }).TopBand(0, 28, Margin + 4);

    private static SceneObject LanguageChoice((Language Language, string Name) choice)
    {
        var toggle = new Toggle();
        return Choice(toggle, choice.Name, 17).With(new TranslationToggleController { language = choice.Language, toggle = toggle });
    }
}
