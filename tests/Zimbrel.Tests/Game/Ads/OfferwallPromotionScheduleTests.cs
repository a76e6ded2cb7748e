/*
 * Checks when a repeating promotion counts as running, with schedule values given as text just as
 * the schedule holds them. Each case varies the moment asked about or one or more fields,
 * including values that are zero, huge or unreadable.
 */
using System.Globalization;

namespace Zimbrel.Tests;

public sealed class OfferwallPromotionScheduleTests
{
    [Theory]
    [InlineData("2022-12-01 23:00", false)]
    [InlineData("2022-12-01 23:01", true)]
    [InlineData("2022-12-03 23:00", true)]
    [InlineData("2022-12-03 23:01", false)]
    [InlineData("2022-12-08 23:00", false)]
    [InlineData("2022-12-09 10:00", true)]
    [InlineData("2022-12-09 10:00", true, "0")]
    [InlineData("2022-12-09 10:00", false, "3")]
    [InlineData("2022-12-23 10:00", true, "3")]
    [InlineData("2022-12-09 10:00", false, "1", "1")]
    [InlineData("2022-12-09 10:00", true, "1", "2")]
    [InlineData("2022-12-03 10:00", true, "1", "0")]
    [InlineData("2022-12-03 10:00", true, "2147483647")]
    [InlineData("2022-12-03 10:00", false, "often")]
    [InlineData("2022-12-03 10:00", false, "1", "-1", "1/12/2022")]
    [InlineData("2022-12-01 18:01", true, "1", "-1", "01/12/2022", "east")]
    public void A_period_runs_from_after_its_start_to_its_end(
        string now, bool running, string weeks = "1", string periods = "-1", string start = "01/12/2022", string offset = "-5")
    {
        // By default the start is 18:00 at offset -5, which is 23:00 UTC, and that minute itself
        // is still outside. Two days later 23:00 is still inside. With 3 weeks between periods the
        // second starts on 22 December. An unreadable offset counts as 0, but unreadable weeks or
        // a start without two-digit days stop the schedule.
        var schedule = new OfferwallPromotionSchedule
        {
            startDate = start,
            startTimeUTC = "18:00",
            offsetFromUTC = offset,
            durationInDays = "2",
            repeatEveryWeeks = weeks,
            endsAfterOccurrences = periods,
        };
        Assert.Equal(running, schedule.IsRunningAt(DateTime.Parse(now, CultureInfo.InvariantCulture)));
    }
}
