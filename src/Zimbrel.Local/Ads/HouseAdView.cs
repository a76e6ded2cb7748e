/*
 * Lays out a full-window ad and attaches the HouseAd that runs it. LocalAdFormat picks one of the
 * Creatives and passes it to Build with the countdown's length and two callbacks. Pressing the
 * picture calls clicked and leaves the ad open; closed is handed to HouseAd for the close button.
 */
namespace Zimbrel.Local;

/// <summary>A full-window ad for one of Zimbrel's own games.</summary>
internal static class HouseAdView
{
    /// <summary>
    /// LocalAdFormat draws from the whole list by its Count, so a new entry joins the draw by
    /// itself. The title is also reported in the ad's AdInfo.
    /// </summary>
    public static IReadOnlyList<Creative> Creatives { get; } =
    [
        new("SLOTS", "Three reels and a jackpot that never stops growing.", Palette.Plum, Art.TripleSeven),
        new("SPINNER", "Every segment wins. Where will yours stop?", Palette.Sky, Art.Wheel),
        new("RAFFLES", "One free ticket a day is all it takes.", Palette.Flame, Art.TicketGold),
        new("REEEEL DEAL", "Multiply your bet by up to twenty.", Palette.Mint, Art.DealWheel),
    ];

    /// <summary>
    /// The countdown badge and the hidden close button share one spot, so HouseAd's swap puts one
    /// in the other's place. The out variables are filled while the children are built, before
    /// HouseAd takes them.
    /// </summary>
    public static SceneObject Build(Creative ad, int seconds, Action clicked, Action closed) => Group(
            Backdrop(ad.Hue),
            Rays(620).At(0, 70),
            Artwork(ad, clicked),
            Text(ad.Title, Typography.Headline(46, ad.Hue)).Sized(340, 60).At(0, -110),
            Text(ad.Slogan, Typography.Headline(19, ad.Hue).Wrapped).Sized(300, 60).At(0, -180),
            Text("Only in Zimbrel", Typography.Plain(15)).BottomBand(44, 24),
            Fill(Palette.Well, Surfaces.Pill).Frame(Margin, 20, 124, 30).Add(Text("Advertisement", Typography.Plain(13))),
            Fill(Palette.Well, Surfaces.Pill).Sized(40).At(Anchor.TopRight, -36, -36).Add(Text(out var countdown, Typography.Plain(18))).As(out var waiting),
            IconButton("Close ad", Art.IconClose, out var close).At(Anchor.TopRight, -36, -36).OnBackKey().PoppingIn().Hidden())
        .With(
            new Canvas { SortingOrder = Layers.System, IgnoresInputSwitch = true },
            new HouseAd { Seconds = seconds, Countdown = countdown, Waiting = waiting, Close = close, Closed = closed });

    private static SceneObject Artwork(Creative ad, Action clicked)
    {
        var button = new Button();
        button.Clicked += clicked;
        return Pressable(button, Picture(ad.Picture).Pulsing()).Sized(220).At(0, 70).Named("Ad picture");
    }

    public sealed record Creative(string Title, string Slogan, Hue Hue, Sprite Picture);
}
