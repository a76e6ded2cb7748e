/*
 * Plays frames against the spin timer to check a second start during a running countdown, and the
 * pause between repeated expiries.
 */
namespace Zimbrel.Tests;

public class SpinTimerTests
{
    [Fact]
    public void A_running_countdown_keeps_its_time_and_the_counter_stays_above_zero() => Bare(static player =>
    {
        Scenes.Add(SpinTimerView.Build(out var timer));
        // This is 25 hours, 1 minute and 1.5 seconds; the label drops the whole day. The three
        // counts add up to 6.
        timer.StartOrUpdateTimer(90_061_500, 2, 3, 1, null);
        player.Frames(2);
        Assert.Equal(("6 REMAINING", "01:01:01"), (timer.spinCountLabel.Text, timer.timerLabel.Text));

        // The new time is ignored while the old one runs, but the counts are taken: they sum to
        // -3, shown as 0.
        timer.StartOrUpdateTimer(5000, -5, 2, 0, null);
        timer.OnSpin();
        player.Seconds(1);
        Assert.Equal(("0 REMAINING", "01:01:00"), (timer.spinCountLabel.Text, timer.timerLabel.Text));
    });

    [Fact]
    public void An_expiry_of_zero_asks_again_only_every_five_minutes() => Bare(static player =>
    {
        Scenes.Add(SpinTimerView.Build(out var timer));
        var ended = 0;
        timer.StartOrUpdateTimer(0, 1, 0, 0, () => ended++);
        player.Frames(2);
        timer.StartOrUpdateTimer(0, 1, 0, 0, () => ended++);
        // The second start falls within 300 seconds of the first expiry, so its callback must wait
        // until they are over.
        player.Seconds(299);
        Assert.Equal(1, ended);
        player.Seconds(2);
        Assert.Equal(2, ended);
    });
}
