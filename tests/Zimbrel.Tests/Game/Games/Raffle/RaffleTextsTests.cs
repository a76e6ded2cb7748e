/*
 * Pins the wording of raffle draws: the announced time, the description of a coming draw and the
 * date of a past one. Each case passes its instant and its zone explicitly through the two parsing
 * helpers at the end.
 */
using System.Globalization;
using Zimbrel.Raffle;

namespace Zimbrel.Tests;

public sealed class RaffleTextsTests
{
    /// <summary>
    /// The offsets are those of standard time even in summer: 17:00-07:00 is midnight UTC, which at
    /// eight hours behind reads 04:00 PM PST in July. The Berlin row is also midnight UTC, and at
    /// five hours behind falls on the previous day.
    /// </summary>
    [Theory]
    [InlineData("America/Los_Angeles", "2022-07-14T17:00-07:00", "04:00 PM PST on 07/14/2022")]
    [InlineData("Europe/Berlin", "2022-10-15T02:00+02:00", "07:00 PM EST on 10/14/2022")]
    [InlineData("America/Anchorage", "2022-01-14T05:30-09:00", "09:30 AM EST on 01/14/2022")]
    public void Draws_are_announced_in_Pacific_time_only_on_the_Pacific_coast(string zone, string moment, string expected) =>
        Assert.Equal(expected, TimeZoneController.CheckTimeZoneAndReturn(Moment(moment), Zone(zone)));

    /// <summary>
    /// From one day on, the days are counted. Below that the type decides: daily reads 8PM and
    /// wed_fri_sun 10:30PM although the moment is 21:00, weekly_sat follows the moment, and
    /// special_hourly shows the minutes and seconds left.
    /// </summary>
    [Theory]
    [InlineData("daily", "2.03:00:00", "21:00", "2 Days left", "2D 3:00:00")]
    [InlineData("special_hourly", "1.00:00:00", "21:00", "1 Day left", "1D 0:00:00")]
    [InlineData("daily", "05:00:09", "21:00", "8PM Today", "5:00:09")]
    [InlineData("wed_fri_sun", "05:00:00", "21:00", "10:30PM Today", "5:00:00")]
    [InlineData("special_hourly", "00:04:05", "21:00", "04M:05S", "0:04:05")]
    [InlineData("weekly_sat", "05:00:00", "21:00", "9PM Today", "5:00:00")]
    [InlineData("weekly_sat", "05:00:00", "09:00", "9AM Today", "5:00:00")]
    public void A_coming_draw_is_described_by_its_type(string type, string left, string easternTime, string when, string drawIn)
    {
        var span = TimeSpan.Parse(left, CultureInfo.InvariantCulture);
        // The viewer's zone is Tokyo, yet 21:00-05:00 must read 9PM, so the hour is not converted
        // to the viewer's clock.
        Assert.Equal("<b>" + when, RaffleTexts.When(type, span, Moment($"2022-10-15T{easternTime}-05:00"), Zone("Asia/Tokyo")));
        Assert.Equal("Draw in: " + drawIn, RaffleTexts.DrawIn(span));
    }

    [Theory]
    [InlineData("America/New_York", "Everyday $50", "<b>Expired </b>", "10/13/2022", "10:00 PM EST on 10/13/2022")]
    [InlineData("America/New_York", "HOURLY RAFFLE", "10:00PM (10/13)", "10/13/2022 10:00PM", "10:00 PM EST on 10/13/2022")]
    [InlineData("Asia/Tokyo", "HOURLY RAFFLE", "10:00PM (10/13)", "10/13/2022 10:00PM", "10:00 PM EST on 10/13/2022")]
    [InlineData("Asia/Tokyo", "Everyday $50", "<b>Expired </b>", "10/13/2022", "10:00 PM EST on 10/13/2022")]
    [InlineData("America/Los_Angeles", "HOURLY RAFFLE", "07:00PM (10/13)", "10/13/2022 07:00PM", "07:00 PM PST on 10/13/2022")]
    public void A_past_draw_is_dated_in_the_zone_that_the_entry_screen_announces_it_in(
        string zone, string name, string brief, string date, string announced)
    {
        // This is 10 PM on the 13th at five hours behind UTC and 7 PM at eight behind, so a text
        // dated in UTC or Tokyo time would show the 14th.
        var draw = Moment("2022-10-14T03:00Z");
        Assert.Equal((brief, "<b>Expired: </b>" + date), RaffleTexts.Expired(name, draw, Zone(zone), CultureInfo.InvariantCulture));
        Assert.Equal(announced, TimeZoneController.CheckTimeZoneAndReturn(draw, Zone(zone)));
        // The first ten characters are the date alone, whether or not a time follows it as in the
        // hourly rows.
        Assert.Equal(date[..10], RaffleTexts.Date(draw, Zone(zone), CultureInfo.InvariantCulture));
    }

    private static DateTimeOffset Moment(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// An id that the system does not know throws, so the rows depend on the time zone data of the
    /// machine.
    /// </summary>
    private static TimeZoneInfo Zone(string id) => TimeZoneInfo.FindSystemTimeZoneById(id);
}
