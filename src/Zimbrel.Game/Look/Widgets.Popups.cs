namespace Zimbrel.Look;

// Popups: a paper card that grows with its rows, over the dimmed screen.
public static partial class Widgets
{
    private const float PopupWidth = 319;
    private const float PopupMargin = 22;
    private const float PopupPictureSize = 104;

    /// <summary>Dims the screen and takes the pointer from everything beneath.</summary>
    public static SceneObject Scrim() => Fill(Palette.Scrim).With(new PointerTarget()).FadingIn();

    /// <summary>A whole popup. It starts shown; put it in a <see cref="Layer"/>.</summary>
    public static SceneObject Popup(Sprite? picture, params ReadOnlySpan<SceneObject> rows) =>
        Group(Scrim(), PopupCard(picture is null ? null : Picture(picture), rows));

    /// <summary>The card alone, with an optional object sitting on its top edge.</summary>
    public static SceneObject PopupCard(SceneObject? crest, params ReadOnlySpan<SceneObject> rows)
    {
        var padding = new Insets(Top: crest is null ? 28 : PopupPictureSize / 2 + 4, Bottom: 26);
        var card = Picture(Surfaces.Slab(Palette.Paper, 28)).Sized(PopupWidth, 200).Add(rows)
            .With(new PointerTarget { IsOpaque = true })
            .With(new StackLayout(Axis.Vertical) { Spacing = 12, Padding = padding, Fit = true })
            .PoppingIn();
        return crest is null ? card : card.At(0, -16).Add(crest.Sized(PopupPictureSize).At(Anchor.Top, 0, 6).With(new IgnoreLayout()));
    }

    public static SceneObject Title(string text) => Title(out _, text);

    public static SceneObject Title(out Label label, string text = "") => Paragraph(out label, Typography.Ink(23), text);

    public static SceneObject Body(string text) => Body(out _, text);

    public static SceneObject Body(out Label label, string text = "") =>
        Paragraph(out label, Typography.Ink(15) with { Weight = FontWeight.Medium, LineHeight = 1.35f }, text);

    /// <summary>A row of wrapped text that is as high as it needs to be.</summary>
    public static SceneObject Paragraph(out Label label, TextStyle style, string text = "") =>
        Holder(label = new Label(style.Wrapped) { Text = text, Fit = Axis.Vertical }).PopupRow(0);

    /// <summary>A prize in big figures, gold unless told otherwise.</summary>
    public static SceneObject Amount(out Label label, string text = "", Hue? hue = null) =>
        Text(out label, Typography.Prize(48, hue), text).PopupRow(56);

    /// <summary>A countdown in a sunken pill.</summary>
    public static SceneObject Timer(out Label label) =>
        Fill(Palette.PaperWell, Surfaces.Pill).Sized(190, 46).Add(Text(out label, Typography.Ink(24)).Inset(left: 12, right: 12));

    /// <summary>Makes any object a row of a popup, from margin to margin.</summary>
    public static SceneObject PopupRow(this SceneObject row, float height) => row.TopBand(0, height, PopupMargin);
}
