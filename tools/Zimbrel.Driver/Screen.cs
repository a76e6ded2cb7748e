using System.Numerics;
using SkiaSharp;

namespace Zimbrel.Driver;

/// <summary>What a player can see and press right now.</summary>
public static class Screen
{
    public static List<Label> Labels() =>
        [.. Scenes.FindAll<Label>().Where(static label => label is { Enabled: true, Text: not "", Tint.Alpha: > 0 } && HitTest.IsVisible(label.Object))];

    public static List<string> Texts() => Labels().ConvertAll(static label => label.PlainText);

    public static bool Shows(string text) => Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Every control that a press would reach, with the screen point at which to press it.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Controls() => Scenes.FindAll<Control>()
        .Select(static control => (Control: control, Point: HitTest.VisibleBounds(control.Object).Centre))
        .Where(static place => HitTest.ControlAt(place.Point) == place.Control);

    /// <summary>Where to press the control with an object name or a label; null when it is absent, covered or disabled.</summary>
    public static Vector2? Locate(string text) => Controls()
        .Where(place => place.Control.Object.Name == text
            || place.Control.Object.GetAll<Label>().Any(label => label.PlainText == text && HitTest.IsVisible(label.Object)))
        .OrderBy(static place => Math.Abs(place.Point.X - Viewport.Width / 2f))
        .Select(static place => (Vector2?)place.Point)
        .FirstOrDefault();

    public static SKImage Capture(SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        App.Draw(surface.Canvas, pixels);
        return surface.Snapshot();
    }
}
