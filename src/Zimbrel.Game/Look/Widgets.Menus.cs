namespace Zimbrel.Look;

// Screens that open over the lobby, their menu rows, and players' pictures.
public static partial class Widgets
{
    /// <summary>A whole screen under the balances: the way back, which closes it, a title, and its content below. It starts closed.</summary>
    public static SceneObject SubScreen(int order, string title, params ReadOnlySpan<SceneObject> content)
    {
        var screen = Layer(order, Backdrop(), BackButton(out var back), ScreenTitle(title).TopBand(66, 38, Margin), Group(content).Inset(top: 110))
            .Hidden();
        back.Switches(screen, on: false);
        return screen;
    }

    /// <summary>Dresses a button as a row that leads somewhere, from margin to margin.</summary>
    public static SceneObject MenuRow(Button button, Sprite picture, string text) => SlabButton(button, Palette.Panel, 18,
        Picture(picture).Sized(36).At(Anchor.Left, 32),
        Text(text, Typography.Plain(17).Left).Inset(left: 62, right: 44),
        Picture(Art.IconNext).Sized(18).At(Anchor.Right, -24).Faded(0.6f)).TopBand(0, 60, Margin);

    /// <summary>A round picture in a gold ring, over a silhouette that shows until there is one.</summary>
    public static SceneObject Portrait(out Image photo, float size) => Picture(Surfaces.Plate(Palette.Gold, Surfaces.Pill)).Sized(size).Add(
        Picture(Surfaces.Plate(Palette.Plum, Surfaces.Pill)).Inset(4).Add(
            Picture(Art.IconProfile).Inset(size / 5),
            Group(Picture(out photo)).With(new Clipper { CornerRadius = size / 2 - 4 })));

    /// <summary>Makes a button show or hide an object, with a click.</summary>
    public static void Switches(this Button button, SceneObject target, bool on = true) => button.Clicked += () =>
    {
        SoundBase.Instance.PlayClickSound();
        target.SetActive(on);
    };
}
