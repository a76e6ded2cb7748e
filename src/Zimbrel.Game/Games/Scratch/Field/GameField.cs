using Zimbrel.SpinGame;

namespace Zimbrel.Scratch;

/// <summary>The nine cells under a card's surface.</summary>
public sealed class GameField(IReadOnlyList<FieldItem> items)
{
    public IReadOnlyList<FieldItem> Items => items;

    /// <summary>The cells that hold the prize's symbol.</summary>
    public List<FieldItem> winItems { get; } = [];

    /// <summary>A cell whose symbol has no picture shows the amount instead.</summary>
    public void SetItems(IReadOnlyList<Item.Type> types, ScratchThemeCustomizer theme, double wonAmount, Item.Type winType, SpinType type)
    {
        winItems.Clear();
        foreach (var (cell, symbol) in items.Zip(types))
        {
            if (theme.GetItemByType(symbol) is not { } picture)
            {
                cell.WonAmount(wonAmount, tokens: type != SpinType.Coins);
                continue;
            }

            cell.Show(picture, isPrize: symbol == winType);
            if (symbol == winType)
            {
                winItems.Add(cell);
            }
        }
    }

    public void SetWinItem(double wonAmount, SpinType type) =>
        items.FirstOrDefault(static cell => cell.wonLabel.Enabled)?.WonAmount(wonAmount, tokens: type != SpinType.Coins);
}
