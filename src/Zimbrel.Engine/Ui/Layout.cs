namespace Zimbrel.Engine;

/// <summary>A component that sizes its object or places its children.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Runs the layouts, innermost first, at the end of every frame.</summary>
public static class Layout
{
    /// <summary>Lays a branch out now, for code that needs the result before the frame ends.</summary>
    public static void Arrange(SceneObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Arrange(node.Children[i]);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayout layout and Component { Enabled: true })
            {
                layout.Arrange();
            }
        }
    }

    internal static void ArrangeAll()
    {
        foreach (var root in Scenes.RootList)
        {
            App.Guard(root, Arrange);
        }
    }
}
