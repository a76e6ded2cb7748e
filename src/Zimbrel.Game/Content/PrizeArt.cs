/*
 * Turns names that the backend uses into pictures. Find looks a name up directly, while Of starts
 * from a kind of spin, searches the slot pay table for the first name with that kind and passes it
 * to Find. Both answer null instead of throwing when nothing matches, so callers have to be ready
 * for a missing picture. A name added to the pay table needs an entry here too, or Of may return
 * null for a real win.
 */
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>The picture of every symbol and prize, by the backend's name for it.</summary>
public static class PrizeArt
{
    /// <summary>
    /// Keys are compared exactly, with case: "coins" gives Art.Coin but "COINS" gives Art.Cash, so
    /// never normalise a name before the lookup. A count at the end makes a different key as well:
    /// "RAFFLE25" is a mint ticket and "RAFFLE25x3" is the ten. LEVEL_1 is left out because its
    /// picture depends on the theme. A key written twice would not fail; the later line would
    /// silently win.
    /// </summary>
    private static readonly Dictionary<string, Sprite> ByName = new()
    {
        // Money
        ["TOKENS"] = Art.Coin,
        ["coins"] = Art.Coin,
        ["MAX_SCRATCH_REWARD"] = Art.Coin,
        ["COINS"] = Art.Cash,
        ["cash"] = Art.Cash,

        // Spins and tickets
        ["FREE_SLOT_SPIN"] = Art.TripleSeven,
        ["FREE_SPINNER_SPIN"] = Art.Wheel,
        ["RD_SPINNER_SPIN"] = Art.DealWheel,
        ["FREE_DEAL_SPINNER_SPIN"] = Art.DealWheel,
        ["RAFFLE1"] = Art.Ticket,
        ["RAFFLE25"] = Art.TicketMint,
        ["RAFFLE50"] = Art.TicketSky,
        ["RAFFLE100"] = Art.Ticket,
        ["RAFFLE250"] = Art.TicketRose,
        ["RAFFLE500"] = Art.TicketPlum,
        ["RAFFLE1000"] = Art.TicketGold,

        // Slot symbols
        ["CHERRY"] = Art.Cherry,
        ["LEMON"] = Art.Lemon,
        ["ORANGE"] = Art.Orange,
        ["GRAPES"] = Art.Grapes,
        ["WATERMELON"] = Art.Watermelon,
        ["BELL"] = Art.Bell,
        ["STAR"] = Art.Star,
        ["CROWN"] = Art.Crown,
        ["MONEY_BAG"] = Art.MoneyBag,
        ["GOLD_BAR"] = Art.ThreeBars,
        ["WIN_777"] = Art.Seven,
        ["ZIMBREL"] = Art.Jackpot,
        ["FREE_SLOT_SPINx1"] = Art.OneBar,
        ["FREE_SLOT_SPINx3"] = Art.TwoBars,
        ["FREE_SPINNER_SPINx1"] = Art.CoinSack,
        ["FREE_SPINNER_SPINx3"] = Art.Chest,
        ["RD_SPINNER_SPINx3"] = Art.Hammer,
        ["RD_SPINNER_SPINx5"] = Art.Gloves,
        ["RAFFLE25x3"] = Art.Ten,
        ["RAFFLE50x3"] = Art.Jack,
        ["RAFFLE500x1"] = Art.Queen,
        ["RAFFLE500x3"] = Art.King,
        ["RAFFLE1000x1"] = Art.Ace,
        ["RAFFLE1000x3"] = Art.Dynamite,

        // Scratch symbols; the first level is each theme's hero
        ["LEVEL_2"] = Art.CashSack,
        ["LEVEL_3"] = Art.ThreeBars,
        ["LEVEL_4"] = Art.Plant,
        ["LEVEL_5"] = Art.Piggy,
        ["LEVEL_6"] = Art.Cherry,
        ["LEVEL_7"] = Art.Smiley,
        ["LEVEL_8"] = Art.Bell,
        ["LEVEL_9"] = Art.Gift,
        ["LEVEL_10"] = Art.Diamond,
        ["LEVEL_11"] = Art.Heart,
        ["LEVEL_12"] = Art.Lips,
        ["LEVEL_14"] = Art.Lock,
        ["LEVEL_15"] = Art.Like,
        ["LEVEL_16"] = Art.Apple,
        ["LEVEL_17"] = Art.Cap,
        ["LEVEL_18"] = Art.Rocket,
        ["LEVEL_19"] = Art.Car,
        ["LEVEL_20"] = Art.Headphones,
        ["LEVEL_21"] = Art.Fire,
    };

    /// <summary>Null for a name that has no picture.</summary>
    public static Sprite? Find(string? name) => ByName.GetValueOrDefault(name ?? "");

    /// <summary>Null for no win.</summary>
    public static Sprite? Of(SpinType kind) =>
        SpinPayTable.SpinTypesDictionary.Where(name => name.Value == kind).Select(static name => Find(name.Key)).FirstOrDefault();
}
