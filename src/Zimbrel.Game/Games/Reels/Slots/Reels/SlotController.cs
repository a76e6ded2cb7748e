namespace Zimbrel.Slots;

/// <summary>The cells of one reel, and what enters them from above.</summary>
public sealed class SlotController : Component
{
    /// <summary>From the top; the first lies above the window.</summary>
    public required IReadOnlyList<ItemController> items;

    public required Func<Item> randomItem;

    /// <summary>The top, middle and bottom symbol of the coming result.</summary>
    public IReadOnlyList<Item> resultItems = [];

    /// <summary>The result symbols still to enter; null while the reel takes random ones.</summary>
    private int? _count;

    /// <summary>Chooses between random symbols (true) and the result (false).</summary>
    public void ChangeSwapMethod(bool random) => _count = random ? null : resultItems.Count;

    /// <summary>Moves every symbol one cell down. True when that has brought the whole result into the window.</summary>
    public bool SwapSlotItems()
    {
        for (var cell = items.Count - 1; cell > 0; cell--)
        {
            items[cell].Item = items[cell - 1].Item;
        }

        _count--;
        items[0].Item = _count >= 0 ? resultItems[_count.Value] : randomItem();
        return _count < 0;
    }

    protected override void OnEnable()
    {
        foreach (var cell in items)
        {
            cell.Item = randomItem();
        }
    }
}
