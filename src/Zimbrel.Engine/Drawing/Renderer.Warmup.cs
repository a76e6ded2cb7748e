using System.Diagnostics;

namespace Zimbrel.Engine;

public static partial class Renderer
{
    private const double LookingOverMsAFrame = 3;
    private const int LookedOverAtLeast = 8;

    private static readonly List<SceneObject> NewBranches = [];
    private static readonly Stack<(SceneObject Node, Matrix3x2 ParentMatrix, Vector2 ParentSize)> Unlooked = new();
    private static bool s_warmUpDue;
    private static bool s_lookingOver;
    private static long s_loadedIn = -1;

    /// <summary>
    /// Whether each scene loaded has its pictures painted ahead, on other threads: for a window, where frames must keep time,
    /// and not for a picture taken now and then.
    /// </summary>
    public static bool PaintsAhead { get; set; }

    /// <summary>
    /// Has the next frames start painting every picture of the tree that falls in the window, hidden or not, at the size
    /// that a drawing would ask for, so that neither a scene's first frames nor a popup's first opening wait for them.
    /// </summary>
    /// <remarks>
    /// The frame that built the scene has done enough, so the tree is looked over from the next one on, a few milliseconds
    /// a frame.
    /// </remarks>
    internal static void WarmUpSoon() => (s_warmUpDue, s_loadedIn) = (PaintsAhead, Time.FrameCount);

    /// <summary>Whether this frame looks for the pictures of the tree, or of branches just put into it.</summary>
    private static bool WarmsUp => (s_warmUpDue && Time.FrameCount != s_loadedIn) || NewBranches.Count > 0;

    /// <summary>Whether the pictures of a scene just loaded are yet to be looked for, or are still being painted.</summary>
    public static bool IsPreparing => s_warmUpDue || RasterCache.IsPaintingAhead;

    /// <summary>Has the next frame start painting the pictures of a branch just put into the shown tree, all at once.</summary>
    internal static void WarmUpSoon(SceneObject branch)
    {
        if (PaintsAhead)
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
        if (s_warmUpDue && Time.FrameCount != s_loadedIn)
        {
            LookOverTheTree(toWindow);
        }

        foreach (var branch in NewBranches)
        {
            if (branch is { ActiveInHierarchy: true, Parent: { } parent })
            {
                Unlooked.Push((branch, parent.ScreenMatrix * toWindow, parent.Size));
                LookOver(long.MaxValue);
            }
        }

        Painter.EndPreparing();
        Painter.Canvas = canvas;
        NewBranches.Clear();
    }

    /// <summary>Goes on looking over the tree where the last frame stopped, for a few milliseconds.</summary>
    private static void LookOverTheTree(Matrix3x2 toWindow)
    {
        if (!s_lookingOver)
        {
            RasterCache.NextScene();
            for (var i = Scenes.RootList.Count - 1; i >= 0; i--)
            {
                Unlooked.Push((Scenes.RootList[i], toWindow, Viewport.Size));
            }

            s_lookingOver = true;
        }

        LookOver(Stopwatch.GetTimestamp() + (long)(LookingOverMsAFrame * Stopwatch.Frequency / 1000));
        if (Unlooked.Count == 0)
        {
            (s_lookingOver, s_warmUpDue) = (false, false);
            RasterCache.DropWhatTheSceneLeft();
        }
    }

    /// <summary>Looks over what is waiting, depth first, until nothing is or the time is up, but always over a few objects.</summary>
    private static void LookOver(long until)
    {
        for (var looked = 0; Unlooked.TryPeek(out var next) && (looked < LookedOverAtLeast || Stopwatch.GetTimestamp() < until); looked++)
        {
            Unlooked.Pop();
            if (next.Node.IsAlive)
            {
                WarmUp(next.Node, next.ParentMatrix, next.ParentSize);
            }
        }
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

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            Unlooked.Push((node.Children[i], matrix, size));
        }
    }
}
