namespace Zimbrel.Engine;

/// <summary>
/// Draws the canvases of the scene tree into the window: the whole frame, or only what changed since the frame last kept.
/// Both ways walk the tree alike, so that what is noted as drawn is what drawing draws.
/// </summary>
public static partial class Renderer
{
    private static readonly Painter Painter = new();
    private static readonly SKRoundRect ClipShape = new();
    private static readonly FrameRecord Record = new();
    private static readonly SKRegion DamageRegion = new();
    private static readonly List<SKRectI> OneRectangle = [];

    // The GPU draws each rectangle that changed by a walk of its own, which costs more than a rectangle saves past a few.
    private const int GpuRectangles = 8;
    private static SKNoDrawCanvas? s_surveyCanvas;
    private static bool s_recording;
    private static long s_livelyAtSurvey = -1;
    private static bool s_underCover;
    private static List<SKRectI>? s_damage;
    private static int s_layer;
    private static int s_covered;

    /// <summary>Fills the window around the viewport.</summary>
    public static Sprite? Surround { get; set; }

    /// <summary>The graphics context when the host draws with OpenGL; null on the CPU.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Pixels to a viewport unit, as last drawn.</summary>
    public static float Density => Painter.Density;

    /// <summary>Makes the next frame kept be drawn whole, as after the window lost its pixels.</summary>
    public static void Invalidate() => Record.Invalidate();

    /// <summary>Draws the whole frame, leaving what is kept of the last one alone.</summary>
    internal static void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        Walk(canvas, pixels, recording: false, damage: null);
        RasterCache.EndFrame(partial: false);
    }

    /// <summary>
    /// Notes what would be drawn now, and tells how that differs from the frame last kept. Where an ambient change may wait,
    /// and nothing else changed since the last survey, it is not looked over and is taken for ambient.
    /// </summary>
    internal static FrameChange Survey(SKSizeI pixels, bool ambientMayWait)
    {
        if (ambientMayWait && Ambient.LivelyChanges == s_livelyAtSurvey && !Record.IsInvalid)
        {
            Bands.InMotion = false;
            return FrameChange.Ambient;
        }

        s_livelyAtSurvey = Ambient.LivelyChanges;
        if (s_surveyCanvas is null || s_surveyCanvas.DeviceClipBounds.Size != pixels)
        {
            s_surveyCanvas?.Dispose();
            s_surveyCanvas = new SKNoDrawCanvas(pixels.Width, pixels.Height);
        }

        Record.Begin(pixels, Surround);
        Walk(s_surveyCanvas, pixels, recording: true, damage: null);
        var change = Record.Compare();
        Bands.InMotion = change is FrameChange.Lively or FrameChange.Whole;
        return change;
    }

    /// <summary>
    /// Draws what the last survey found changed, onto a canvas that holds the frame last kept, or the whole frame when
    /// <paramref name="whole"/> asks, and keeps the new frame. Gives the rectangles drawn, in pixels; good until the next call.
    /// </summary>
    internal static IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool whole)
    {
        var damage = Record.Damage(whole, Gpu is null ? FrameRecord.MostRectangles : GpuRectangles);
        var split = !whole && Gpu is null && s_covered == 0 && Record.SplitAt > 0 && Record.IsWhole(damage);
        if (split)
        {
            Beneath.Draw(canvas, Record.Pixels, Record.SplitAt, Record.Beneath);
        }
        else
        {
            Beneath.Forget();
            if (Record.IsWhole(damage))
            {
                Walk(canvas, Record.Pixels, recording: false, damage: null);
            }
            else if (damage.Count > 0 && Gpu is not null)
            {
                // The GPU cuts a rectangle on whole pixels exactly, so what changed is drawn straight into the frame kept, one
                // rectangle a walk: a clip of many rectangles would be cut through a stencil, which costs more.
                foreach (var rect in damage)
                {
                    var saved = canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(rect);
                    OneRectangle.Clear();
                    OneRectangle.Add(rect);
                    Walk(canvas, Record.Pixels, recording: false, OneRectangle);
                    canvas.RestoreToCount(saved);
                }
            }
            else if (damage.Count > 0)
            {
                Damage.Draw(canvas, Record.Pixels, damage, static (scratch, pixels, drawn) => Walk(scratch, pixels, recording: false, drawn));
            }
        }

        RasterCache.EndFrame(partial: split || !Record.IsWhole(damage));
        Record.Keep();
        return damage;
    }
}
