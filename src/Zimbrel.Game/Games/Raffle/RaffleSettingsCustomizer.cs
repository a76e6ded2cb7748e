namespace Zimbrel.Raffle;

/// <summary>How one kind of raffle is dressed in the list, on its entry screen and in its win popup.</summary>
public sealed record RaffleLook(Hue Hue, Sprite Picture, Sprite Ticket)
{
    /// <summary>Adds palms to the entry screen and the win popup.</summary>
    public bool IsHawaii { get; init; }
}

/// <summary>The seven looks, and the backend's type keys and names that lead to them.</summary>
public static class RaffleSettingsCustomizer
{
    private static readonly Dictionary<string, RaffleType> RaffleDictionary = new()
    {
        ["daily"] = RaffleType.Every_day,
        ["tue_thur_sat"] = RaffleType.Tue_Thusday,
        ["wed_fri_sun"] = RaffleType.Wed_Fri_Sun,
        ["weekly_sat"] = RaffleType.Every_Sat,
        ["sunday_closest_14"] = RaffleType.Pay_your_bills,
        ["trip_to_hawaii"] = RaffleType.Trip_to_Hawaii,
        ["special_hourly"] = RaffleType.Hourly_Raffle,
        ["Trip to Hawaii $5000"] = RaffleType.Trip_to_Hawaii,
        ["Sunday closest to 14th $2500"] = RaffleType.Pay_your_bills,
        ["Weekly Sat $500"] = RaffleType.Every_Sat,
        ["Wed/Fri/Sun $250"] = RaffleType.Wed_Fri_Sun,
        ["Tue/Thur/Sat $100"] = RaffleType.Tue_Thusday,
        ["Everyday $50"] = RaffleType.Every_day,
        ["HOURLY RAFFLE"] = RaffleType.Hourly_Raffle,
    };

    private static readonly Dictionary<RaffleType, RaffleLook> Looks = new()
    {
        [RaffleType.Every_day] = new(Palette.Sky, Art.Sun, Art.TicketSky),
        [RaffleType.Tue_Thusday] = new(Palette.Flame, Art.Clover, Art.TicketGold),
        [RaffleType.Wed_Fri_Sun] = new(Palette.Rose, Art.Trophy, Art.TicketRose),
        [RaffleType.Every_Sat] = new(Palette.Mint, Art.Piggy, Art.TicketMint),
        [RaffleType.Pay_your_bills] = new(Palette.Navy, Art.CashPile, Art.TicketSky),
        [RaffleType.Trip_to_Hawaii] = new(Palette.Sea, Art.Palm, Art.Ticket) { IsHawaii = true },
        [RaffleType.Hourly_Raffle] = new(Palette.Plum, Art.Hourglass, Art.TicketPlum),
    };

    private enum RaffleType { Every_day, Tue_Thusday, Wed_Fri_Sun, Every_Sat, Pay_your_bills, Trip_to_Hawaii, Hourly_Raffle }

    /// <summary>Goes by the name when the type is empty; an unknown raffle takes the daily look.</summary>
    public static RaffleLook LookOf(string? raffleType, string? raffleName) =>
        Looks[RaffleDictionary.GetValueOrDefault(string.IsNullOrEmpty(raffleType) ? raffleName ?? "" : raffleType, RaffleType.Every_day)];
}
