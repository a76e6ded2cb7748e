namespace Zimbrel.Scratch;

/// <summary>The symbols of a card's field.</summary>
public static class Item
{
    private const int FillerTypes = 8;

    private static readonly Dictionary<string, Type> Levels = new(
        Enumerable.Range(0, (int)Type.NoWin + 1).Select(static index => KeyValuePair.Create($"LEVEL_{index + 1}", (Type)index)))
    {
        ["LEVEL_13"] = Type.NoWin,
        ["NO_WIN"] = Type.NoWin,
        ["NONE"] = Type.NoWin,
        [""] = Type.Level9,
    };

    public enum Type
    {
        Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10, Level11,
        Level12, Level13, Level14, Level15, Level16, Level17, Level18, Level19, Level20, Level21,
        NoWin,
        MoneyField,
    }

    /// <summary>The symbol of the backend's level name.</summary>
    public static Type TypeOfLevel(string? level)
    {
        if (!Levels.TryGetValue(level ?? "", out var type))
        {
            Log.Error("Can't get item type: " + level);
            return Type.Level9;
        }

        return type;
    }

    /// <summary>Each filler symbol twice, so that none of them can stand in a field three times.</summary>
    public static List<Type> GetRandomTypesExcepted(Type exceptedType) =>
        [.. Enumerable.Range(0, 2 * FillerTypes).Select(static index => (Type)(index / 2)).Where(type => type != exceptedType)];
}
