using System.Globalization;

namespace Zimbrel;

/// <summary>The repeating periods in which the offerwall pays double. Every number arrives as text.</summary>
public sealed class OfferwallPromotionSchedule
{
    private const int Endless = -1;

    public string startDate = "", startTimeUTC = "", offsetFromUTC = "";
    public string durationInDays = "", repeatEveryWeeks = "", endsAfterOccurrences = "";

    /// <summary>A period includes its end and not its start. A schedule that cannot be read is logged and never runs.</summary>
    public bool IsRunningAt(DateTime utcNow)
    {
        var startText = $"{startDate} {startTimeUTC}";
        if (!DateTime.TryParseExact(startText, "dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
        {
            Log.Error("Can't Parse Promo Time: " + startText);
            return false;
        }

        var offset = Number("offset UTC", offsetFromUTC) ?? 0;
        if (Number(nameof(durationInDays), durationInDays) is not { } days
            || Number(nameof(repeatEveryWeeks), repeatEveryWeeks) is not { } weeks
            || Number(nameof(endsAfterOccurrences), endsAfterOccurrences) is not { } periods)
        {
            return false;
        }

        Log.Info(FormattableString.Invariant($"Promo time without offset: {start}"));
        Log.Info("Promo time UTC: " + Moment(start, -(double)offset));

        // Hours since the first start, so that no number in the schedule can overflow a date.
        var elapsed = (utcNow - start).TotalHours + offset;
        var interval = 7 * 24.0 * Math.Max(1, weeks);
        var all = periods == Endless ? double.MaxValue : Math.Max(1, periods);
        var begun = Math.Clamp(Math.Ceiling(elapsed / interval), 0, all);
        if (begun > 0 && elapsed - (begun - 1) * interval <= 24.0 * days)
        {
            return true;
        }

        Log.Info(begun < all
            ? "No available events soon. Next promo in: " + Moment(start, begun * interval - offset)
            : "No events. Last promo was in: " + Moment(start, (begun - 1) * interval - offset));
        return false;
    }

    /// <summary>The text of a moment some hours later, kept within the calendar.</summary>
    private static string Moment(DateTime from, double hours)
    {
        var ticks = Int128.Clamp(from.Ticks + (Int128)hours * TimeSpan.TicksPerHour, 0, DateTime.MaxValue.Ticks);
        return new DateTime((long)ticks).ToString(CultureInfo.InvariantCulture);
    }

    private static int? Number(string name, string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Error($"Can't parse {name}: {text}");
        return null;
    }
}
