using SkiaSharp;

namespace Zimbrel.SpinGame;

/// <summary>The two triangles that mark the won segment, tinted with the colour that the wheel has there.</summary>
public sealed class SpinnerTriangles
{
    public const string HideClip = "HideTriangle";

    private const int SampleInset = 5;
    private const float BlueBoost = 0.7f;

    public required Image wheelImage, triangleColor1, triangleColor2;

    /// <summary>Its default clip shows the triangles.</summary>
    public required ClipPlayer triangleAnimation;

    /// <summary>A sample this close to the background would not be seen against it.</summary>
    public required SKColor bgColor;

    public float colorDifference = 0.1f;

    private bool _shown;

    /// <summary>The pixel just inside a wheel's edge in the middle of a segment, counted from the picture's top left.</summary>
    public static SKPointI SamplePoint(SKSizeI picture, int index, int count)
    {
        var offset = Maths.Direction(90 - 360f * index / count) * (picture.Height - SampleInset - picture.Height / 2);
        return new SKPointI((int)(picture.Width / 2 + offset.X), picture.Height - 1 - (int)(picture.Height / 2 + offset.Y));
    }

    public static SKColor AgainstBackground(SKColorF sample, SKColorF background, float tolerance)
    {
        var difference = Vector3.Abs(new(sample.Red - background.Red, sample.Green - background.Green, sample.Blue - background.Blue));
        if (!Vector3.LessThanOrEqualAll(difference, new Vector3(tolerance)))
        {
            return (SKColor)sample;
        }

        Log.Info("Color changed");
        return (SKColor)new SKColorF(sample.Red, sample.Green, Math.Min(1, background.Blue + BlueBoost));
    }

    public void Show(int index, int count)
    {
        var size = new SKSizeI((int)wheelImage.Object.Width, (int)wheelImage.Object.Height);
        using var picture = wheelImage.Sprite!.Rasterise(size, size);
        using var pixels = picture.PeekPixels();
        var point = SamplePoint(size, index, count);
        triangleColor1.Tint = triangleColor2.Tint = AgainstBackground(pixels.GetPixelColor(point.X, point.Y), bgColor, colorDifference);
        triangleAnimation.Play();
        _shown = true;
    }

    public void Hide()
    {
        if (_shown)
        {
            _shown = false;
            triangleAnimation.Play(HideClip);
        }
    }
}
