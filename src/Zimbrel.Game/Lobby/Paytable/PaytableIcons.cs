using SkiaSharp;
using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>The pay table's pictures.</summary>
public static class PaytableIcons
{
    /// <summary>Four loud squares, so that a name without a picture is noticed.</summary>
    public static Sprite Fallback { get; } = new(static (canvas, rect) =>
    {
        using var paint = new SKPaint();
        foreach (var (index, colour) in new[] { SKColors.Black, SKColors.Blue, SKColors.Red, SKColors.Green }.Index())
        {
            paint.Color = colour;
            canvas.DrawRect(index % 2 * rect.MidX, index / 2 * rect.MidY, rect.MidX, rect.MidY, paint);
        }
    });

    public static Sprite GetTextureByServerName(string? name) =>
        (name == "LEVEL_1" ? ScratchThemeCustomizer.Of(ScratchController.CurrentTheme)?.Hero : PrizeArt.Find(name)) ?? Fallback;
}
