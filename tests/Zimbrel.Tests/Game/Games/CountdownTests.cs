/*
 * Takes four countdowns of different make through one scenario. Start builds the named one and
 * returns a delegate that reads its text, and the test compares that text before and after twenty
 * seconds under a cover.
 */
using Zimbrel.Look;
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class CountdownTests
{
    /// <summary>An ad stops game time; the moments that the game's countdowns count to are the backend's, and do not wait.</summary>
    [Theory]
    [InlineData("spins' expiry", "01:00:00", "00:59:40")]
    [InlineData("cool-down", "1HR: 0M: 0S", "0HR: 59M: 40S")]
    [InlineData("daily goal", "01:00:00", "00:59:40")]
    [InlineData("card lock", "<size=25>1</size> DAY TO UNLOCK", "open")]
    public void A_countdown_keeps_real_time_while_an_ad_covers_the_game(string countdown, string before, string after) =>
        Bare((countdown, before, after), static (player, row) =>
        {
            // An hour and half a second still reads as a full hour after the first two frames, and
            // as 59:40 twenty seconds later. The card lock gets only ten seconds, so it runs out
            // while the cover is on.
            var shown = Start(player, row.countdown, milliseconds: row.countdown == "card lock" ? 10_000 : 3_600_500);
            player.Frames(2);
            Assert.Equal(row.before, shown());

            App.CoverWith(Scenes.Add(new SceneObject()));
            player.Seconds(20);
            App.CoverWith(null);
            // The countdowns write their texts in frames, so some must pass after the cover is
            // lifted before the text is read.
            player.Frames(2);
            Assert.Equal(row.after, shown());
        });

    /// <summary>
    /// The delegate reads the current state at each call, so one serves both readings. A name
    /// without a case of its own gets the card lock.
    /// </summary>
    private static Func<string> Start(Player player, string countdown, long milliseconds)
    {
        switch (countdown)
        {
            case "spins' expiry":
                Scenes.Add(SpinTimerView.Build(out var spins));
                spins.StartOrUpdateTimer((ulong)milliseconds, 1, 0, 0, null);
                return () => spins.timerLabel.Text;
            case "cool-down":
                // Its first frame starts it from the shown record, which there is none of here.
                Scenes.Add(GameCoolingView.Build(out var cooling));
                player.Frames(1);
                // This must follow that first frame, or the start made there would come after the
                // time set here.
                cooling.Restart((int)milliseconds);
                return () => cooling.timerLabel.Text;
            case "daily goal":
                Scenes.Add(new SceneObject().With(new TimerController(), out var goal));
                // This timer is built without a label, so the text is kept from its latest tick
                // and stays empty until the first one.
                var text = "";
                goal.tickAction += left => text = Countdown.Clock(left);
                goal.StartTimer(milliseconds);
                return () => text;
            default:
                Scenes.Add(Widgets.Text(out var label, UnlockCountdown.Style));
                var open = false;
                label.StartRoutine(UnlockCountdown.IE_Run(label, milliseconds, () => open = true));
                return () => open ? "open" : label.Text;
        }
    }
}
