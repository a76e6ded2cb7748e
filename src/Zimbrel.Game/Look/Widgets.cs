namespace Zimbrel.Look;

/// <summary>
/// The shared building blocks of every view. Each returns a detached object that fills its parent unless it has a
/// natural size; place it with <see cref="Placement"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>The gap between the screen's edge and its content.</summary>
    public const float Margin = 16;

    public static SceneObject Group(params ReadOnlySpan<SceneObject> children) => new SceneObject().Add(children);

    /// <summary>An invisible object that only carries behaviour.</summary>
    public static SceneObject Holder(params ReadOnlySpan<Component> components) => new SceneObject().With(components);

    /// <summary>A canvas with its own place in the drawing order; see <see cref="Layers"/>.</summary>
    public static SceneObject Layer(int order, params ReadOnlySpan<SceneObject> children) =>
        Group(children).With(new Canvas { SortingOrder = order, OverrideSorting = true });

    /// <summary>The night, or another hue, with its rays and sparks. It takes the pointer from whatever lies beneath.</summary>
    public static SceneObject Backdrop(Hue? hue = null) => Picture(Surfaces.Backdrop(hue ?? Palette.Night))
        .With(new PointerTarget { IsOpaque = true });

    public static SceneObject Picture(Sprite? sprite, SKColor? tint = null) => Picture(out _, sprite, tint);

    public static SceneObject Picture(out Image image, Sprite? sprite = null, SKColor? tint = null) =>
        Holder(image = new Image { Sprite = sprite, Tint = tint ?? Palette.White });

    public static SceneObject Text(string text, TextStyle style) => Text(out _, style, text);

    public static SceneObject Text(out Label label, TextStyle style, string text = "") =>
        Holder(label = new Label(style) { Text = text });

    /// <summary>A flat colour with rounded corners.</summary>
    public static SceneObject Fill(SKColor colour, float radius = 0) => Holder(new Shape { Tint = colour, CornerRadius = radius });

    public static SceneObject Outline(SKColor colour, float radius, float width) =>
        Holder(new Shape { Tint = colour, CornerRadius = radius, Outline = width });

    /// <summary>A glossy slab; its children fill the face, above the lip.</summary>
    public static SceneObject Slab(Hue hue, float radius, params ReadOnlySpan<SceneObject> children) =>
        Picture(Surfaces.Slab(hue, radius)).Add(Group(children).Inset(bottom: Surfaces.Lip));

    /// <summary>Children side by side, centred; each needs a width.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Group(children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    /// <summary>Children one below another, centred; each needs a height.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Group(children).With(new StackLayout(Axis.Vertical) { Spacing = spacing });

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static SceneObject Rays(float size, float alpha = 0.35f) =>
        Holder(new RayBurst()).Sized(size).Faded(alpha).Turning(-18, RaysTurnsPerSecond);

    /// <summary>A balance with its icon on the left edge, 32 high.</summary>
    public static SceneObject BalancePill(Sprite icon, float width, out Label amount, out SceneObject iconObject) =>
        Fill(Palette.Well, Surfaces.Pill).Sized(width, 32).Add(
            Text(out amount, Typography.Plain(16).Right).Inset(left: 34, right: 12),
            Picture(icon).Sized(38).At(Anchor.Left, 14).As(out iconObject));

    /// <summary>A count in a rose circle on its parent's top-right corner.</summary>
    public static SceneObject Badge(out Label count, string text = "") =>
        Fill(Palette.White, Surfaces.Pill).Sized(30).At(Anchor.TopRight, -10, -8).Add(
            Picture(Surfaces.Plate(Palette.Rose, Surfaces.Pill)).Inset(2),
            Text(out count, Typography.Plain(13), text).Inset(2));

    /// <summary>A bar that fills from the left.</summary>
    public static SceneObject ProgressBar(out Image bar, Hue? hue = null) =>
        Fill(Palette.Well, Surfaces.Pill).Add(Picture(out bar, Surfaces.Face(hue ?? Palette.Gold, Surfaces.Pill)).Inset(3));

    private const float SlowTurn = 150;

    // The rays fill much of the screen and cost most of a frame at rest; at a quarter of the steps they still turn evenly,
    // on every other frame of the pace at rest.
    private const float RaysTurnsPerSecond = Time.StepsPerSecond / 4f;

    /// <summary>
    /// A value moved on by whole notches, for a picture that costs much to draw anew at each small change, such as one drawn
    /// turned on the CPU. The small margin keeps a step that falls a rounding short of a notch from moving a step late.
    /// </summary>
    public static float Notched(float value, float notch) => MathF.CopySign(MathF.Floor(MathF.Abs(value) / notch + 0.01f) * notch, value);

    extension(SceneObject target)
    {
        /// <summary>
        /// Turns steadily, counter-clockwise for a positive speed in degrees a second. Up to <see cref="SlowTurn"/> it is
        /// ambient motion, which may be shown at a slower pace while the player does nothing; faster, as a busy sign, it is not.
        /// </summary>
        /// <param name="turnsPerSecond">How often the angle moves on, where the picture is costly to draw turned; otherwise every frame.</param>
        public SceneObject Turning(float speed, float turnsPerSecond = 0)
        {
            var notch = turnsPerSecond > 0 ? Math.Abs(speed) / turnsPerSecond : 0;
            return target.Animated(new Clip("Turn", 360 / Math.Abs(speed)) { Loop = true, IsAmbient = Math.Abs(speed) <= SlowTurn }
                .Track(angle => target.Angle = notch > 0 ? Notched(angle, notch) : angle, new Curve((0, 0), (360 / Math.Abs(speed), 360 * Math.Sign(speed))) { Easing = Ease.Linear }));
        }

        /// <summary>Swells and shrinks to draw the eye.</summary>
        public SceneObject Pulsing(float peak = 1.06f, float seconds = 1.2f) =>
            target.Animated(new Clip("Pulse", seconds) { Loop = true }.Scale(target, (0, 1), (seconds / 2, peak), (seconds, 1)));

        /// <summary>Scales in each time it is shown.</summary>
        public SceneObject PoppingIn() => target.Animated(new Clip("Pop", 0.26f)
            .Track(target.SetScale, new Curve((0, 0.75f), (0.26f, 1)) { Easing = Ease.OutBack }));

        /// <summary>Fades in each time it is shown.</summary>
        public SceneObject FadingIn() => target.Animated(new Clip("Fade", 0.15f).Fade(target, (0, 0.05f), (0.15f, 1)));

        private SceneObject Animated(Clip clip) => target.With(new ClipPlayer(clip) { PlayOnEnable = true });
    }
}
