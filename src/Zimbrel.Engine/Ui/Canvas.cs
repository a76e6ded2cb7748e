namespace Zimbrel.Engine;

/// <summary>
/// The top of a drawn branch. Canvases are drawn by rising <see cref="SortingOrder"/>, equal ones in tree order;
/// a disabled canvas hides its branch, whose components keep running.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Sorted = [];

    public int SortingOrder { get; set; }

    /// <summary>Lifts a canvas inside another out of its parent's drawing order and clipping, to its own sorting order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>For dialogs that stand for the system outside the game, which the input switch does not reach.</summary>
    public bool IgnoresInputSwitch { get; init; }

    internal bool IsLayer => OverrideSorting || Object.Parent?.GetAbove<Canvas>() is null;

    /// <summary>The visible layers, bottom first. The list is reused by the next call.</summary>
    internal static List<Canvas> Layers()
    {
        Sorted.Clear();
        foreach (var root in Scenes.RootList)
        {
            Collect(root);
        }

        return Sorted;
    }

    internal static bool IsDrawnWithParent(SceneObject child) =>
        child.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    private static void Collect(SceneObject node)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        switch (node.Get<Canvas>())
        {
            case { Enabled: false }:
                return;
            case { IsLayer: true } layer:
                var index = Sorted.Count;
                while (index > 0 && Sorted[index - 1].SortingOrder > layer.SortingOrder)
                {
                    index--;
                }

                Sorted.Insert(index, layer);
                break;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
