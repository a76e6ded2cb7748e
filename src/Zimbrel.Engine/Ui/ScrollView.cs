namespace Zimbrel.Engine;

/// <summary>Slides a child through the object's rectangle by drag, inertia and mouse wheel, and springs back at the ends.</summary>
public class ScrollView : PointerTarget, IDraggable, IWheelable
{
    private const float WheelStep = 64;
    private const float SpeedKeptPerFrame = 0.95f;
    private const float Easing = 0.25f;
    private const float OverdragShare = 0.35f;

    private Vector2 _dragPoint;
    private float _dragOffset;
    private float _lastOffset;
    private float _wheelLeft;

    /// <summary>A direct child, longer than the view along the axis.</summary>
    public required SceneObject Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second by which <see cref="Offset"/> is changing.</summary>
    public float Velocity { get; private set; }

    /// <summary>How far the content can travel.</summary>
    public float Range => Math.Max(0, Content.Size[(int)Axis] - Object.Size[(int)Axis]);

    /// <summary>How far the content is scrolled from its left or top end.</summary>
    public float Offset
    {
        get
        {
            var low = Content.LocalPosition + Object.Size * Object.Pivot - Content.Size * Content.Pivot;
            return Axis == Axis.Horizontal ? -low.X : low.Y + Content.Height - Object.Height;
        }

        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    /// <summary>From 0 to 1: rightwards for a horizontal view, and from the bottom upwards for a vertical one.</summary>
    public float NormalizedPosition
    {
        get => Upright(Range > 0 ? Offset / Range : 0);
        set
        {
            StopMovement();
            Offset = Upright(value) * Range;
        }
    }

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => Velocity = _wheelLeft = 0;

    /// <summary>Scrolls at once so that an object in the content is as near the middle as the ends allow.</summary>
    public void CentreOn(SceneObject item)
    {
        StopMovement();
        var away = Object.Size / 2 - Object.FromScreen(item.ScreenCentre);
        Offset = Math.Clamp(Offset + Vector2.Dot(away, Forward), 0, Range);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        _dragPoint = Object.FromScreen(pointer.Position - pointer.Delta);
        _dragOffset = _lastOffset = Offset;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            var wanted = _dragOffset + Vector2.Dot(Object.FromScreen(pointer.Position) - _dragPoint, Forward);
            Offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverdragShare);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Velocity = Inertia ? Velocity : 0;
    }

    public virtual bool OnWheel(Vector2 notches)
    {
        var turn = Axis == Axis.Horizontal ? notches.X - notches.Y : -notches.Y;
        if (turn == 0 || Range == 0)
        {
            return false;
        }

        Velocity = 0;
        _wheelLeft = Math.Clamp(Offset + _wheelLeft + turn * WheelStep, 0, Range) - Offset;
        return true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        var offset = Offset;
        if (IsDragging)
        {
            Velocity = float.Lerp(Velocity, (offset - _lastOffset) / Time.DeltaTime, 0.4f);
            _lastOffset = offset;
            return;
        }

        var overshoot = offset - Math.Clamp(offset, 0, Range);
        var wheelStep = Approach(_wheelLeft);
        _wheelLeft -= wheelStep;
        Velocity = Math.Abs(Velocity) < 8 ? 0 : Velocity * (overshoot == 0 ? SpeedKeptPerFrame : 0.5f);
        Content.AnchoredPosition += Forward * (Velocity * Time.DeltaTime + wheelStep - Approach(overshoot));
    }

    private static float Approach(float distance) => Math.Abs(distance) < 0.5f ? distance : distance * Easing;

    private float Upright(float share) => Axis == Axis.Horizontal ? share : 1 - share;
}
