using Zimbrel.SpinGame;

namespace Zimbrel.Slots;

/// <summary>The prize of a round.</summary>
public sealed class SlotWin
{
    public double wonAmount, expireIn;

    /// <summary>The prize's name on the wire.</summary>
    public string? winType;

    public SpinType realWinType;

    /// <summary>An answer that names no symbol, or a prize unknown to us, pays coins when it carries some and cash otherwise.</summary>
    public static SlotWin From(GameFieldResponse answer)
    {
        var hasCoins = answer.wonCoins != 0;
        var (name, amount) = !string.IsNullOrEmpty(answer.itemType) ? (answer.wonType, answer.wonAmount)
            : hasCoins ? ("TOKENS", answer.wonCoins)
            : ("COINS", answer.wonAmount);
        var kind = string.IsNullOrEmpty(name)
            ? SpinType.Tokens
            : SpinPayTable.SpinTypesDictionary.GetValueOrDefault(name, hasCoins ? SpinType.Tokens : SpinType.Coins);
        return new SlotWin { winType = name, wonAmount = amount, expireIn = answer.expireIn, realWinType = kind };
    }
}
