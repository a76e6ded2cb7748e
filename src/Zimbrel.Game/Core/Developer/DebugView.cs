/*
 * Builds the developer overlay as one scene tree, and supplies row templates and the ad-count
 * text. Build lays out three read-outs, a hidden panel and the tab, then hands the tab's button,
 * the panel, its list and the two ad read-outs to a DebugCanvas component. Nothing here keeps
 * state: the row helpers return their controls through out parameters, for the caller to wire up.
 */
using Zimbrel.Helpers;

namespace Zimbrel;

/// <summary>The developer tools: a tab on the screen's left edge, its panel, and the read-outs along the top.</summary>
public static class DebugView
{
    public static SceneObject Build()
    {
        var readOut = Typography.Headline(11) with { Markup = true };
        // The out variables are filled as the tree is built, so the children must come before the
        // DebugCanvas initialiser that reads them.
        return Group(
                Text(out var frameTime, readOut.Left).Frame(4, 1, 130, 14).With(new FPSDisplay { label = frameTime }),
                Text(out var interstitials, readOut).Frame(140, 1, 120, 14),
                Text(out var videos, readOut).Frame(260, 1, 110, 14),
                Slab(Palette.Paper, 24,
                    Text("DEVELOPER", Typography.Ink(20)).TopBand(14, 28),
                    ScrollList(out var list, 8).Inset(top: 104, bottom: 8),
                    Select(out var modes).At(Anchor.Top, 0, -74).With(new ModeControllerToggle { _serverSelect = modes }))
                    .Inset(48, 110, Margin, 100).With(new PointerTarget { IsOpaque = true }).Hidden().As(out var panel),
                SlabButton(new Button(), Palette.Rose, 12, Text("DEV", Typography.Plain(11)))
                    .Sized(44, 48).At(Anchor.Left, 20, 60).Faded(0.85f).As(out var tab))
            .With(new CrashlyticsTester(), out var crashTester)
            .With(new Canvas { SortingOrder = Layers.Developer, IgnoresInputSwitch = true }, new DebugCanvas
            {
                _toggleOpenDebugCanvas = tab.Get<Button>()!,
                _panel = panel,
                _buttonsContainer = list,
                _loadedInterstitialAds = interstitials,
                _loadedRewardedAds = videos,
                crashTester = crashTester,
            });
    }

    public static SceneObject Button(string text, out Button button) => SecondaryButton(text, out button).TopBand(0, 48, Margin);

    /// <summary>
    /// The toggle is created here, so the caller holds the same instance that the check box is
    /// given.
    /// </summary>
    public static SceneObject Toggle(string text, out Toggle toggle) =>
        CheckBox(toggle = new Toggle(), text, Typography.Ink(15)).TopBand(0, 44, Margin);

    public static SceneObject ValueModifier(out Label value, out Button decrease, out Button increase) => Group(
        IconButton("Decrease", Art.IconBack, out decrease).At(Anchor.Left, 19),
        Text(out value, Typography.Ink(14).Wrapped).Inset(left: 44, right: 44),
        IconButton("Increase", Art.IconNext, out increase).At(Anchor.Right, -19)).TopBand(0, 48, Margin);

    /// <summary>
    /// The colour tags need a label with Markup set, as the read-outs in Build have.
    /// </summary>
    public static string AdCounts(string kind, int loads, int failures) =>
        $"{kind} <color={Rgb(Palette.Mint)}>{loads}</color> <color={Rgb(Palette.Rose)}>{failures}</color>";

    /// <summary>
    /// Keeps the lowest 24 bits and pads to six digits: 0xFF00CC66 gives #00CC66.
    /// </summary>
    private static string Rgb(Hue hue) => $"#{(uint)hue.Top & 0xFFFFFF:X6}";
}
