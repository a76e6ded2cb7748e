namespace Zimbrel.Slots;

/// <summary>The body of a paid spin.</summary>
public sealed record BetPostBody(int bet);

/// <summary>The answer to every spin: a prize and the name of the symbol that shows it.</summary>
public sealed class GameFieldResponse
{
    public string? wonType, itemType;
    public double wonAmount, expireIn;
    public int wonCoins;

    /// <summary>Read only when the answer names neither a symbol nor a prize.</summary>
    public List<Combination?>? combinations;

    public UserInfo? user;

    public static GameFieldResponse NoWin => new() { wonType = "NONE", itemType = "NONE" };
}

/// <summary>A row, "TOP", "MIDDLE" or "BOTTOM", that shows one symbol three times.</summary>
public sealed record Combination(string? linePosition = null, string? itemType = null);

/// <summary>The symbols that the backend plays with.</summary>
public sealed record PayTableResponse(List<PayTableResponseInside?>? slotItems = null);

/// <summary>A symbol and what it pays.</summary>
public sealed record PayTableResponseInside(string? itemType = null, string? wonType = null, double wonAmount = 0);
