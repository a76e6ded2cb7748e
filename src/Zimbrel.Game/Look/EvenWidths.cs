/*
 * Sets the children's widths and then lets the StackLayout on the same object, which must be
 * present, place them.
 */
namespace Zimbrel.Look;

/// <summary>Shares a row's width out evenly among its active children.</summary>
public sealed class EvenWidths : Component, ILayout
{
    public void Arrange()
    {
        var (row, count) = (Object.Get<StackLayout>()!, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            count += Object.Children[i].ActiveSelf ? 1 : 0;
        }

        // With no active child the loop is skipped, which avoids dividing by zero. A row 320 wide
        // with spacing 10 and three active children gives each 100.
        for (var i = 0; i < Object.Children.Count && count > 0; i++)
        {
            Object.Children[i].Width = (Object.Width - row.Spacing * (count - 1)) / count;
        }

        row.Arrange();
    }
}
