/*
 * Builds the spinner's wheel as a scene tree and gathers the parts that drive it. Build puts the
 * Wheel on the face, so the face turns with both rings of segments while the rim's other children
 * stand still. The rings get the two segment prefabs, the face's image and the method that paints
 * it; the triangles get the same image, the two tintable markers and the clips that show and hide
 * them. Nothing is rolled here: the caller starts motion through the returned record.
 */
using SkiaSharp;

namespace Zimbrel.SpinGame;

/// <summary>The spinner's wheel in its frame, with the parts that the round drives.</summary>
public sealed record SpinnerWheelView(SceneObject Object, Wheel Wheel, SpinnerRings Rings, SpinnerTriangles Triangles)
{
    private const float Diameter = 348;
    private const float InnerShare = 0.66f;
    /// <summary>
    /// Only the wedge count that the face is first drawn with; the rings hold Face itself and can
    /// ask it for another count.
    /// </summary>
    private const int BlankWedges = 12;

    /// <summary>White, to be tinted, and pointing down.</summary>
    private static readonly Sprite Triangle = new((canvas, rect) =>
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(0, 0), new(rect.Right, 0), new(rect.MidX, rect.Bottom)]);
        using var path = builder.Detach();
        // Stroke and fill together round off the corners. The stroke is 4 wide and centred on the
        // outline, so it reaches 2 outside the triangle, within the bleed of 3.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeWidth, paint.StrokeJoin) = (4, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }, bleed: 3);

    public static SpinnerWheelView Build()
    {
        var wheel = NewWheel();
        var face = Picture(out var wheelImage, Face(BlankWedges)).With(wheel).With(new CoarseWhileTurning()).With(new TurnsAsOne()).Add(
            Group().With(new RadialItemPlacing { itemPrefab = PictureSegment }, out var outside),
            Group().With(new RadialItemPlacing { itemPrefab = AmountSegment }, out var inside));
        var root = WheelArt.Rim(Diameter, face).Add(
            Marker(out var lowerTint, 26).Turned(180).At(0, 34).As(out var lower),
            Picture(Art.Coin).Sized(70),
            WheelArt.Pointer(),
            Marker(out var upperTint, 40).At(Anchor.Top, 0, -2).As(out var upper),
            Fill(Palette.Scrim, Surfaces.Pill).Sized(76).Add(Picture(Art.IconLoading).Sized(44).Turning(-300)).As(out var loading));

        // The markers pop in: opaque after 0.1 s, they grow from 0.4 to 1.3, dip to 0.9 and rest
        // at 1. Hiding only fades, and the next show starts its scale from 0.4 again.
        var show = new Clip("ShowTriangle", 0.5f);
        var hide = new Clip(SpinnerTriangles.HideClip, 0.15f);
        // Both markers are tracks of the same two clips, so one play moves them together.
        foreach (var marker in new[] { upper, lower })
        {
            show.Fade(marker, (0, 0), (0.1f, 1)).Scale(marker, (0, 0.4f), (0.2f, 1.3f), (0.35f, 0.9f), (0.5f, 1));
            hide.Fade(marker, (0, 1), (0.15f, 0));
        }

        root.With(new ClipPlayer(show, hide), out var clips);
        return new(
            root,
            wheel,
            new SpinnerRings
            {
                insideRadialItemPlacing = inside,
                outsideRadialItemPlacing = outside,
                GetSpriteByType = PrizeArt.Of,
                wheelImage = wheelImage,
                paintFace = Face,
                loadingMark = loading,
            },
            new SpinnerTriangles
            {
                wheelImage = wheelImage,
                triangleColor1 = upperTint,
                triangleColor2 = lowerTint,
                triangleAnimation = clips,
                bgColor = Palette.Night.Top,
            });
    }

    /// <summary>Hurried, it steps 20 degrees a frame, well inside the 30 in which its glide must begin.</summary>
    public static Wheel NewWheel() =>
        new() { direction = -1, maxSpeed = 600, acceleration = 900, inertSpeed = 80, minimumSpeed = 22, inertAngle = 9 };

    private static Sprite Face(int wedges) => WheelArt.Face(WheelArt.Hues(wedges), InnerShare);

    /// <summary>
    /// Two triangles, one in the other: the outer stays white as a border and only the inner is
    /// handed out for tinting. The insets take 12 off each side, so a marker of 40 has an inner
    /// triangle of 28. It starts at opacity 0, unseen until the show clip runs.
    /// </summary>
    private static SceneObject Marker(out Image tinted, float size) =>
        Picture(Triangle).Sized(size).Faded(0).Add(Picture(out tinted, Triangle).Inset(left: 6, right: 6, top: 4, bottom: 8));

    /// <summary>
    /// Builds a new segment at each call. At 127 from the middle it lies farther out than the
    /// amounts at 69. It sets only the picture fields, so its amount label stays unset.
    /// </summary>
    private static SpinItemMono PictureSegment()
    {
        Group(Picture(out var picture), Picture(out var nothing, Art.IconClose).Sized(28).Faded(0.6f)).Sized(50).At(0, 127)
            .With(new SpinItemMono { image = picture, noWinImage = nothing }, out var segment);
        return segment;
    }

    private static SpinItemMono AmountSegment()
    {
        // The text is laid out 56 by 20 and then turned a quarter, so its holder is 20 by 56 and
        // the amount reads along the radius.
        Group(Text(out var amount, Typography.Plain(15).Right).Sized(56, 20).Turned(90)).Sized(20, 56).At(0, 69)
            .With(new SpinItemMono { wonAmountLabel = amount }, out var segment);
        return segment;
    }
}
