namespace Zimbrel.Slots;

/// <summary>The machine's set of symbols, made from one picture for each kind, in the order of the kinds.</summary>
public sealed class SlotsCustomizer(IEnumerable<Sprite> pictures)
{
    public IReadOnlyList<Item> items { get; } = [.. pictures.Select(static (picture, kind) => new Item((Item.Type)kind, picture))];

    public Item RandomItem() => items[Rng.Range(0, items.Count)];
}
