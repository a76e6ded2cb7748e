namespace Zimbrel.Look;

/// <summary>The game's text styles.</summary>
public static class Typography
{
    /// <summary>White with a dark edge: screen titles and text on slabs of a hue.</summary>
    public static TextStyle Headline(float size, Hue? on = null) => new(size, Palette.White) { Edge = (on ?? Palette.Panel).Lip };

    /// <summary>A gradient with a dark edge: prizes and big numbers. Gold unless told otherwise.</summary>
    public static TextStyle Prize(float size, Hue? hue = null, SKColor? edge = null) =>
        new(size, (hue ??= Palette.Gold).Top) { BottomColour = hue.Bottom, Edge = edge ?? Darker(hue.Lip) };

    /// <summary>Plain white, on the night.</summary>
    public static TextStyle Plain(float size) => new(size, Palette.White);

    /// <summary>Lesser text on the night.</summary>
    public static TextStyle Soft(float size) => new(size, Palette.Lavender) { Weight = FontWeight.SemiBold };

    /// <summary>Text on paper.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>Lesser text on paper.</summary>
    public static TextStyle SoftInk(float size) => new(size, Palette.SoftInk) { Weight = FontWeight.SemiBold };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = Anchor.Left };

        public TextStyle Right => style with { Align = Anchor.Right };

        public TextStyle Wrapped => style with { Wrap = true };

        /// <summary>For names and other text from outside, which may be of any length.</summary>
        public TextStyle Shortened => style with { Ellipsis = true, Markup = false };
    }

    private static SKColor Darker(SKColor colour) => new((byte)(colour.Red * 0.68), (byte)(colour.Green * 0.6), (byte)(colour.Blue * 0.68));
}
