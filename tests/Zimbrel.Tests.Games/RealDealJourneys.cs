/*
 * Plays the reel game from the lobby: bets in coins or cash, the daily goal, ads between plays,
 * promoted spins, failed requests and the tuning panel. Open arranges the account and goes through
 * Enter to the game; a tap on a bet starts a round, and Finish waits until bets are accepted
 * again. Balances are compared after that, since during a round the screen and the backend may
 * differ on purpose. Where an answer is scripted without the backend taking part, the test adjusts
 * the account itself.
 */
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public sealed class RealDealJourneys
{
    private const string PlayPath = "/api/spins/deal/play";
    private const string GoalId = "3b7e5c19-8d42-4a6f-9c1e-7f0a2d6b4e58";
    /// <summary>
    /// A fragment for scripted answers, describing the state after the first of the day's fifteen
    /// plays. It has no braces of its own and must be placed inside an object.
    /// </summary>
    private const string Counters = """ "gameStatus":{"countOfAvailableDealSpins":14,"countOfUsedDealSpins":1} """;

    /// <summary>
    /// Looked up on each use, because a manager kept in a variable would be outdated once the scene
    /// is loaded again.
    /// </summary>
    private static RealDealGameManager Game => Scenes.Find<RealDealGameManager>()!;

    [Theory]
    [InlineData("coins")]
    [InlineData("cash")]
    public void A_day_of_plays_pays_what_the_pointer_shows_and_the_goal_once(string currency)
    {
        // The goal is lowered to 6 so that it falls within the day's plays, and the empty
        // frequency list keeps ads out of the rounds.
        using var install = new Installation().With("remote-config.json", $$$"""
            {"reeeel_deal_currency_type":"{{{currency}}}","reeldeal_daily_goal":6,"ad_freq_reeldeal":{"freqReelDeal":[]}}
            """);
        install.Play(currency, static (player, currency) =>
        {
            var isCash = currency == "cash";
            (string Text, long Cost)[] bets = isCash
                ? [("$0.25", 25), ("$0.50", 50), ("$1.00", 100)]
                : [("10K", 10_000), ("20K", 20_000), ("30K", 30_000)];
            long Balance() => isCash ? player.Backend.Inspect().Cents : player.Backend.Inspect().Coins;

            Open(player, static account => (account.Coins, account.Cents) = (500_000, 2000)).WaitFor("0/6").Shot("deal-" + currency);
            var spinnerSpins = player.Backend.Inspect().Today.FreeSpinnerSpins;
            var shown = new HashSet<int>();
            for (var play = 0; play < 15; play++)
            {
                var (before, bet) = (Balance(), bets[play % 3]);
                // The first play is number 0 and leaves 14, the last is number 14 and leaves 0.
                Finish(player.Tap(bet.Text)).AssertBooksAgree().WaitFor($"{14 - play} REMAINING");
                // Finds the segment under the pointer by rounding to the nearest one: with ten
                // segments, 72 degrees give 2.5, which the cast cuts to 2.
                var multiplier = RealDealSegments.Multipliers[(int)(Game.wheel.Object.Angle / 360 * Game.itemsList.Count + 0.5)];
                // The bet is paid first and the win is a multiple of it, so on a bet of 10,000 a
                // multiplier of 2 adds 10,000 and a multiplier of 0 loses 10,000.
                Assert.Equal(before + (multiplier - 1) * bet.Cost, Balance());
                // Play 5 is the sixth and reaches the goal. The reward is requested then, and the
                // count must stay at one for the rest of the day.
                Assert.Equal(play < 5 ? 0 : 1, player.Network.To("/promo").Count);
                shown.Add(multiplier);
            }

            // Guards the loop above: the day must have produced several different multipliers, the
            // losing zero among them.
            Assert.True(shown.Count > 2 && shown.Contains(0));
            // The goal gives five spinner spins, and the game's own copy of the count has to agree
            // with the backend's.
            Assert.Equal(
                (spinnerSpins + 5, spinnerSpins + 5),
                (player.Backend.Inspect().Today.FreeSpinnerSpins, UserData.UiUserInfo!.spinnerFreeSpins));
            player.Tap(bets[0].Text).WaitFor("NO SPINS LEFT").Seconds(0.5).Shot("deal-no-spins").Tap("Close").Tap("Back").WaitForLobby();
            Enter(player).WaitFor("NO SPINS LEFT").Tap("Close").WaitFor("Available in 08H : 5").Shot("deal-goal-done-" + currency);
            // The sixteenth tap was turned away in the game, so no request was sent for it.
            Assert.Equal(15, player.Network.To(PlayPath).Count);
        });
    }

    [Fact]
    public void The_goal_is_granted_only_when_reached_and_once_a_day() => Sandbox.Play(static player =>
    {
        player.EnterLobby();
        // Without a configured goal it lies at 10 plays. Nine are too few, and at eleven the
        // reward has already been given.
        foreach (var (plays, isGranted) in new[] { (9, false), (10, true), (11, false) })
        {
            var spins = player.Backend.Inspect(account => account.Today.DealPlays = plays).Today.FreeSpinnerSpins;
            // Asks for the reward directly, past the game's own check, so it is the backend that
            // has to refuse.
            MainApi.GetPromotionAction(new PromotionClass(GoalId), static _ => { });
            player.Seconds(0.2);
            Assert.Equal(isGranted, player.Backend.Inspect().Today.FreeSpinnerSpins > spins);
        }
    });

    [Fact]
    public void A_slow_goal_reward_waits_for_the_round_that_began_meanwhile() => Sandbox.Play(static player =>
    {
        // Nine plays are already made, so the next one reaches the goal.
        Open(player, static account => (account.Coins, account.Today.DealPlays) = (100_000, 9));
        player.Network.Delay("/promo", 4);
        // The second bet is placed during the four-second delay, so the reward arrives while a
        // round is running.
        Finish(player.Tap("10K")).WaitFor("10/10").Tap("10K").WaitFor("x5").Seconds(1).Shot("deal-goal-reward");
        Finish(player).AssertBooksAgree();
        Assert.Equal(player.Backend.Inspect().Today.FreeSpinnerSpins, UserData.UiUserInfo!.spinnerFreeSpins);
    });

    [Fact]
    public void A_bet_beyond_the_balance_is_covered_and_leads_to_earning() => Sandbox.Play(static player =>
    {
        Open(player, static account => account.Coins = 15_000).Shot("deal-covered");
        // 15,000 coins cover the 10K bet but neither 20K nor 30K.
        Assert.Equal([true, false, false], Game.bets.Select(static bet => bet.Button.Interactable));
        Assert.Null(Screen.Locate("TUNE"));
        player.Tap("Locked 20K").WaitFor("NOT ENOUGH COINS").Seconds(0.5).Shot("deal-no-coins").Tap("EARN COINS").WaitForLobby();
        Assert.Empty(player.Network.To(PlayPath));
    });

    [Fact]
    public void A_failed_or_odd_play_leaves_the_books_right_and_a_way_on() => Sandbox.Play(static player =>
    {
        Open(player, static account => account.Coins = 100_000);
        // Each fault below hits one play, and the round has to end before the next is set up.
        player.Network.Refuse(PlayPath);
        Finish(player.Tap("10K").Tap("Ok")).AssertBooksAgree();
        player.Network.Answer(PlayPath, """{"error":"silent"}""", 500);
        Finish(player.Tap("10K")).AssertBooksAgree();
        // A rewrite changes the answer after the backend has played the round, so this play counts
        // although its item type is unknown.
        player.Network.Rewrite(PlayPath, static _ => $$"""{"spinWonItem":{"spinItemType":"PONY","wonAmount":1},{{Counters}}}""");
        Finish(player.Tap("10K")).AssertBooksAgree();

        // No segment carries seven times the bet.
        player.Backend.Inspect(static account => account.Coins += 60_000);
        // The backend takes no part in this round. Its account was raised by 60,000 beforehand,
        // which is the win of 70,000 less the bet of 10,000, so that the books can agree.
        player.Network.Answer(PlayPath, $$"""{"spinWonItem":{"spinItemType":"TOKENS","wonAmount":70000},{{Counters}}}""");
        Finish(player.Tap("10K").WaitFor("+70,000")).AssertBooksAgree();
        // With no segment to match the win, the wheel rests at its start.
        Assert.Equal(0, Game.wheel.Object.Angle);

        player.Network.Rewrite(PlayPath, static _ => "<html>");
        Enter(player.Tap("10K").Tap("OK").WaitForLobby().AssertBooksAgree());
        player.Network.Lose(PlayPath, afterBackendActed: true);
        player.Tap("10K").Tap("OK").WaitForLobby().AssertBooksAgree();
        // The unknown item, the unreadable page and the lost answer were played by the backend;
        // the refusal and the two scripted answers were not.
        Assert.Equal(3, player.Backend.Inspect().Today.DealPlays);
    });

    [Theory]
    [InlineData("a user record")]
    [InlineData("another game")]
    public void The_books_agree_when_something_cuts_into_the_roll(string intruder) => Sandbox.Play(intruder, static (player, intruder) =>
    {
        Open(player, static account => account.Coins = 100_000);
        // The scripted win of 30,000 less the bet of 10,000, booked by hand because the scripted
        // answer bypasses the backend.
        player.Backend.Inspect(static account => account.Coins += 20_000);
        player.Network.Answer(PlayPath, $$"""{"spinWonItem":{"spinItemType":"TOKENS","wonAmount":30000},{{Counters}}}""");
        // After 1.5 seconds the wheel is still rolling and the win has not been credited on the
        // screen.
        player.Tap("10K").Seconds(1.5);
        if (intruder == "a user record")
        {
            // The fresh record already contains the win, which must not be added a second time
            // when the roll ends.
            MainApi.GetUserInfoAction();
            Finish(player);
        }
        else
        {
            ScenesController.Instance.LoadScene(StateTracker.SpinnerSceneName);
            player.WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();
        }

        player.AssertBooksAgree();
    });

    /// <summary>
    /// An empty placement marks the cases in which no ad comes up, because there is none to fill
    /// the slot or it fails to display. The round then starts without one.
    /// </summary>
    [Theory]
    [InlineData("Interstitial", "{}", "reel_deal_transition_FS")]
    [InlineData("HIGH_INTER", "{}", "reel_deal_transition_FS")]
    [InlineData("Rewarded", "{}", "reel_deal_transition_RV")]
    [InlineData("Interstitial", """{"NoFill":true}""", "")]
    [InlineData("REWARDED", """{"FailToDisplay":true}""", "")]
    public void Hammering_through_an_ad_plays_the_first_bet_once(string format, string ads, string placement)
    {
        using var install = WithAdBeforeEachPlay(format, ads);
        install.Play(placement, static (player, placement) =>
        {
            Open(player, static account => (account.Coins, account.Today.DealPlays) = (100_000, 1));
            player.Network.Delay(PlayPath, 1);
            // The two clicks land on the outer bets right after 20K was chosen.
            player.Tap("20K").Click(70, 650).Click(305, 650);
            if (placement != "")
            {
                // The play may only be sent once the ad is closed.
                Assert.Empty(player.Network.To(PlayPath));
                Assert.Contains(placement, player.Tap("Close ad").Network.To("/api/ad/impression/callbacks").Single().Address.Query);
            }

            // Cycles over the three bets at x 70, 187 and 304 while the delayed play is under way.
            for (var tap = 0; tap < 60; tap++)
            {
                player.Click(70 + tap % 3 * 117, 650);
            }

            Finish(player.Click(33, 36)).AssertBooksAgree();
            // SECOND is the 20K bet, so the first tap won and none of the later ones was sent.
            Assert.Equal("?type=SECOND&costType=coins", player.Network.To(PlayPath).Single().Address.Query);
        });
    }

    [Fact]
    public void Leaving_as_an_ad_ends_plays_nothing()
    {
        using var install = WithAdBeforeEachPlay("Interstitial", "{}");
        install.Play(static player =>
        {
            // With the ad closed and the game left at once, the bet that waited for the ad must be
            // dropped.
            Open(player, static account => (account.Coins, account.Today.DealPlays) = (100_000, 1));
            player.Tap("10K").Tap("Close ad").Tap("Back").WaitForLobby().AssertBooksAgree();
            Assert.Empty(player.Network.To(PlayPath));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Promoted_spins_are_added_up_to_the_backends_count(bool inMidRound) => Play(inMidRound, static (player, inMidRound) =>
    {
        // The mid-round case starts with one spin more, which its bet uses up, so both cases stand
        // at 5 when the promotion arrives.
        player.EnterLobby(account => (account.Coins, account.Today.DealSpins) = (100_000, inMidRound ? 6 : 5));
        Assert.Equal(inMidRound ? 6 : 5, RealDealGameManager.SpinsLeft);
        if (inMidRound)
        {
            Enter(player).Tap("10K").Seconds(1);
        }

        OneSignalNotificationController.GetPromotionForUser("deal-spins");
        player.WaitFor("x2");
        // The label stays at 5 while the reward is shown, and the two spins are added afterwards
        // to make 7.
        Assert.Equal("5 REMAINING", Game.remainingSpinLabel.Text);
        Finish(player).AssertBooksAgree();
        Assert.Equal(("7 REMAINING", 7), (Game.remainingSpinLabel.Text, RealDealGameManager.SpinsLeft));
        Assert.Empty(OneSignalNotificationController.userPromotions!.promotionRewardDtos);
    });

    [Fact]
    public void A_tuning_input_clamps_what_is_typed_and_ignores_what_is_no_number()
    {
        using var install = new Installation();
        // The first run only stores the server mode; the second starts with it and therefore
        // offers the tuning button, which is absent otherwise.
        install.Play(static player =>
        {
            player.EnterLobby(static account => account.Coins = 100_000);
            PlayerPrefsHolder.Set(PlayerPrefsHolder.ServerMode, (int)ServerMode.dev);
        });
        install.Play(static player =>
        {
            Enter(player.WaitForLobby()).Tap("TUNE").Seconds(0.5).Shot("deal-tuning");
            var fields = Game.Object.Parent!.GetAll<TextField>().ToList();
            // Numbers out of range are moved to the nearest limit, as 500 becomes 360 and -1
            // becomes 0, while "fast" leaves the earlier 720 in place.
            foreach (var (name, typed, shown) in new[]
            {
                ("Stop angle", "500", "360"), ("Easing", "3.5", "2"), ("Middle speed", "9999", "720"),
                ("Rolling time", "-1", "0"), ("Top speed", "fast", "720"),
            })
            {
                var field = fields.Single(field => field.Object.Name == name);
                // Object positions count upwards from the bottom and clicks downwards from the
                // top, hence the subtraction.
                player.Click(field.Object.ScreenCentre.X, Viewport.Height - field.Object.ScreenCentre.Y);
                player.Press(Key.SelectAll).Type(typed).Press(Key.Enter);
                Assert.Equal(shown, field.Text);
            }

            // A round must still end properly with these extreme values, including a rolling time
            // of 0.
            Finish(player.Tap("Close").Tap("10K")).AssertBooksAgree();
            Assert.Single(player.Network.To(PlayPath));
        });
    }

    /// <summary>
    /// Three dollar signs make three braces the placeholder, so the double braces that close the
    /// JSON stay text. A frequency of 1 asks for an ad at each play.
    /// </summary>
    private static Installation WithAdBeforeEachPlay(string format, string ads) => new Installation()
        .With("remote-config.json", $$$"""{"ad_freq_reeldeal":{"freqReelDeal":[{"freq":1,"formatAd":"{{{format}}}"}]}}""")
        .With("settings.json", $$"""{"Ads":{{ads}}}""");

    private static Player Open(Player player, Action<Account> arrange) => Enter(player.EnterLobby(arrange));

    /// <summary>
    /// The lobby is scrolled down first, because the game's button has to be in view for the tap.
    /// </summary>
    private static Player Enter(Player player) =>
        player.Wheel(187, 600, -10).Tap("REEEEL DEAL").WaitForScene(StateTracker.ReelDealSceneName).WaitUntilAtRest();

    /// <summary>
    /// Accepting bets marks the end of the round in the game's logic; waiting for rest then lets
    /// the last movements finish.
    /// </summary>
    private static Player Finish(Player player) => player.WaitUntil(static () => Game.AcceptsBets, "the round's end").WaitUntilAtRest();
}
