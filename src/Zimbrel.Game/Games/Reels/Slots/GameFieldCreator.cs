namespace Zimbrel.Slots;

/// <summary>Lays out the nine symbols of a result, row by row, so that only a winning row shows three alike.</summary>
public static class GameFieldCreator
{
    public const int Size = 3;

    private const int OrdinaryKinds = 7;

    private static readonly string?[] LinePositions = ["TOP", "MIDDLE", "BOTTOM"];

    /// <summary>The symbols' names on the wire, in the order of their kinds.</summary>
    public static readonly string[] SymbolNames =
    [
        "CHERRY", "LEMON", "GRAPES", "WATERMELON", "ORANGE", "WIN_777", "GOLD_BAR", "BELL", "STAR", "CROWN", "MONEY_BAG", "ZIMBREL",
        "RAFFLE25", "RAFFLE50", "RAFFLE500x1", "RAFFLE1000x1", "FREE_SPINNER_SPINx1", "FREE_SLOT_SPINx1",
        "RAFFLE500x3", "RAFFLE1000x3", "FREE_SPINNER_SPINx3", "FREE_SLOT_SPINx3", "RD_SPINNER_SPINx3", "RD_SPINNER_SPINx5",
    ];

    /// <summary>The kind of a symbol's name on the wire, or null for an unknown name.</summary>
    public static Item.Type? ParseLineType(string? name) =>
        name is "NONE" or "NO_WIN" ? Item.Type.NoWin : Array.IndexOf(SymbolNames, name) is >= 0 and var kind ? (Item.Type)kind : null;

    /// <summary>The field for an answer, or null when it names an unknown symbol or row.</summary>
    public static Item.Type[]? GetGameField(GameFieldResponse answer)
    {
        var symbol = string.IsNullOrEmpty(answer.itemType) ? answer.wonType : answer.itemType;
        Item.Type[] rows = [Item.Type.NoWin, Item.Type.NoWin, Item.Type.NoWin];
        foreach (var line in symbol is null ? answer.combinations ?? [] : [new Combination("MIDDLE", symbol)])
        {
            var row = Array.IndexOf(LinePositions, line?.linePosition);
            if (row < 0 || ParseLineType(line?.itemType) is not { } kind)
            {
                return null;
            }

            rows[row] = kind;
        }

        return [.. rows.SelectMany(GetLineItems)];
    }

    private static IEnumerable<Item.Type> GetLineItems(Item.Type kind) => kind == Item.Type.NoWin
        ? Enum.GetValues<Item.Type>().Take(OrdinaryKinds).ToList().Shuffle().Take(Size)
        : Enumerable.Repeat(kind, Size);
}
