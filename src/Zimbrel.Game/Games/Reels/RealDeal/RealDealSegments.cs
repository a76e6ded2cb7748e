using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>The multiplier wheel's segments, and which of them show an outcome.</summary>
public static class RealDealSegments
{
    /// <summary>Clockwise from the top; 0 wins nothing. Every multiple that the backend pays must be here.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [20, 0, 1, 3, 0, 2, 10, 0, 1, 5, 0, 2];

    public static List<SpinItemWithIndex> For(RealDealCurrency currency) =>
    [
        .. Multipliers.Select((multiplier, index) => new SpinItemWithIndex(
            new SpinItem { spinType = multiplier == 0 ? SpinType.NoWin : currency.Kind, wonAmount = multiplier }, index)),
    ];

    public static bool IsNoWin(SpinItem prize) => prize.wonAmount == 0 || prize.spinType == SpinType.NoWin;

    /// <summary>The segments on which the wheel may stop for a prize that was won with a bet.</summary>
    public static List<SpinItemWithIndex> Showing(List<SpinItemWithIndex> segments, SpinItem prize, double bet) => segments.FindAll(
        segment => IsNoWin(prize)
            ? IsNoWin(segment.info)
            : segment.info.spinType == prize.spinType && segment.info.wonAmount == prize.wonAmount / bet);
}
