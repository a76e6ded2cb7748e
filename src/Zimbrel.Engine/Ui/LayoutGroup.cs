namespace Zimbrel.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Margins inside a rectangle; negative ones reach beyond it.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Insets All(float margin) => new(margin, margin, margin, margin);
}

/// <summary>Keeps its object out of the parent's layout group.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Places the active children, which keep their own sizes, one after another from the top left.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Insets Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Resizes the object, in the direction in which the group grows, to hold exactly its children.</summary>
    public bool Fit { get; set; }

    protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    public abstract void Arrange();

    protected static bool IsPlaced(SceneObject child) => child.ActiveSelf && child.Get<IgnoreLayout>() is null;

    /// <summary>The top-left corner of a block of the given size, measured rightwards and downwards.</summary>
    protected Vector2 Corner(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + (Object.Size - PaddingSize - block) * new Vector2(Alignment.X, 1 - Alignment.Y);
}
