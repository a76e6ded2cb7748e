namespace Zimbrel.Engine;

// An object that turns with all that lies on it, drawn through a layer of its own; see TurnsAsOne.
public static partial class Renderer
{
    private const float AsOneMargin = 0.1f;
    private static readonly SKSamplingOptions AsOneSmooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions AsOneCoarse = new(SKFilterMode.Nearest);
    private static readonly SKPaint AsOnePaint = new();
    private static readonly SKPaint EdgeClearing = new() { BlendMode = SKBlendMode.Clear, IsStroke = true, StrokeWidth = 2 };

    /// <summary>Draws the object and its children through its layer, and tells whether it could; else they are drawn as ever.</summary>
    private static bool DrawAsOne(SceneObject node, Branch branch, TurnsAsOne asOne)
    {
        if (!asOne.IsTurning)
        {
            return DrawHeld(node, branch, asOne);
        }

        var (across, up) = (new Vector2(branch.Matrix.M11, branch.Matrix.M12), new Vector2(branch.Matrix.M21, branch.Matrix.M22));
        var scale = across.Length();
        if (branch.Alpha < 1 || branch.IsGrey || MathF.Abs(up.Length() - scale) > 0.001f * scale || MathF.Abs(Vector2.Dot(across, up)) > 0.001f * scale * scale)
        {
            return false;
        }

        // The layer holds the object's rectangle and a margin, upright, in pixels of the frame's size, Y pointing down.
        var margin = AsOneMargin * MathF.Max(branch.Size.X, branch.Size.Y);
        var (left, top) = (-margin, branch.Size.Y + margin);
        var pixels = new SKSizeI((int)MathF.Ceiling((branch.Size.X + 2 * margin) * scale), (int)MathF.Ceiling((branch.Size.Y + 2 * margin) * scale));
        var content = new HashCode();
        content.Add(scale);
        if (pixels.Width <= 0 || pixels.Height <= 0 || pixels.Width > 4096 || pixels.Height > 4096 || !AddContent(ref content, node, branch.Size, Matrix3x2.Identity, 1))
        {
            return false;
        }

        var inLayer = new Matrix3x2(scale, 0, 0, -scale, -left * scale, top * scale);
        Matrix3x2.Invert(inLayer, out var fromLayer);
        var toFrame = fromLayer * branch.Matrix;
        var skToFrame = Painter.ToSkia(toFrame);
        var canvas = Painter.Canvas;
        var reach = SKRect.Create(pixels.Width, pixels.Height);
        var bounds = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(skToFrame.MapRect(reach), outwards: true), 2, 2), canvas.DeviceClipBounds);
        if ((s_underCover && !Cover.Touches(bounds)) || (s_damage is not null && !Damage.Touches(s_damage, bounds)))
        {
            return true;
        }

        var layer = asOne.LayerOf(pixels);
        if (asOne.Content != content.ToHashCode())
        {
            FillLayer(layer, node, branch with { Matrix = inLayer, IsCoarse = false }, upright: true);
            asOne.Content = content.ToHashCode();
        }

        var saved = canvas.Save();
        if (s_damage is not null)
        {
            // The layer's edge is clear, so cut to the changed rectangles it comes out as drawn whole.
            canvas.ResetMatrix();
            ClipToDamage(canvas, bounds);
        }

        canvas.SetMatrix(skToFrame);
        var sampling = branch.IsCoarse ? AsOneCoarse : AsOneSmooth;
        if (canvas != Painter.Frame || !Bands.TryDraw(canvas, asOne.Layer.Image!, reach, sampling, AsOnePaint))
        {
            canvas.DrawImage(asOne.Layer.Image, reach, sampling, AsOnePaint);
        }

        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// Draws the object, still but turned, from the layer that holds it as the frame would draw it, on the frame's own pixels:
    /// copied pixel for pixel, where its pieces would each be resampled on every frame that reaches them.
    /// </summary>
    private static bool DrawHeld(SceneObject node, Branch branch, TurnsAsOne asOne)
    {
        if (HeldContent(node, branch, out var area) is not { } content)
        {
            return false;
        }

        var canvas = Painter.Canvas;
        var bounds = SKRectI.Intersect(area, canvas.DeviceClipBounds);
        if ((s_underCover && !Cover.Touches(bounds)) || (s_damage is not null && !Damage.Touches(s_damage, bounds)))
        {
            return true;
        }

        var (layer, made) = asOne.Held.Of(area.Size);
        if (made || asOne.HeldContent != content)
        {
            FillLayer(layer, node, branch with { Matrix = branch.Matrix * Matrix3x2.CreateTranslation(-area.Left, -area.Top) }, upright: false);
            asOne.HeldContent = content;
        }

        var saved = canvas.Save();
        canvas.ResetMatrix();
        ClipToDamage(canvas, bounds);
        canvas.DrawImage(asOne.Held.Image, area.Left, area.Top, SKSamplingOptions.Default, AsOnePaint);
        canvas.RestoreToCount(saved);
        return true;
    }

    /// <summary>
    /// Whether an object still but turned shows what it showed in the last survey, so that holding it pays: one whose pieces
    /// change on every frame, as a blinking light does, is drawn piece by piece, cut to what changed. The survey decides, and
    /// the drawing that follows it keeps to that.
    /// </summary>
    private static bool IsSteady(SceneObject node, Branch branch, TurnsAsOne asOne)
    {
        if (s_recording)
        {
            var content = HeldContent(node, branch, out _);
            (asOne.IsSteady, asOne.LastStill) = (content is not null && content == asOne.LastStill, content);
        }

        return asOne.IsSteady;
    }

    /// <summary>What the held layer of an object shows, and where it lies on the frame; null where it cannot be held.</summary>
    private static int? HeldContent(SceneObject node, Branch branch, out SKRectI area)
    {
        var margin = AsOneMargin * MathF.Max(branch.Size.X, branch.Size.Y);
        area = SKRectI.Inflate(SKRectI.Ceiling(Painter.ToSkia(branch.Matrix).MapRect(SKRect.Create(-margin, -margin, branch.Size.X + 2 * margin, branch.Size.Y + 2 * margin)), outwards: true), 1, 1);
        var content = new HashCode();
        content.Add(branch.Matrix);
        content.Add(area);
        return branch.Alpha < 1 || branch.IsGrey || area.Width <= 0 || area.Height <= 0 || area.Width > 4096 || area.Height > 4096
            || !AddContent(ref content, node, branch.Size, Matrix3x2.Identity, 1) ? null : content.ToHashCode();
    }

    /// <summary>Draws the object and its children into a layer, as the frame would draw them.</summary>
    /// <param name="upright">Whether the layer is to be turned, unlike one that lies on the frame's pixels.</param>
    private static void FillLayer(SKCanvas layer, SceneObject node, Branch branch, bool upright)
    {
        var (canvas, damage, underCover) = (Painter.Canvas, s_damage, s_underCover);
        (Painter.Canvas, Painter.InLayer, s_damage, s_underCover) = (layer, upright, null, false);
        try
        {
            layer.Clear(SKColors.Transparent);
            DrawNode(node, branch);

            // What reaches the layer's edge is cleared from it, so that, turned, its edges are clear under any clip.
            if (upright)
            {
                layer.ResetMatrix();
                layer.DrawRect(SKRect.Create(layer.DeviceClipBounds.Width, layer.DeviceClipBounds.Height), EdgeClearing);
            }
        }
        finally
        {
            (Painter.Canvas, Painter.InLayer, s_damage, s_underCover) = (canvas, false, damage, underCover);
        }
    }

    /// <summary>
    /// Adds all that the layer shows, from the object down: the place, size and opacity of each piece on it and the look of
    /// each graphic. Tells whether a layer can show it: what clips, greys or draws beyond its bounds is left to the frame.
    /// </summary>
    private static bool AddContent(ref HashCode content, SceneObject node, Vector2 size, Matrix3x2 matrix, float alpha)
    {
        if (node.Get<Clipper>() is { Enabled: true } || node.Get<Greyed>() is { Enabled: true })
        {
            return false;
        }

        content.Add(matrix);
        content.Add(size);
        content.Add(alpha);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                if (!graphic.StaysInBounds)
                {
                    return false;
                }

                content.Add(graphic);
                content.Add(graphic.Look);
                content.Add(graphic.Tint);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Canvas.IsDrawnWithParent(child))
            {
                content.Add(i);
                var childAlpha = alpha * Maths.Clamp01(child.Alpha);
                if (childAlpha > 0 && !AddContent(ref content, child, child.SizeIn(size), child.MatrixIn(size) * matrix, childAlpha))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
