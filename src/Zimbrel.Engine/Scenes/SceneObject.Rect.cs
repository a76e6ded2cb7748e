namespace Zimbrel.Engine;

// Where the object is. Y points up, and positive angles turn counter-clockwise.
public sealed partial class SceneObject
{
    /// <summary>The lower-left anchor, as a share of the parent. A new object fills its parent.</summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value); }

    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>The point that the object is placed by, turns about and scales from, as a share of its own size.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Place(ref field, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors in one point, the size itself.</summary>
    public Vector2 SizeDelta { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; set => Place(ref field, value); }

    /// <summary>The opacity of this object and everything below it.</summary>
    public float Alpha { get; set => Place(ref field, value); } = 1;

    public Vector2 Size
    {
        get => SizeIn(ParentSize);
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - ParentSize.X * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - ParentSize.Y * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentSize) + AnchoredPosition - ParentSize * (Parent?.Pivot ?? default);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot on the screen, in viewport units from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Size * Pivot);
        set => AnchoredPosition = (Parent?.FromScreen(value) ?? value) - AnchorPoint(ParentSize);
    }

    /// <summary>The pivot in world units, measured from the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Viewport.ToWorld(ScreenPosition);
        set => ScreenPosition = Viewport.FromWorld(value);
    }

    public Vector2 ScreenCentre => ToScreen(Size / 2);

    /// <summary>The smallest upright box on the screen that holds the object.</summary>
    public Box ScreenBounds
    {
        get
        {
            var (size, matrix) = (Size, ScreenMatrix);
            var centre = Vector2.Transform(size / 2, matrix);
            var reach = Vector2.Abs(size.X * matrix[0]) + Vector2.Abs(size.Y * matrix[1]);
            return new Box(centre - reach / 2, centre + reach / 2);
        }
    }

    internal Matrix3x2 ScreenMatrix => MatrixIn(ParentSize) * (Parent?.ScreenMatrix ?? Matrix3x2.Identity);

    private Vector2 ParentSize => Parent?.Size ?? Viewport.Size;

    /// <summary>Turns a point measured from the object's bottom-left corner into a screen point.</summary>
    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    /// <summary>Turns a screen point into one measured from the object's bottom-left corner.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : -Vector2.One;

    public bool Contains(Vector2 screenPoint) => new Box(Vector2.Zero, Size).Contains(FromScreen(screenPoint));

    public void SetScale(float scale) => Scale = new Vector2(scale);

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>Maps the object's space onto its parent's, both measured from their bottom-left corners.</summary>
    internal Matrix3x2 MatrixIn(Vector2 parentSize)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        matrix.Translation = -SizeIn(parentSize) * Pivot * Scale;
        if (Angle != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        }

        matrix.Translation += AnchorPoint(parentSize) + AnchoredPosition;
        return matrix;
    }

    /// <summary>Counts the changes of place, size and opacity that no ambient loop made, for the frame pace.</summary>
    internal long LivelyChanges { get; private set; }

    private void Place<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            LivelyChanges += Ambient.IsMoving ? 0 : 1;
            Ambient.NoteChange();
        }
    }

    private Vector2 AnchorPoint(Vector2 parentSize) => parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
