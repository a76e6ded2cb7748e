namespace Zimbrel.SpinGame;

/// <summary>The one table from the wire's prize names to kinds, and a list of segments tagged by it.</summary>
public sealed class SpinPayTable
{
    public static IReadOnlyDictionary<string, SpinType> SpinTypesDictionary { get; } = new Dictionary<string, SpinType>
    {
        ["TOKENS"] = SpinType.Tokens,
        ["COINS"] = SpinType.Coins,
        ["RAFFLE1"] = SpinType.RaffleCard1,
        ["RAFFLE25"] = SpinType.RaffleCard25,
        ["RAFFLE50"] = SpinType.RaffleCard50,
        ["RAFFLE100"] = SpinType.RaffleCard100,
        ["RAFFLE250"] = SpinType.RaffleCard250,
        ["RAFFLE500"] = SpinType.RaffleCard500,
        ["RAFFLE1000"] = SpinType.RaffleCard1000,
        ["FREE_SPINNER_SPIN"] = SpinType.FreeSpinOnSpinner,
        ["FREE_SLOT_SPIN"] = SpinType.FreeSlotSpin,
        ["FREE_DEAL_SPINNER_SPIN"] = SpinType.FreeReelDealSpin,
        ["NO_WIN"] = SpinType.NoWin,
        ["NONE"] = SpinType.NoWin,
        ["RD_SPINNER_SPIN"] = SpinType.FreeReelDealSpin,
    };

    public List<SpinItem> items { get; private set; } = [];

    /// <summary>An unknown name is logged.</summary>
    public static bool TryGetKind(string? name, out SpinType kind)
    {
        var isKnown = SpinTypesDictionary.TryGetValue(name ?? "", out kind);
        if (!isKnown)
        {
            Log.Error("Unknown prize name " + name);
        }

        return isKnown;
    }

    /// <summary>An unknown name leaves the kind as it was.</summary>
    public static void SetItemType(SpinItem item) => item.spinType = TryGetKind(item.spinItemType, out var kind) ? kind : item.spinType;

    public void SetItems(List<SpinItem> items)
    {
        this.items = items;
        items.ForEach(SetItemType);
    }
}
