/*
 * Builds the daily drop's two pieces of interface and hands their parts to one DailyDrop
 * component, which holds them from then on. The gift button sits in the navigation layer, while
 * the scrim, the busy sign and the offer card share the popup layer and start hidden. The card
 * holds the parts of both of its states at once, listed as offerParts and claimedParts.
 */
namespace Zimbrel;

/// <summary>The daily drop's offer, or once it is claimed the time to the next one, and the gift in the lobby's header that opens it.</summary>
public static class DailyDropView
{
    /// <summary>
    /// The caller's earnScreenEntry joins the gift in the entries list, so DailyDrop receives both
    /// buttons as ways in.
    /// </summary>
    public static SceneObject Build(AnimationsManager presentation, BottomBar bottomBar, Button earnScreenEntry)
    {
        // Made ahead of the tree because the same button is needed twice, inside Pressable and in
        // entries.
        var gift = new Button();
        // The timer and OK are hidden within the card, so it starts in its offer form.
        return Group(
                Layer(Layers.Navigation,
                    Pressable(gift, Picture(Art.Gift).Sized(38).Pulsing(1.1f, 1.8f))
                        .Sized(44).At(Anchor.TopLeft, 82, -35).Named("Daily drop")),
                Layer(Layers.Popup,
                    Scrim().Hidden().As(out var shade),
                    Busy().Hidden().As(out var waiting),
                    PopupCard(Picture(Art.Gift),
                        Title("DAILY DROP"),
                        Body(out var explanation, DailyDrop.OfferText),
                        Timer(out var nextDrop).Hidden().As(out var timer),
                        Row(8, Part(Art.TripleSeven, "Slot spins"), Part(Art.Wheel, "Spinner spins"), Part(Art.CoinPile, "Coins"))
                            .PopupRow(104),
                        WatchAdView.VideoButton(AdPlacements.DailyDrop, "WATCH & CLAIM", out _, out _).As(out var watch),
                        LinkButton("Not now", Typography.SoftInk(15), out var decline).Sized(ButtonWidth, 36).OnBackKey().As(out var notNow),
                        PrimaryButton("OK", out var close).OnBackKey().Hidden().As(out var ok))
                        .Hidden().As(out var offer)))
            .With(new DailyDrop
            {
                animationsManager = presentation,
                bottomBar = bottomBar,
                popWithaBtns = offer,
                shadowedBG = shade,
                waiting = waiting,
                entries = [gift, earnScreenEntry],
                decline = decline,
                close = close,
                explanation = explanation,
                nextDropLabel = nextDrop,
                offerParts = [watch, notNow],
                claimedParts = [timer, ok],
            });
    }

    /// <summary>
    /// Three wells of 88 with gaps of 8 make a row 280 wide.
    /// </summary>
    private static SceneObject Part(Sprite picture, string name) => Fill(Palette.PaperWell, 16).Sized(88, 98).Add(
        Picture(picture).Sized(60).At(0, 11),
        Text(name, Typography.Ink(11)).BottomBand(7, 18, 3));
}
