namespace Zimbrel.Engine;

/// <summary>Draws the canvases of the scene tree into the window.</summary>
public static partial class Renderer
{
    // How far shadows, edges and overflowing text may reach beyond a graphic's rectangle.
    private const float CullMargin = 48;

    private static readonly Painter Painter = new();
    private static readonly SKRoundRect ClipShape = new();

    /// <summary>Fills the window around the viewport.</summary>
    public static Sprite? Surround { get; set; }

    /// <summary>The graphics context when the host draws with OpenGL; null on the CPU.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Pixels to a viewport unit, as last drawn.</summary>
    public static float Density => Painter.Density;

    internal static void Draw(SKCanvas canvas, SKSizeI pixels)
    {
        var toWindow = Viewport.ToWindow(new Vector2(pixels.Width, pixels.Height));
        var corner = Vector2.Transform(new Vector2(0, Viewport.Height), toWindow);
        var area = SKRect.Create(corner.X, corner.Y, Viewport.Width * toWindow.M11, Viewport.Height * toWindow.M11);
        (Painter.Canvas, Painter.Density) = (canvas, toWindow.M11);
        if (s_warmUpDue || NewBranches.Count > 0)
        {
            WarmUp(area, toWindow);
        }

        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        SKImage? surround = null;
        if (Surround is not null && (area.Width < pixels.Width - 0.5f || area.Height < pixels.Height - 0.5f))
        {
            var size = new SKSize(pixels.Width / Density, pixels.Height / Density);
            surround = RasterCache.Get(Surround, size, pixels);
            canvas.DrawImage(surround, 0, 0, SKSamplingOptions.Default);
        }

        canvas.ClipRect(area);
        foreach (var layer in Canvas.Layers())
        {
            var parent = layer.Object.Parent;
            var matrix = (parent?.ScreenMatrix ?? Matrix3x2.Identity) * toWindow;
            Draw(layer.Object, new Branch(matrix, parent?.Size ?? Viewport.Size, AlphaOf(parent), IsGrey: false, IsCoarse: false));
        }

        if (surround is not null && area.Width < pixels.Width - 0.5f)
        {
            EdgeFade.Draw(canvas, surround, area, Density);
        }

        canvas.RestoreToCount(saved);
        RasterCache.EndFrame();
    }

    private static float AlphaOf(SceneObject? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static void Draw(SceneObject node, Branch parent)
    {
        var branch = new Branch(
            node.MatrixIn(parent.Size) * parent.Matrix,
            node.SizeIn(parent.Size),
            parent.Alpha * Maths.Clamp01(node.Alpha),
            parent.IsGrey || node.Get<Greyed>() is { Enabled: true },
            parent.IsCoarse || node.Get<CoarseWhileTurning>() is { Enabled: true, IsFast: true });
        if (branch.Alpha <= 0 || branch.Matrix.GetDeterminant() == 0)
        {
            return;
        }

        var saved = Painter.Canvas.SaveCount;
        if (node.Get<Clipper>() is not { Enabled: true } clipper || Clip(branch, clipper.CornerRadius))
        {
            DrawGraphics(node, branch);
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (Canvas.IsDrawnWithParent(node.Children[i]))
                {
                    Draw(node.Children[i], branch);
                }
            }
        }

        Painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Tells whether anything inside the clip can be seen.</summary>
    private static bool Clip(Branch branch, float radius)
    {
        Painter.Canvas.Save();
        Painter.Matrix = branch.Downwards;
        ClipShape.SetRect(branch.Rect, radius, radius);
        Painter.Canvas.ClipRoundRect(ClipShape, antialias: radius > 0);
        return !Painter.Canvas.IsClipEmpty;
    }

    private static void DrawGraphics(SceneObject node, Branch branch)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Tint.Alpha: > 0 } graphic)
            {
                continue;
            }

            (Painter.Matrix, Painter.Alpha, Painter.IsGrey, Painter.IsCoarse) = (branch.Downwards, branch.Alpha, branch.IsGrey, branch.IsCoarse);
            if (!graphic.StaysInBounds || !Painter.Canvas.QuickReject(SKRect.Inflate(branch.Rect, CullMargin, CullMargin)))
            {
                App.Guard((graphic, branch.Rect), static job => job.graphic.Draw(Painter, job.Rect));
            }
        }
    }

    private readonly record struct Branch(Matrix3x2 Matrix, Vector2 Size, float Alpha, bool IsGrey, bool IsCoarse)
    {
        public SKRect Rect => SKRect.Create(Size.X, Size.Y);

        public Matrix3x2 Downwards => new Matrix3x2(1, 0, 0, -1, 0, Size.Y) * Matrix;
    }
}
