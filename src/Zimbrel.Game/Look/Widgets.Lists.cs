namespace Zimbrel.Look;

// Scrolling lists, their rows, and what stands in for the rows while there are none.
public static partial class Widgets
{
    /// <summary>A screen's title between the back button and the right edge.</summary>
    public static SceneObject ScreenTitle(out Label label, string text) => Text(out label, Typography.Headline(24), text).TopBand(16, 38, 64);

    public static SceneObject ScreenTitle(string text) => ScreenTitle(out _, text);

    /// <summary>A vertical list; add rows to the view's content.</summary>
    public static SceneObject ScrollList(out ScrollView view, float spacing = 10, params ReadOnlySpan<SceneObject> rows)
    {
        var content = Group(rows).TopBand(0, 0).Pivoted(Anchor.Top)
            .With(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = new Insets(Top: 8, Bottom: Margin), Fit = true });
        return Group(content).With(new Clipper(), view = new ScrollView { Content = content });
    }

    /// <summary>A row of a list, from margin to margin.</summary>
    public static SceneObject ListRow(float height, params ReadOnlySpan<SceneObject> children) =>
        Slab(Palette.Panel, 18, children).TopBand(0, height, Margin);

    /// <summary>The sign that something is on its way.</summary>
    public static SceneObject Busy(SKColor? tint = null) => Picture(Art.IconLoading, tint).Sized(44).Turning(-400);

    /// <summary>Says why a list is empty.</summary>
    public static SceneObject EmptyNote(Sprite picture, out Label label, string text) => Group(
        Picture(picture).Sized(88).At(Anchor.Top, 0, -44),
        Text(out label, Typography.Soft(16).Wrapped with { Align = Anchor.Top }, text).Inset(top: 100)).Sized(280, 170);
}
