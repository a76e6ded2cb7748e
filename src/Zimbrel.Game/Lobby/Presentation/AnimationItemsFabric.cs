namespace Zimbrel.Animations;

/// <summary>Sends an object along a straight or bent path, in world units.</summary>
public sealed class AnimationItemsFabric
{
    public Vector2 parabolaRange = new(1, 2);

    /// <summary>Path lengths a second.</summary>
    public float speed = 1;

    /// <param name="target">When absent, the item falls to a random place below the screen.</param>
    public void SetAnimationItem(SceneObject item, SceneObject? target, bool useBezierMovement, Action? onEnd)
    {
        var start = item.WorldPosition;
        var end = target?.WorldPosition ?? Viewport.ToWorld(new Vector2(Rng.Range(0, Viewport.Width), -Viewport.Height / 2));
        var bend = Rng.Range(parabolaRange.X, parabolaRange.Y);
        var middle = !useBezierMovement ? (start + end) / 2
            : end.Y > start.Y ? new Vector2(start.X + (end.X > start.X ? bend : -bend), (start.Y + end.Y) / 2)
            : new Vector2((start.X + end.X) / 2, start.Y + bend);
        item.With(new AnimationItem(), out var mover);
        mover.StartMove(t => MathParabola.Bezier(start, middle, end, t), speed, onEnd);
    }
}

/// <summary>Moves its object along a path.</summary>
public sealed class AnimationItem : Component
{
    public void StartMove(Func<float, Vector2> path, float speed, Action? onEnd) => StartRoutine(IE_Move(path, speed, onEnd));

    private Routine IE_Move(Func<float, Vector2> path, float speed, Action? onEnd)
    {
        yield return Wait.For(Tween.Over(1 / speed, t => Object.WorldPosition = path(t)));
        Remove();
        onEnd?.Invoke();
    }
}
