/*
 * Lays the placed children along one axis in child order. Arrange measures them, fits the object
 * if asked, then pins them one by one at a running offset. Across the stack it aligns the children
 * of fixed size and leaves stretched ones alone.
 */
namespace Zimbrel.Engine;

/// <summary>A row or a column. A child that is stretched across the stack by its anchors stays so, padding aside.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set; }

    public override void Arrange()
    {
        // Horizontal is 0 and Vertical 1, matching the X and Y elements of a vector.
        var along = (int)axis;
        var length = Measure(along);
        if (Fit)
        {
            // Changes SizeDelta by the difference between wanted and actual size, which also works
            // for a stretched object: with SizeDelta -20, size 180 and 100 wanted, it becomes
            // -100.
            Object.SizeDelta = Object.SizeDelta.WithElement(
                along, Object.SizeDelta[along] + length + PaddingSize[along] - Object.Size[along]);
        }

        // Read after the fit, since Corner depends on the object's size; only the element along
        // the stack is used.
        var offset = Corner(new Vector2(length))[along];
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is var child && IsPlaced(child))
            {
                Pin(child, along, offset);
                offset += child.SizeDelta[along] + Spacing;

                var across = 1 - along;
                if (child.AnchorMin[across] == child.AnchorMax[across])
                {
                    Pin(child, across, Corner(child.SizeDelta)[across]);
                }
            }
        }
    }

    private float Measure(int along)
    {
        var (length, count) = (0f, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (IsPlaced(Object.Children[i]))
            {
                length += Object.Children[i].SizeDelta[along];
                count++;
            }
        }

        // Gaps lie between children only: three of 40 with Spacing 10 make 140. The maximum keeps
        // an empty stack at 0.
        return length + Spacing * Math.Max(0, count - 1);
    }

    /// <summary>Fixes a child on one axis at a distance from the left or the top edge.</summary>
    private static void Pin(SceneObject child, int axis, float distance)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, Anchor.TopLeft[axis]);
        child.AnchorMax = child.AnchorMax.WithElement(axis, Anchor.TopLeft[axis]);
        // Y points up, so a child 30 high and 10 below the top has its low edge at -40; with a
        // middle pivot its position is -25.
        var lowEdge = axis == 0 ? distance : -distance - child.SizeDelta.Y;
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, lowEdge + child.SizeDelta[axis] * child.Pivot[axis]);
    }
}
