namespace Zimbrel.Engine;

public static partial class Renderer
{
    private static readonly List<SceneObject> NewBranches = [];
    private static bool s_warmUpDue;

    /// <summary>
    /// Whether each scene loaded has its pictures painted ahead, on other threads: for a window, where frames must keep time,
    /// and not for a picture taken now and then.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>
    /// Has the next frame start painting every picture of the tree that falls in the window, hidden or not, at the size
    /// that a drawing would ask for, so that neither a scene's first frames nor a popup's first opening wait for them.
    /// </summary>
    internal static void WarmUpSoon() => s_warmUpDue = PaintsAhead;

    /// <summary>Whether the pictures of a scene just loaded are yet to be painted ahead, or still being painted.</summary>
    public static bool IsPreparing => s_warmUpDue || RasterCache.IsPaintingAhead;

    /// <summary>Has the next frame start painting the pictures of a branch just put into the shown tree, all at once.</summary>
    internal static void WarmUpSoon(SceneObject branch)
    {
        if (PaintsAhead && !s_warmUpDue)
        {
            NewBranches.Add(branch);
        }
    }

    /// <summary>Draws onto a canvas that keeps nothing, so that only the pictures that the graphics ask for are made.</summary>
    private static void WarmUp(SKRect area, Matrix3x2 toWindow)
    {
        var canvas = Painter.Canvas;
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));
        nowhere.ClipRect(area);
        (Painter.Canvas, Painter.IsPreparing) = (nowhere, true);
        if (s_warmUpDue)
        {
            RasterCache.NextScene();
            foreach (var root in Scenes.RootList)
            {
                WarmUp(root, toWindow, Viewport.Size);
            }

            RasterCache.DropWhatTheSceneLeft();
        }
        else
        {
            foreach (var branch in NewBranches)
            {
                if (branch is { ActiveInHierarchy: true, Parent: { } parent })
                {
                    WarmUp(branch, parent.ScreenMatrix * toWindow, parent.Size);
                }
            }
        }

        Painter.EndPreparing();
        Painter.Canvas = canvas;
        s_warmUpDue = false;
        NewBranches.Clear();
    }

    private static void WarmUp(SceneObject node, Matrix3x2 parentMatrix, Vector2 parentSize)
    {
        var (matrix, size) = (node.MatrixIn(parentSize) * parentMatrix, node.SizeIn(parentSize));
        if (matrix.GetDeterminant() == 0)
        {
            return;
        }

        var branch = new Branch(matrix, size, Alpha: 1, IsGrey: false, IsCoarse: false, Clip: 0, Lively: 0);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic graphic)
            {
                (Painter.Matrix, Painter.Alpha, Painter.IsGrey, Painter.IsCoarse) = (branch.Downwards, 1, false, false);
                if (!graphic.StaysInBounds || !Painter.Canvas.QuickReject(SKRect.Inflate(branch.Rect, graphic.Reach, graphic.Reach)))
                {
                    App.Guard((graphic, branch.Rect), static job => job.graphic.Draw(Painter, job.Rect));
                }
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            WarmUp(node.Children[i], matrix, size);
        }
    }
}
