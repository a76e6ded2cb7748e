using Zimbrel.SpinGame;

namespace Zimbrel;

public static class SpecialWinController
{
    /// <summary>A big win is 10,000 coins or more, or any cash.</summary>
    public static bool CheckShowSpecialWin(SpinType wonType, double wonAmount) =>
        wonType == SpinType.Coins || (wonType == SpinType.Tokens && wonAmount >= 10_000);
}
