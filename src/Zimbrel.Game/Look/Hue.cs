using SkiaSharp;

namespace Zimbrel.Look;

/// <summary>A colour family: a gradient from top to bottom, and the dark tone of its lip and text edge.</summary>
public sealed record Hue(SKColor Top, SKColor Bottom, SKColor Lip)
{
    /// <summary>From three opaque colours written as 0xRRGGBB.</summary>
    public static Hue Of(uint top, uint bottom, uint lip) => new(Palette.Rgb(top), Palette.Rgb(bottom), Palette.Rgb(lip));

    public SKShader Gradient(SKRect rect) =>
        SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
}
