/*
 * Plays the slot machine through spins paid for by watching an ad, and through the scheduled ads
 * that interrupt paid play. A test sets up an installation, drives a player by taps and waits in
 * game time, then compares the screen's books with the backend's. SlotSpinsSent tells how the
 * spins were sent, as paid, free and ad spins in that order. The last test covers the coin win
 * popup instead, whose prize must reach the books once.
 */
using Zimbrel.Slots;

namespace Zimbrel.Tests;

public class SlotAdJourneys
{
    [Fact]
    public void Out_of_spins_the_machine_offers_an_ad_spin_then_cools_down_until_the_next_day()
    {
        // Seven minutes before midnight. The cooldown is read at 6M: 0S, 300 seconds later it
        // stands at about one minute, and 65 more seconds carry the clock past midnight, where the
        // new day's 10 free spins appear.
        using var install = new Installation { Now = new DateTimeOffset(2026, 3, 11, 23, 53, 0, TimeSpan.Zero) };
        install.Play(static player =>
        {
            player.OpenSlots(arrange: static today => (today.PaidSlotSpins, today.AdSlotSpins) = (0, 1));
            player.Tap("AUTO").Seconds(0.4).Shot("slots-offer").Tap("FREE ( 1 / 3 )").Tap("Close ad").FinishRound();
            Assert.Equal((0, 0, 1), player.SlotSpinsSent);
            Assert.Single(player.Network.To("/api/users/watch/ad/slots"));

            player.WaitFor("1 Free Chance in 06:").Shot("slots-free-chance").Tap("Spin").WaitFor("cooling down");
            player.WaitFor("0HR: 6M: 0S").Shot("slots-cooling").Seconds(300);
            Assert.Contains(Screen.Texts(), static text => text is "0HR: 1M: 0S" or "0HR: 0M: 59S");

            player.Seconds(65).AssertSlotBooksAgree().Tap("10 FREE").FinishRound().AssertSlotBooksAgree();
            Assert.Equal((0, 1, 1), player.SlotSpinsSent);
        });
    }

    [Fact]
    public void An_interstitial_that_stands_in_for_the_video_plays_the_ad_spin()
    {
        using var install = new Installation().With("remote-config.json", """
            { "ad_units_ids": { "production": { "max": { "RV": "", "INTER": "house-interstitial" } } } }
            """);
        install.Play(static player =>
        {
            // The free button must be gone while the ad loads or shows, or a second press could
            // ask for another ad spin.
            player.OpenSlots().Tap("FREE (3/3)").Seconds(5).Shot("slots-ad-loader");
            Assert.Null(Screen.Locate("FREE (3/3)"));
            player.Tap("Close ad").FinishRound().AssertSlotBooksAgree();
            Assert.Equal((0, 0, 1), player.SlotSpinsSent);
        });
    }

    [Fact]
    public void An_ad_spin_click_that_showed_no_ad_does_not_turn_the_next_scheduled_ad_into_an_ad_spin()
    {
        using var install = new Installation().With("settings.json", """{ "Ads": { "NoFill": true } }""");
        install.Play(static player =>
        {
            // Eleven seconds let the click's search for an ad run out before the schedule is moved
            // on to the point where the next spin brings an ad.
            player.OpenSlots().Tap("FREE (3/3)").Seconds(11);
            AdController.Instance.SlotsAd.InitStepAndIndex(12);
            player.Tap("Spin").Seconds(0.7);
            // The reels still stand at 0.7 seconds because the round waits for the scheduled ad.
            // If the earlier click were still remembered, the round would count as (0, 0, 1) and
            // not as one paid spin.
            Assert.False(SpinButton.RollingNow);
            player.FinishRound().AssertSlotBooksAgree();
            Assert.Equal((1, 0, 0), player.SlotSpinsSent);
        });
    }

    /// <summary>A count marks the choice that closes the chooser and sets nothing beyond it, so the chooser opens again on the
    /// ad spins left then with no count marked.</summary>
    [Fact]
    public void The_autospin_chooser_offers_the_ad_spins_that_are_left_each_time_it_opens() => Play(static player =>
    {
        player.OpenSlots().Tap("Autospin options").WaitFor("10 Free Spins (3/3)").Tap("Autospin options").Seconds(0.3);
        player.Tap("FREE (3/3)").Tap("Close ad").FinishRound().AssertSlotBooksAgree();
        player.Tap("Autospin options").WaitFor("10 Free Spins (2/3)").Tap("20").WaitFor("Spins 20");
        Assert.Equal(["20"], MarkedCounts());
        player.Seconds(0.3);
        Assert.False(Screen.Shows("AUTOSPIN"));
        player.Tap("Autospin options").WaitFor("10 Free Spins (2/3)").Seconds(0.3).Shot("slots-autospin-chooser-after-ad-spin");
        Assert.Empty(MarkedCounts());

        // Finds the marked choice by its look: a label counts when its edge has the colour of a
        // chosen button's lip.
        static IEnumerable<string> MarkedCounts()
        {
            var chooser = Scenes.Find<AutoSpinDropDown>()!;
            return chooser.buttons.SelectMany(static button => button.Object.GetAll<Label>())
                .Where(label => label.Style.Edge == chooser.Colours.Chosen.Lip).Select(static label => label.PlainText);
        }
    });

    [Fact]
    public void Autospin_goes_on_after_an_ad_that_closes_on_promoted_spins() => Play(static player =>
    {
        player.OpenSlots();
        AdController.Instance.SlotsAd.InitStepAndIndex(11);
        player.Tap("AUTO").WaitUntil(static () => Screen.Locate("Close ad") is not null, "the ad's end");
        OneSignalNotificationController.GetPromotionForUser("slot-spins");
        player.Tap("Close ad").WaitFor("x5").WaitForReels().Tap("STOP").FinishRound().AssertSlotBooksAgree();
        Assert.Equal((1, 1, 0), player.SlotSpinsSent);
    });

    [Theory]
    [InlineData(0.3)]
    [InlineData(1.4)]
    [InlineData(5)]
    public void The_coin_win_popup_adds_its_prize_once_whenever_it_is_closed(double seconds) => Play(seconds, static (player, seconds) =>
    {
        // The backend gets the 30,000 first because the popup adds its prize only to the screen's
        // side. The books then agree only if it is added exactly once.
        player.EnterLobby().Backend.Inspect(static account => account.Coins += 30_000);
        WatchAdPanel.ShowWinPopUp(30_000, fb: false);
        player.WaitFor("30,000").Seconds(seconds).Shot("coin-win-popup-" + seconds.Text()).Tap("OK").AssertBooksAgree();
        Assert.False(UserData.HoldUpdate);
        // Looks again at 0.3 and at 4.3 seconds, so that a late second payment is caught too.
        player.Seconds(0.3).AssertBooksAgree().Seconds(4).AssertBooksAgree();
    });
}
