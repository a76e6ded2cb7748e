namespace Zimbrel.Engine;

/// <summary>A component that takes the drags that start on its object or below it.</summary>
public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A component that takes the mouse wheel over its object.</summary>
public interface IWheelable
{
    /// <summary>Returns false to pass the turn on to the objects above.</summary>
    bool OnWheel(Vector2 notches);
}

/// <summary>A pointer's screen position and its movement since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
