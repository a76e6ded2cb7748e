using System.Globalization;
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>The texts that the raffle screens share.</summary>
public static class RaffleTexts
{
    private const string HourlyName = "HOURLY RAFFLE";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string TicketNumber(int number) => "#" + number.ToString("D8", Invariant);

    public static string Tickets(int count) => count.Text() + (count > 1 ? " Tickets" : " Ticket");

    public static string DrawIn(TimeSpan left) =>
        $"{TranslationHelper.TextOf(SlotsRaffleKeys.RaffleDrawTimerText)}: {(left.Days > 0 ? $"{left.Days}D " : "")}{left.Hours}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>When a draw is, in a few words.</summary>
    public static string When(string? raffleType, TimeSpan left, DateTimeOffset draw, TimeZoneInfo device) => "<b>" + raffleType switch
    {
        _ when left.Days > 0 => left.Days + (left.Days > 1 ? " Days left" : " Day left"),
        "daily" => "8PM Today",
        "tue_thur_sat" or "wed_fri_sun" => "10:30PM Today",
        "special_hourly" => $"{left.Minutes:00}M:{left.Seconds:00}S",
        _ => TimeZoneController.CheckTimeZoneAndReturnDate(draw, device).ToString("htt", Invariant) + " Today",
    };

    /// <summary>The day of a draw, as the device writes it, in the zone in which the draw was announced.</summary>
    public static string Date(DateTimeOffset draw, TimeZoneInfo device, CultureInfo culture) =>
        TimeZoneInfo.ConvertTime(draw, TimeZoneController.AnnouncedIn(device)).ToString("d", culture);

    /// <summary>
    /// The short and the long text of a past draw, in the zone in which the entry screen announced it. Hourly draws are told
    /// apart by their hour, with AM or PM.
    /// </summary>
    public static (string Brief, string Full) Expired(string? raffleName, DateTimeOffset draw, TimeZoneInfo device, CultureInfo culture)
    {
        var announced = TimeZoneInfo.ConvertTime(draw, TimeZoneController.AnnouncedIn(device));
        var full = "<b>Expired: </b>" + Date(draw, device, culture);
        return raffleName == HourlyName
            ? (announced.ToString("hh:00tt (MM/dd)", Invariant), full + announced.ToString(" hh:00tt", Invariant))
            : ("<b>Expired </b>", full);
    }

    public static string Rules(int prize, DateTimeOffset deadline, TimeZoneInfo device) =>
        $"Enter the ${prize.Text()} raffle for a chance to win ${prize.Text()} cash prize! One winner guaranteed!\n"
        + $"Raffle deadline for tickets entries: {TimeZoneController.CheckTimeZoneAndReturn(deadline, device)}\n"
        + $"Winner will be announced on {TimeZoneController.CheckTimeZoneAndReturn(deadline.AddMinutes(1), device)}\n"
        + "Winner will be randomly chosen from all eligible tickets. Only users with "
        + "active ZimBrel accounts are eligible to win. Odds of winning depend on the number of eligible tickets.";
}
