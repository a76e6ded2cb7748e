namespace Zimbrel.Engine;

/// <summary>How a label's text looks and fits. Vary one with a <c>with</c> expression.</summary>
public sealed record TextStyle(float Size, SKColor Colour)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>When present, the letters fade from <see cref="Colour"/> at the top to this.</summary>
    public SKColor? BottomColour { get; init; }

    /// <summary>When present, an outline with a slight drop.</summary>
    public SKColor? Edge { get; init; }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    public bool Wrap { get; init; }

    /// <summary>Text that does not fit shrinks down to this size. At <see cref="Size"/> or above it never shrinks.</summary>
    public float MinSize { get; init; } = 11;

    /// <summary>Ends text that still does not fit with an ellipsis: for names and other text from outside.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>Reads the tags b, color and size. Never set it for text from outside.</summary>
    public bool Markup { get; init; }

    public float LineHeight { get; init; } = 1.22f;
}
