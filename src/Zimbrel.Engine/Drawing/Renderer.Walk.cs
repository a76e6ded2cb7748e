/*
 * Goes through the layers in order and either draws their graphics or, when recording, notes in
 * Record what would be drawn. Walk sets the painter, the ground and the clip; DrawLayers starts a
 * Branch for each layer, and Draw and DrawNode carry it down the tree, gathering matrix, size,
 * alpha and clip. DrawGraphics is where the two uses part, after the same culling, so the notes
 * match the pixels. The static fields s_recording, s_damage, s_underCover and s_layer carry a
 * walk's mode down to it, so one walk must end before another begins.
 */
namespace Zimbrel.Engine;

// The walk of the tree that both drawing and the survey of a frame make, culling alike.
public static partial class Renderer
{
    private static void Walk(SKCanvas canvas, SKSizeI pixels, bool recording, List<SKRectI>? damage) =>
        Walk(canvas, pixels, recording, damage, Part.All);

    private static void Walk(SKCanvas canvas, SKSizeI pixels, bool recording, List<SKRectI>? damage, Part part)
    {
        var toWindow = Viewport.ToWindow(new Vector2(pixels.Width, pixels.Height));
        // Y points up in the viewport and down in the window, so the point at full height becomes
        // the top left corner of the area.
        var corner = Vector2.Transform(new Vector2(0, Viewport.Height), toWindow);
        var area = SKRect.Create(corner.X, corner.Y, Viewport.Width * toWindow.M11, Viewport.Height * toWindow.M11);
        (Painter.Canvas, Painter.Density, s_recording) = (canvas, toWindow.M11, recording);
        Painter.Frame = recording ? null : canvas;
        if (!recording && (s_warmUpDue || NewBranches.Count > 0))
        {
            // Comes after the painter is given its canvas, because warming up swaps that canvas
            // for one that keeps nothing and then puts it back.
            WarmUp(area, toWindow);
        }

        var saved = canvas.Save();
        s_damage = damage;
        // Half a pixel of slack keeps rounding from counting as a gap: an area 1919.7 wide in a
        // window of 1920 needs no surround, one 1440 wide does.
        var surround = !recording && Surround is not null && (area.Width < pixels.Width - 0.5f || area.Height < pixels.Height - 0.5f)
            ? RasterCache.Get(Surround, new SKSize(pixels.Width / Density, pixels.Height / Density), pixels)
            : null;

        if (part.Below)
        {
            // Only the changed rectangles are copied out of the scratch frame, so only they need clearing and the surround.
            ClipToDamage(canvas, SKRectI.Create(pixels));
            canvas.Clear(SKColors.Black);
            if (surround is not null)
            {
                canvas.DrawImage(surround, 0, 0, SKSamplingOptions.Default);
            }

            // Lifts the damage clip from the ground and saves anew at the same depth, so that the
            // last restore also undoes the clip to the area set next.
            canvas.RestoreToCount(saved);
            canvas.Save();
        }

        canvas.ClipRect(area);
        var layers = Canvas.Layers();
        var covered = Cover.Find(layers, toWindow, area);
        // Only a survey sets this, as DrawChanges reads it afterwards to decide whether the frame
        // may be split into kept and upper layers.
        s_covered = recording ? covered : s_covered;
        if (covered > 0 && part.From == 0 && !Cover.Beneath.IsEmpty)
        {
            // Beneath an opaque page only the pixels on its edges, which it may leave partly uncovered, are drawn.
            var beneath = canvas.Save();
            canvas.ClipRegion(Cover.Beneath);
            s_underCover = true;
            DrawLayers(layers, 0, covered, toWindow);
            s_underCover = false;
            canvas.RestoreToCount(beneath);
        }

        // Of five layers split at 3, the lower part draws 0 to 2 and the upper 3 and 4, its open
        // end cut to the count. Layers under the cover are skipped here, their edges being drawn
        // above.
        DrawLayers(layers, Math.Max(covered, part.From), Math.Min(layers.Count, part.To), toWindow);
        if (part.Above && surround is not null && area.Width < pixels.Width - 0.5f)
        {
            // The fade lies partly outside the area, so the clip to the area has to go before it
            // is drawn.
            canvas.RestoreToCount(saved);
            canvas.Save();
            ClipToDamage(canvas, SKRectI.Create(pixels));
            EdgeFade.Draw(canvas, surround, area, Density);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Clips to the changed rectangles that these bounds touch, where only they are drawn: to the one that holds them where
    /// they fill most of it, which lets a large picture be drawn in bands, else to them alone.
    /// </summary>
    private static void ClipToDamage(SKCanvas canvas, SKRectI bounds)
    {
        // The canvas must have no matrix set when this is called: the rectangles are in pixels,
        // and ClipRect would transform them while ClipRegion would not.
        if (s_damage is null)
        {
            return;
        }

        var (holder, area) = Damage.Within(s_damage, bounds);
        // In a holder of 100 by 100, changes filling 5000 pixels are enough to clip to the whole
        // holder; with 4999 the region is used.
        if (2 * area >= (long)holder.Width * holder.Height)
        {
            canvas.ClipRect(holder);
        }
        else
        {
            Damage.Within(s_damage, bounds, DamageRegion);
            canvas.ClipRegion(DamageRegion);
        }
    }

    private static void DrawLayers(List<Canvas> layers, int from, int to, Matrix3x2 toWindow)
    {
        for (var i = from; i < to; i++)
        {
            s_layer = i;
            var parent = layers[i].Object.Parent;
            var matrix = (parent?.ScreenMatrix ?? Matrix3x2.Identity) * toWindow;
            // Starts from the parent's values because Draw adds the node's own; starting at the
            // node would count its alpha and lively changes twice. Grey and clip start afresh, so
            // those of the ancestors don't reach a layer.
            Draw(layers[i].Object, new Branch(matrix, parent?.Size ?? Viewport.Size, AlphaOf(parent), IsGrey: false, IsCoarse: false, Clip: 0, Lively: LivelyOf(parent)));
        }
    }

    private static float AlphaOf(SceneObject? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static long LivelyOf(SceneObject? node) => node is null ? 0 : node.LivelyChanges + LivelyOf(node.Parent);

    private static void Draw(SceneObject node, Branch parent)
    {
        var matrix = node.MatrixIn(parent.Size) * parent.Matrix;
        // Only the outermost such object counts, and only on the CPU. Standing still, it must also
        // be askew: upright or at a quarter turn, one pair of matrix terms is zero and it is drawn
        // in the ordinary way.
        var asOne = Gpu is null && !parent.IsAsOne && node.Get<TurnsAsOne>() is { Enabled: true } turns
            && (turns.IsTurning || matrix is not ({ M12: 0, M21: 0 } or { M11: 0, M22: 0 })) ? turns : null;
        var branch = new Branch(
            matrix,
            node.SizeIn(parent.Size),
            parent.Alpha * Maths.Clamp01(node.Alpha),
            parent.IsGrey || node.Get<Greyed>() is { Enabled: true },
            parent.IsCoarse || node.Get<CoarseWhileTurning>() is { Enabled: true, IsFast: true },
            parent.Clip,
            parent.Lively + node.LivelyChanges,
            parent.IsAsOne || asOne is not null,
            parent.IsHeld || asOne is { IsTurning: false });
        // Alpha multiplies downwards and a flattened matrix stays flat, so nothing further down
        // could show either and the whole branch is left out.
        if (branch.Alpha <= 0 || branch.Matrix.GetDeterminant() == 0)
        {
            return;
        }

        if (asOne is { IsTurning: false } && !IsSteady(node, branch, asOne))
        {
            (asOne, branch) = (null, branch with { IsAsOne = parent.IsAsOne, IsHeld = parent.IsHeld });
        }

        // A survey goes on to the pieces instead, so that each graphic is still noted by itself,
        // its look marked as drawn as one.
        if (asOne is not null && !s_recording && DrawAsOne(node, branch, asOne))
        {
            return;
        }

        DrawNode(node, branch);
    }

    private static void DrawNode(SceneObject node, Branch branch)
    {
        // Taken before Clip saves the canvas, so the restore below undoes the clip even when it
        // proves empty and the children are skipped.
        var saved = Painter.Canvas.SaveCount;
        if (node.Get<Clipper>() is not { Enabled: true } clipper || Clip(ref branch, clipper.CornerRadius))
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
    private static bool Clip(ref Branch branch, float radius)
    {
        Painter.Canvas.Save();
        Painter.Matrix = branch.Downwards;
        ClipShape.SetRect(branch.Rect, radius, radius);
        Painter.Canvas.ClipRoundRect(ClipShape, antialias: radius > 0);
        // Folds this clip into those around it, so that a graphic that stays put is still noted as
        // different when a clip above it moves or changes its radius.
        branch = branch with { Clip = HashCode.Combine(branch.Clip, branch.Matrix, branch.Size, radius) };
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
            var reach = SKRect.Inflate(branch.Rect, graphic.Reach, graphic.Reach);
            if (graphic.StaysInBounds && Painter.Canvas.QuickReject(reach))
            {
                continue;
            }

            // An edge running from 10.3 to 20.2 is rounded out to 10 and 21, then widened to 8 and
            // 23. A graphic that may draw out of its bounds is taken to touch all of the clip.
            var clip = Painter.Canvas.DeviceClipBounds;
            // A picture copied at its true size is placed on whole pixels, and edges are smoothed over one more.
            var bounds = graphic.StaysInBounds
                ? SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(Painter.Canvas.TotalMatrix.MapRect(reach), outwards: true), 2, 2), clip)
                : clip;
            if ((s_underCover && !Cover.Touches(bounds)) || (s_damage is not null && !Damage.Touches(s_damage, bounds)))
            {
                continue;
            }

            if (s_recording)
            {
                Record.Add(new Drawn(
                    graphic, branch.Matrix, branch.Size, branch.Alpha, branch.IsGrey, branch.Clip, LookOf(graphic, branch), bounds,
                    branch.Lively + graphic.LivelyLook, s_layer));
            }
            else if (s_damage is not null && graphic.KeepsPixelsUnderClip && (branch.Matrix is { M12: 0, M21: 0 } || graphic.KeepsPixelsTurned))
            {
                // Such a graphic comes out the same when cut, so only its changed parts are drawn.
                // The matrix is reset for the clip, which is in pixels, and set again for the
                // drawing. Others are drawn whole.
                var saved = Painter.Canvas.Save();
                Painter.Canvas.ResetMatrix();
                ClipToDamage(Painter.Canvas, bounds);
                Painter.Matrix = branch.Downwards;
                App.Guard((graphic, branch.Rect), static job => job.graphic.Draw(Painter, job.Rect));
                Painter.Canvas.RestoreToCount(saved);
            }
            else
            {
                App.Guard((graphic, branch.Rect), static job => job.graphic.Draw(Painter, job.Rect));
            }
        }
    }

    /// <summary>
    /// A picture sampled coarsely while its wheel turns fast looks other than the same picture drawn smooth, and one turned
    /// with all else on its wheel than one turned by itself.
    /// </summary>
    private static long LookOf(Graphic graphic, Branch branch) =>
        (branch.IsCoarse ? ~graphic.Look : graphic.Look) ^ (branch.IsHeld ? 0x3C3C_0000_0000_0000 : branch.IsAsOne ? 0x5A5A_0000_0000_0000 : 0);

    /// <summary>Which of the layers a walk draws, and whether with the ground beneath them and the fade above.</summary>
    private readonly record struct Part(int From, int To, bool Below, bool Above)
    {
        public static Part All => new(0, int.MaxValue, Below: true, Above: true);
    }

    private readonly record struct Branch(
        Matrix3x2 Matrix, Vector2 Size, float Alpha, bool IsGrey, bool IsCoarse, int Clip, long Lively, bool IsAsOne = false, bool IsHeld = false)
    {
        public SKRect Rect => SKRect.Create(Size.X, Size.Y);

        /// <summary>
        /// Lets graphics draw with Y pointing down from the top edge: in a node 100 high, 30 down
        /// becomes 70 up before the node's matrix applies.
        /// </summary>
        public Matrix3x2 Downwards => new Matrix3x2(1, 0, 0, -1, 0, Size.Y) * Matrix;
    }
}
