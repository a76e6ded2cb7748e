namespace Zimbrel.Backend;

/// <summary>One of the recurring raffles.</summary>
/// <param name="RivalTickets">About how many tickets each simulated entrant holds.</param>
/// <param name="IsDrawnAt">Whether a draw falls on a half hour of Eastern Standard Time.</param>
/// <param name="TicketPrizes">The prizes of the other games that are tickets for this raffle.</param>
internal sealed record RaffleKind(
    string Type, string Name, int Dollars, int TicketCost, int RivalTickets, Func<DateTime, bool> IsDrawnAt, params string[] TicketPrizes)
{
    private static readonly TimeSpan Eastern = TimeSpan.FromHours(-5);
    private static readonly TimeSpan Slot = TimeSpan.FromMinutes(30);

    public static IReadOnlyList<RaffleKind> All { get; } =
    [
        new("special_hourly", "HOURLY RAFFLE", 5, 2000, 15, static at => at.Minute == 0, "RAFFLE1", "RAFFLE25"),
        new("daily", "Everyday $50", 50, 5000, 60, static at => at is { Hour: 20, Minute: 0 }, "RAFFLE50"),
        new("tue_thur_sat", "Tue/Thur/Sat $100", 100, 7500, 100, static at =>
            at is { Hour: 22, Minute: 30, DayOfWeek: DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday }, "RAFFLE100"),
        new("wed_fri_sun", "Wed/Fri/Sun $250", 250, 10_000, 200, static at =>
            at is { Hour: 22, Minute: 30, DayOfWeek: DayOfWeek.Wednesday or DayOfWeek.Friday or DayOfWeek.Sunday }, "RAFFLE250"),
        new("weekly_sat", "Weekly Sat $500", 500, 15_000, 400, static at =>
            at is { Hour: 21, Minute: 0, DayOfWeek: DayOfWeek.Saturday }, "RAFFLE500"),
        new("sunday_closest_14", "Sunday closest to 14th $2500", 2500, 20_000, 2000, static at =>
            at is { Hour: 21, Minute: 0, DayOfWeek: DayOfWeek.Sunday, Day: >= 11 and <= 17 }, "RAFFLE1000"),
        new("trip_to_hawaii", "Trip to Hawaii $5000", 5000, 25_000, 4000, static at => at is { Hour: 21, Minute: 0, Day: 1 }),
    ];

    public static RaffleKind Named(string? type) =>
        All.FirstOrDefault(kind => kind.Type == type) ?? throw new Refusal("no_such_raffle", "This raffle is not running.");

    /// <summary>The raffle that a prize gives tickets for, or null. Promotions name the raffle's type itself.</summary>
    public static RaffleKind? Receiving(string prizeKind) =>
        All.FirstOrDefault(kind => kind.Type == prizeKind || kind.TicketPrizes.Contains(prizeKind));

    /// <summary>The first draw after a moment.</summary>
    public DateTimeOffset NextDraw(DateTimeOffset now) => Search(SlotOf(now) + Slot, Slot);

    /// <summary>The last draw up to a moment.</summary>
    public DateTimeOffset LastDraw(DateTimeOffset now) => Search(SlotOf(now), -Slot);

    private static DateTimeOffset SlotOf(DateTimeOffset moment) => moment.AddTicks(-(moment.UtcTicks % Slot.Ticks)).ToOffset(Eastern);

    private DateTimeOffset Search(DateTimeOffset slot, TimeSpan step)
    {
        while (!IsDrawnAt(slot.DateTime))
        {
            slot += step;
        }

        return slot;
    }
}
