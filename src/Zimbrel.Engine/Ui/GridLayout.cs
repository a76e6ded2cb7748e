/*
 * Counts the placed children to size the block of cells, fits the object's height if asked, and
 * only then aligns the block, because Corner reads the object's size.
 */
namespace Zimbrel.Engine;

/// <summary>Rows of equal cells, filled from the top left; each child is given the cell's size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            count += IsPlaced(Object.Children[i]) ? 1 : 0;
        }

        var pitch = CellSize + Spacing;
        // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3. The pitch adds a gap after
        // the last cell too, so one Spacing comes off; the maximum stops an empty grid from
        // turning negative.
        var block = Vector2.Max(default, new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - Spacing);
        if (Fit)
        {
            Object.Height = block.Y + PaddingSize.Y;
        }

        var corner = Corner(block);
        for (int i = 0, cell = 0; i < Object.Children.Count; i++)
        {
            if (IsPlaced(Object.Children[i]))
            {
                var place = corner + new Vector2(cell % Columns, cell / Columns) * pitch;
                Object.Children[i].Frame(place.X, place.Y, CellSize.X, CellSize.Y);
                cell++;
            }
        }
    }
}
