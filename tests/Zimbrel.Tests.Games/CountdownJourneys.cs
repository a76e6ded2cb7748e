/*
 * Checks that countdown labels follow real time while the game is covered, away in another scene
 * or waiting for its record. The tests share one method: read the labels together with
 * Time.Realtime, let time pass, and require that the first reading less the time passed is what
 * the labels tell now, within 1.5 seconds. Seconds turns a label's last three figures into a
 * number, and Open brings the player to a place and returns the labels to watch there.
 */
using System.Text.RegularExpressions;
using Zimbrel.Backend;
using Zimbrel.Scratch;
using Zimbrel.Slots;
using Zimbrel.SpinGame;

namespace Zimbrel.Tests;

public sealed class CountdownJourneys
{
    /// <summary>Half an hour before the day's end, when the slot machine counts down to its next ad spin.</summary>
    private static readonly DateTimeOffset LateEvening = new(2026, 3, 11, 23, 30, 0, TimeSpan.Zero);

    [Theory]
    [InlineData("lobby")]
    [InlineData("scratch")]
    [InlineData("lock")]
    [InlineData("slots")]
    [InlineData("spinner")]
    public void Countdowns_keep_real_time_while_an_ad_covers_the_game(string where)
    {
        using var install = new Installation();
        if (where == "slots")
        {
            install.Now = LateEvening;
        }

        install.Play(where, static (player, where) =>
        {
            var labels = Open(player, where);
            // The readings and the clock are taken together, before the ad is started, since any
            // step between them would count as an error of the countdown.
            var (before, since) = (labels.Select(Seconds).ToList(), Time.Realtime);
            _ = where switch
            {
                "lobby" => player.Tap("Daily drop").Tap("WATCH & CLAIM").Seconds(20).Tap("Close ad").WaitFor("+5,000").WaitUntilAtRest(),
                "scratch" => player.Rub().Tap("TRIPLE IT").Seconds(30).Tap("Close ad").WaitFor("+15,000"),
                "lock" => player.Tap("Daily drop").Tap("WATCH & CLAIM").Seconds(20).Tap("Close ad"),

                // The counters are read as the ad closes, before the round's answer brings fresh ones.
                "slots" => player.Tap("Spin").WaitUntil(static () => Screen.Locate("Close ad") is not null, "the ad").Seconds(20).Tap("Close ad"),
                _ => player.Tap("FREE (3/3)").Seconds(20).Tap("Close ad"),
            };

            var passed = Time.Realtime - since;
            // Guards the test itself: had the ad not covered the game for its twenty seconds, the
            // labels would agree without proving anything.
            Assert.True(passed > 20, $"{passed} s");
            if (where == "lock")
            {
                // This label tells whole days, so it is compared as text: a little over one day
                // left, less the length of the ad, falls within one day.
                Assert.True(Screen.Shows("1 DAY TO UNLOCK"), string.Join(", ", labels.Select(static label => label.Text)));
                return;
            }

            // First is the label as it reads now, Second its earlier reading. With 1,790 before,
            // 21.3 passed and 1,769 now, the difference is -0.3 and within bounds.
            Assert.All(labels.Zip(before), pair => Assert.InRange(pair.Second - passed - Seconds(pair.First), -1.5, 1.5));
        });
    }

    [Fact]
    public void The_lobby_counts_on_from_the_last_known_card_times_while_its_record_is_on_its_way() => Play(static player =>
    {
        player.EnterLobby();
        var (before, since) = (Timers().Select(Seconds).ToList(), Time.Realtime);
        // A countdown already at zero could not be seen to count on.
        Assert.All(before, static seconds => Assert.True(seconds > 0));

        var released = false;
        player.Tap("SLOTS").WaitForScene(StateTracker.SlotsSceneName).Seconds(20);
        // The record is held back until released turns true, so the lobby has only the times it
        // knew before the slots.
        player.Network.HoldUntil(MainApi.UserInfoApi, () => released);
        var heldSince = Time.Realtime;
        player.Tap("Back").WaitForLobby().Seconds(2).Shot("lobby-record-on-its-way");
        // If the record had already arrived, the next check would measure fresh times instead of
        // those carried over.
        Assert.True(MainApi.IsUserInfoRequestPending);
        AssertCountedOn(lag: 0);

        // The record tells the times of the moment the backend read it, and the lobby counts them from their arrival.
        (released, var heldFor) = (true, Time.Realtime - heldSince);
        player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").Seconds(1);
        // The record's times are as old as the time it was held, so a label may run that far
        // behind. Held for 4 seconds, the difference may be about -4, and the lower bound moves
        // from -1.5 to -5.5.
        AssertCountedOn(heldFor);

        void AssertCountedOn(double lag)
        {
            var passed = Time.Realtime - since;
            Assert.All(Timers().Zip(before), pair => Assert.InRange(pair.Second - passed - Seconds(pair.First), -1.5 - lag, 1.5));
        }

        // The labels are looked up at each call, because the lobby is left and entered again
        // between the readings.
        static Label[] Timers() => Scenes.Find<LobbyCardTimers>() is { } timers ? [timers.timeToNextCardsLabel, timers.timeToNextCardsLabel2]
            : throw new InvalidOperationException("No lobby timers");
    });

    [Theory]
    [InlineData("tip")]
    [InlineData("notification")]
    public void The_card_counts_to_its_expiry_however_it_is_reached_after_a_while_in_the_slots(string way)
    {
        // A tip that follows a spin and leads to a free card.
        using var install = new Installation().With("remote-config.json", """
            {"triggers_list":{"triggers_list":[{"trigger_name":"t","conditions":{"location_in_game":"slots","duration_in_days":9}}]},
             "tips_list":{"tips_list":[{"popup_id":"p","trigger":"t","try_later":false,"destination":["scratch"]}]}}
            """);
        install.Play(way, static (player, way) =>
        {
            player.EnterLobby(static account => account.Coins = 50_000);
            var (before, since) = (Seconds(Scenes.Find<LobbyCardTimers>()!.timeToNextCardsLabel), Time.Realtime);
            // The pause below lasts 600 seconds, so the card must have more than that left or it
            // would expire on the way.
            Assert.True(before > 600, $"{before} s");

            player.Tap("SLOTS").WaitForSlots().Pause(10 * 60).Seconds(1);
            // Both ways lead to the same card, by the tip that follows a spin or by the
            // notification's click handler called directly.
            if (way == "tip")
            {
                player.Tap("Spin").WaitFor("TIP!").Tap("PLAY FREE SCRATCH");
            }
            else
            {
                Scenes.Find<OneSignalNotificationController>()!.ActOnClick("scratch");
            }

            player.WaitForCard().Seconds(1);
            var label = Scenes.Find<ScratchController>()!.currentScratchPanel.expiredTimeLabel;
            // The first reading is from the lobby's label and the last from the card's own, so the
            // two must agree on one expiry across the pause.
            Assert.InRange(before - (Time.Realtime - since) - Seconds(label), -1.5, 1.5);
        });
    }

    // "08:59:41", "08H : 59M : 41S", "0HR: 29M: 41S" or "in 29:41", after any words: a figure before the minutes only shifts both readings alike.
    private static double Seconds(Label label) =>
        Regex.Matches(label.Text, @"\d+").TakeLast(3).Aggregate(0.0, static (total, part) => (total * 60) + int.Parse(part.Value));

    private static Label[] Open(Player player, string where)
    {
        switch (where)
        {
            // The rewrite comes before the lobby asks for its record. It changes only times above
            // zero, so cards that are open stay open.
            case "lock":
                // A card that opens ten seconds after the end of the next day, which an ad of twenty brings within the day.
                player.Network.Rewrite(MainApi.UserInfoApi, static text =>
                    Regex.Replace(text, @"""timeToOpenCard"":[1-9]\d*", @"""timeToOpenCard"":86410000"));
                player.EnterLobby().Wheel(180, 160, notches: -40).Seconds(0.5).WaitFor("2 DAYS TO UNLOCK").WaitUntilAtRest();
                // Only cards with their lock panel showing have a countdown to unlocking.
                return [.. Scenes.FindAll<LobbyScratchButton>().Where(static card => card.lockPanel.ActiveSelf).Select(static card => card.timerLabel)];
            case "slots":
                // With the clock set half an hour before midnight the countdown starts at 29
                // minutes and some seconds, which the awaited text confirms.
                player.OpenSlots(arrange: static today => today.AdSlotSpins = 0).WaitFor("1 Free Chance in 29:");
                AdController.Instance.SlotsAd.InitStepAndIndex(12);
                var machine = Scenes.Find<SlotMachineController>()!;
                return [machine.timerController.timerLabel, machine.uiController.freeSpinsAdCountTimeLeft, machine.coolingPop.timerLabel];
            case "spinner":
                player.EnterLobby().Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
                return [Scenes.Find<SpinManager>()!.timerController.timerLabel];
            default:
                player.EnterLobby().WaitUntilAtRest();
                if (where == "scratch")
                {
                    player.OpenCard(new Prize("LEVEL_11", Prize.Coins, 5000));
                    return [Scenes.Find<ScratchController>()!.currentScratchPanel.expiredTimeLabel];
                }

                var timers = Scenes.Find<LobbyCardTimers>()!;
                return [timers.timeToNextCardsLabel, timers.timeToNextCardsLabel2];
        }
    }
}
