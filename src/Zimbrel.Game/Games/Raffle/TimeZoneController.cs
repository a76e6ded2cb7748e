using System.Globalization;

namespace Zimbrel.Raffle;

/// <summary>Draws are announced in United States standard time: Pacific for a device in that zone, Eastern for all others.</summary>
public static class TimeZoneController
{
    private static readonly TimeZoneInfo EstTimeZone = Fixed("EST", -5, "(GMT -05:00) America/New York");
    private static readonly TimeZoneInfo PstTimeZone = Fixed("PST", -8, "(GMT -08:00) America/Los Angelos");

    public static DateTime CheckTimeZoneAndReturnDate(DateTimeOffset date, TimeZoneInfo device) =>
        TimeZoneInfo.ConvertTime(date, AnnouncedIn(device)).DateTime;

    /// <summary>A moment in the form "08:05 PM EST on 10/14/2022".</summary>
    public static string CheckTimeZoneAndReturn(DateTimeOffset date, TimeZoneInfo device) =>
        CheckTimeZoneAndReturnDate(date, device).ToString(DateTimeStringFormat(AnnouncedIn(device)), CultureInfo.InvariantCulture);

    private static string DateTimeStringFormat(TimeZoneInfo timeZone) => $"hh:mm tt '{timeZone.Id} on' MM/dd/yyyy";

    /// <summary>The zone in which the draws of a device's player are announced.</summary>
    public static TimeZoneInfo AnnouncedIn(TimeZoneInfo device) => device.BaseUtcOffset.Hours == -8 ? PstTimeZone : EstTimeZone;

    private static TimeZoneInfo Fixed(string id, int hours, string name) =>
        TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromHours(hours), name, id);
}
