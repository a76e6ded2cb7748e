/*
 * Builds the navigation from the inside out: the earn tab's two coins, the tabs, their row, the
 * BottomBar that drives them, and last the layer that carries it all. The BottomBar is returned so
 * that the caller can attach screens to its tabs' events.
 */
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The lobby's four tabs.</summary>
public static class BottomBarView
{
    public const string TabName = "Tab";

    public const float Height = 74;

    public static BottomBar Build(Button profile, IReadOnlyList<Button> spinnerEntries)
    {
        // The calling coin starts hidden; the controller shows either it or the still coin, never
        // both.
        var calling = Picture(Art.Coin).Pulsing(1.25f, 0.8f).Add(Picture(Art.Spark).Sized(16).At(13, 12).Turning(120)).Hidden();
        var gift = new GiftTokensAnimationController { tokenImage = Picture(Art.Coin), tokenAnimationHolder = calling };
        // The order must match BottomBarState, whose number BottomBar uses as the index: Games is
        // 0 and Trade is 3.
        var tabs = new[]
        {
            Tab(Picture(Art.Star), HomeScreenKeys.NavigationPlayText),
            Tab(Picture(Art.Crown), HomeScreenKeys.NavigationLeaderBoardText),
            Tab(Group(gift.tokenImage, calling).With(gift), HomeScreenKeys.NavigationEarnText),
            Tab(Picture(Art.Cash), HomeScreenKeys.NavigationTradeText),
        };
        // This only sets the plate, as no handler is attached yet. It agrees with the bar's
        // initial State, which is Games by default.
        tabs[0].SetActive();

        var row = Row(0, [.. tabs.Select(static tab => tab.button.Object)]);
        var bar = new BottomBar
        {
            imageWithState = tabs,
            more = profile,
            luckySpinBtn = spinnerEntries,
            btnsGroup = row.Get<StackLayout>()!,
            giftTokensAnimationController = gift,
        };

        // The tabs narrow when the configuration spreads them apart.
        Layer(Layers.Navigation, Fill(Palette.Night.Lip, 24).Inset(bottom: -24), row.Inset(left: 6, right: 6).With(new EvenWidths()))
            .BottomBand(0, Height).With(new PointerTarget { IsOpaque = true }, bar);
        return bar;
    }

    private static ImageWithStateAndAction Tab(SceneObject icon, HomeScreenKeys text)
    {
        var button = new Button();
        Pressable(button,
            Picture(out var plate).Inset(left: 3, right: 3),
            icon.Sized(30).At(0, 9),
            Text("", Typography.Plain(12)).Translated(text).BottomBand(4, 18)).Sized(90, 60).Named(TabName);
        // With no disabled sprite, a tab that is left loses its plate and keeps just its icon and
        // text.
        return new ImageWithStateAndAction { button = button, image = plate, active = Surfaces.Plate(Palette.Panel, 18), disabled = null };
    }
}
