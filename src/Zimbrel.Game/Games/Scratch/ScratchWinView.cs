/*
 * Builds the six popup pages and hides them, leaving ScratchWinPopups to show one and fill in its
 * amount. Plain results share one layout, gifts another with a collect button, and the triple
 * offer has its own page driven by FiveKMultiplayer. Build hands out the offer and the gift
 * buttons so that the scene can attach what happens next.
 */
using Zimbrel.Translation;
using static Zimbrel.Translation.OnboardingKeys;
using Page = Zimbrel.Scratch.ScratchWinPopups.Page;

namespace Zimbrel.Scratch;

/// <summary>The scratch scene's popups. A plain win sits above the field, so that its three symbols stay in sight.</summary>
public static class ScratchWinView
{
    /// <summary>
    /// Raises the card and its rays above the centre.
    /// </summary>
    private const float AboveField = 148;

    /// <summary>
    /// Fades from the scrim's colour at the top to clear at the bottom, so the shading has no hard
    /// edge above the field.
    /// </summary>
    private static readonly Hue Shade = Palette.Night with { Top = Palette.Scrim, Bottom = Palette.Scrim.Faded(0) };

    /// <param name="collectors">The buttons that collect a gift.</param>
    public static ScratchWinPopups Build(out FiveKMultiplayer offer, out Button[] collectors)
    {
        // The order must follow the record's parameters, as all six have the same type and a swap
        // would still compile. ScratchWinPopups opens the cash pages for SpinType.Coins, with a
        // "$", and the coin pages for other wins.
        var popups = new ScratchWinPopups(
            Plain(Art.CoinPile, "YOU WON", Palette.Gold),
            Plain(null, "NO MATCH THIS TIME", Palette.Foil),
            Plain(Art.CashPile, "YOU WON", Palette.Mint),
            TripleOffer(out offer),
            Gift(Art.CoinPile, Palette.Gold, out var coins,
                OnboardingScratchWinCoinsTitleText, OnboardingScratchWinCoinsSubtitleText, OnboardingScratchWinCoinsTextText,
                OnboardingScratchWinCoinsButtonText),
            Gift(Art.CashPile, Palette.Mint, out var cash,
                OnboardingScratchWinCashTitleText, OnboardingScratchWinCashSubtitleText, OnboardingScratchWinCashTextText,
                OnboardingScratchWinCashButtonText));
        collectors = [coins, cash];
        popups.Hide();
        return popups;
    }

    private static SceneObject Heading(string text) => Paragraph(out _, Typography.SoftInk(18) with { Weight = FontWeight.Bold }, text);

    /// <summary>
    /// Without a heap, as for no match, the page has neither rays nor crest. Its shade ends at 372,
    /// just above the field's top at 379.
    /// </summary>
    private static Page Plain(Sprite? heap, string heading, Hue hue) => new(
        Group(
            Picture(Surfaces.Plate(Shade, 0)).TopBand(0, 372).FadingIn(),
            heap is null ? Group() : Rays(420).At(0, AboveField + 70),
            PopupCard(heap is null ? null : WinPresentationView.Crest(out _, heap),
                Heading(heading),
                Amount(out var amount, hue: hue)).At(0, AboveField)),
        amount);

    /// <summary>
    /// The amount starts without a value and is set when the page is shown; the other texts come
    /// from translation keys.
    /// </summary>
    private static Page Gift(Sprite heap, Hue hue, out Button collect, Enum title, Enum subtitle, Enum text, Enum action) => new(
        Group(
            Scrim(),
            Rays(620).At(0, 130),
            PopupCard(WinPresentationView.Crest(out _, heap),
                Title("").Translated(title),
                Heading("").Translated(subtitle),
                Amount(out var amount, hue: hue),
                Body("").Translated(text),
                PrimaryButton("", out collect).Translated(action))),
        amount);

    /// <summary>
    /// The texts state 5,000 and 15,000 outright and only the amount label follows the win, so the
    /// page fits a win of 5,000.
    /// </summary>
    private static Page TripleOffer(out FiveKMultiplayer offer)
    {
        var popup = Group(
            Scrim(),
            Rays(620).At(0, 130),
            PopupCard(WinPresentationView.Crest(out _, Art.CoinPile),
                Heading("YOU WON"),
                Amount(out var amount),
                Body("Watch a video and make it 15,000!"),
                Group(
                    ProgressBar(out var bar).Sized(220, 16).As(out var countdown),
                    Text("No video? Your 5,000 are safe.", Typography.SoftInk(14)).As(out var note)).PopupRow(20),
                WatchAdView.VideoButton(AdPlacements.TripleWin, "TRIPLE IT", out var watch, out _),
                LinkButton("Collect 5,000", Typography.SoftInk(16), out var collect)));
        // The countdown bar and the note share one row of the card. The assignment inside the call
        // also sets the out parameter, whose Declined event the scene listens to.
        popup.With(offer = new FiveKMultiplayer
        {
            fillImage = bar,
            countdown = countdown,
            adNotAvuable = note,
            watchAd = watch,
            collect = collect,
        });
        return new Page(popup, amount);
    }
}
