namespace Zimbrel.Engine;

/// <summary>The mouse or one finger, as it stands in this frame. Positions are screen points.</summary>
public sealed class Pointer
{
    private readonly List<Vector2> _trail = [];

    internal Pointer(int slot) => Slot = slot;

    /// <summary>0 for the mouse; a finger's id plus one.</summary>
    public int Slot { get; }

    public Vector2 Position { get; private set; } = -Vector2.One;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Every point passed in this frame while held, in order, so that a fast stroke keeps its shape.</summary>
    public IReadOnlyList<Vector2> Trail => _trail;

    /// <summary>
    /// The object that took the last press, as the controls see it: the topmost target under it, where input reached.
    /// Null when the press met nothing that takes input, or once input was taken away from it. A raw reader of the pointer
    /// asks this, so that a press on a popup or beside an object never works the object beneath or beside it.
    /// </summary>
    public SceneObject? PressedOn { get; internal set; }

    internal void BeginFrame()
    {
        (WentDown, WentUp, Delta) = (false, false, default);
        _trail.Clear();
    }

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
        if (IsHeld)
        {
            _trail.Add(position);
        }
    }

    internal void Press(Vector2 position)
    {
        (IsHeld, WentDown, Position, Delta) = (true, true, position, default);
        _trail.Add(position);
    }

    internal void Release(Vector2 position)
    {
        MoveTo(position);
        (WentUp, IsHeld) = (IsHeld, false);
    }
}
