using Zimbrel.Helpers;

namespace Zimbrel.Scratch;

public static class GameFiledCreator
{
    public const int Cells = 9;

    /// <summary>Nine symbols, row by row: the prize's exactly three times unless it is no win, and no other more than twice.</summary>
    public static List<Item.Type> Create(Item.Type type)
    {
        var pool = Item.GetRandomTypesExcepted(type);
        List<Item.Type> field = type == Item.Type.NoWin ? [] : [type, type, type];
        while (field.Count < Cells)
        {
            field.Add(pool.TakeAny());
        }

        return field.Shuffle();
    }
}
