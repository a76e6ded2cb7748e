namespace Zimbrel.Engine;

/// <summary>A component that draws into its object's rectangle, beneath the object's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into what is drawn.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Whether everything drawn stays near the rectangle, so that it can be skipped while that is out of sight.</summary>
    protected internal virtual bool StaysInBounds => true;

    /// <summary>Draws with the origin at the rectangle's top-left corner and Y pointing down.</summary>
    protected internal abstract void Draw(Painter painter, SKRect rect);
}
