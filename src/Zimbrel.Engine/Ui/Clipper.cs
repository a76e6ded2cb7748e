namespace Zimbrel.Engine;

/// <summary>Cuts its object's own graphics and its children to the object's rectangle, for the eye and the pointer.</summary>
public sealed class Clipper : Component
{
    public float CornerRadius { get; init; }
}
