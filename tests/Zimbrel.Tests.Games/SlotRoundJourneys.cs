/*
 * Plays whole rounds of the slot machine, from the press through the backend's answer and the
 * stopping reels to the prize and the counters. Tests fix a round's outcome by rigging, delaying,
 * refusing or rewriting an answer before the press that asks for it. They then let the round
 * finish and compare the screen with the backend's account. Between them they cover autospin,
 * prizes, bets, failed answers, leaving in mid spin, midnight and promoted spins.
 */
using Zimbrel.Slots;
using static Zimbrel.Tests.SlotSteps;

namespace Zimbrel.Tests;

public class SlotRoundJourneys
{
    [Fact]
    public void Autospin_plays_free_spins_then_paid_ones_through_a_scheduled_ad_until_it_is_stopped() => Play(static player =>
    {
        player.OpenSlots(coins: 200_000, freeSpins: 3).Shot("slots").Tap("AUTO");
        // Twelve rounds run without a pause and the scheduled ad comes before the thirteenth,
        // which is the one rolling when STOP is pressed. That makes 13 spins, none of them counted
        // as an ad spin although an ad was shown.
        for (var round = 0; round < 12; round++)
        {
            player.WaitForReels().WaitUntil(static () => !SpinButton.RollingNow, "the round's end");
        }

        player.Tap("Close ad").WaitForReels().Seconds(0.5).Shot("slots-rolling").Tap("STOP").FinishRound().AssertSlotBooksAgree();
        var sent = player.SlotSpinsSent;
        Assert.Equal((13, 0), (sent.Paid + sent.Free, sent.Ad));
        // The reels are not rigged here, so a win may add free spins to the three given. The upper
        // bound of 12 leaves at least one of the 13 spins paid.
        Assert.InRange(sent.Free, 3, 12);
        Assert.Equal(13, player.Backend.Inspect().Today.SlotPlays);
    });

    [Fact]
    public void Every_kind_of_prize_stops_on_the_win_line_and_lands_in_its_counter() => Play(static player =>
    {
        player.OpenSlots(freeSpins: 9);
        var deals = RealDealGameManager.SpinsLeft;
        (string Symbol, string Kind, double Amount, int FreeSpinsLeft, string Shown)[] prizes =
        [
            ("ZIMBREL", "TOKENS", 125_000, 8, "145,000"),
            ("GOLD_BAR", "COINS", 1.25, 7, "1.25"),
            ("FREE_SLOT_SPINx3", "FREE_SLOT_SPIN", 3, 9, "9 FREE"),
            ("FREE_SPINNER_SPINx3", "FREE_SPINNER_SPIN", 3, 8, "x 8"),
            ("RAFFLE25", "RAFFLE25", 31, 7, "x 31"),
            ("RD_SPINNER_SPINx5", "RD_SPINNER_SPIN", 50, 6, $"x {deals + 50}"),
        ];
        foreach (var (symbol, kind, amount, freeSpinsLeft, shown) in prizes)
        {
            player.RigFreeSpin(symbol, kind, amount, freeSpinsLeft);
            // Input is switched off while a prize is presented, which marks the moment when the
            // reels have stopped but the counter must not yet show the new total.
            player.Tap("Spin").Seconds(2.3).Shot("slots-stopping-" + kind).WaitUntil(static () => !InputSwitch.Current.Enabled, "the prize");
            Assert.DoesNotContain(shown, Screen.Texts());
            player.Seconds(0.9).Shot("slots-won-" + kind).FinishRound().Shot("slots-after-" + kind);
            Assert.Equal(Enumerable.Repeat(GameFieldCreator.ParseLineType(symbol)!.Value, 3), MiddleRow());
            Assert.Contains(shown, Screen.Texts());
        }
    });

    /// <summary>
    /// The third value is the button's text while the reels roll. Ten free spins read "9 FREE" as
    /// soon as the spin starts, the last one reads "FREE" without a zero, and a paid spin shows the
    /// chosen bet.
    /// </summary>
    [Theory]
    [InlineData(10, "Spin", "9 FREE")]
    [InlineData(1, "Spin", "FREE")]
    [InlineData(0, "FREE (3/3)", "FREE")]
    [InlineData(0, "Spin", "10,000")]
    [InlineData(0, "ad pause", "FREE")]
    public void A_spin_is_counted_on_the_button_as_it_starts_and_priced_only_when_paid_in_coins(int freeSpins, string press, string rolling) =>
        Play((freeSpins, press, rolling), static (player, spin) =>
        {
            player.OpenSlots(coins: 50_000, freeSpins: spin.freeSpins).Tap("BET").Tap("10,000");
            var controls = Scenes.Find<UiController>()!;
            if (spin.press == "ad pause")
            {
                // Between the video's close and its spin, the button shows that spin, and a press plays it for nothing.
                player.Tap("FREE (3/3)").Tap("Close ad").Frames(2).Shot("slots-after-video");
                Assert.False(SpinButton.RollingNow);
                Assert.Equal((spin.rolling, false, false),
                    (controls.spinButtonText.Text, controls.coinImage.ActiveSelf, controls.freeSpinsButton.BtnInteractable));
                player.Tap("Spin");
            }
            else
            {
                _ = spin.press == "Spin" ? player.Tap("Spin") : player.Tap(spin.press).Tap("Close ad");
            }

            player.WaitForReels().Seconds(0.5).Shot("slots-rolling-" + spin.rolling.Replace(' ', '-'));
            Assert.True(SpinButton.RollingNow);
            Assert.Equal((spin.rolling, false), (controls.spinButtonText.Text, controls.coinImage.ActiveSelf));
            player.FinishRound().AssertSlotBooksAgree();
            var sent = player.SlotSpinsSent;
            // A free spin gives (0, 0) here, as it is neither paid in coins nor won by an ad. Both
            // the plain ad press and the press in the ad's pause must count as one ad spin.
            Assert.Equal((spin.rolling == "10,000" ? 1 : 0, spin.press == "Spin" ? 0 : 1), (sent.Paid, sent.Ad));
        });

    [Fact]
    public void A_game_on_two_places_has_its_count_on_both()
    {
        using var install = new Installation().With("remote-config.json", """
            { "slotButtonsPositions": "{\"buttonsInfo\":[{\"gameType\":\"Raffle\",\"position\":\"leftBottom\"},{\"gameType\":\"Spinner\",\"position\":\"left\"}]}" }
            """);
        install.Play(static player =>
        {
            player.OpenSlots(arrange: static day => (day.RaffleTicketsWon, day.FreeSpinnerSpins) = (7, 4)).Shot("slots-two-raffles");
            var counters = Scenes.Find<AnimationsManager>()!.bonusLabelsManager.labels;
            // The config names one place for the raffle, yet two raffle counters are expected
            // beside the single spinner one. Both must carry the same 7.
            Assert.Equal(
                [(ButtonSettings.ButtonType.Spinner, "x 4"), (ButtonSettings.ButtonType.Raffle, "x 7"), (ButtonSettings.ButtonType.Raffle, "x 7")],
                counters.Select(static pair => (pair.Game, pair.Label.Text)));
            Assert.DoesNotContain("x 15", Screen.Texts());
            player.AssertBooksAgree();
        });
    }

    [Fact]
    public void The_reels_wait_for_the_answer_and_stop_in_turn_unless_they_are_stopped() => Play(static player =>
    {
        player.OpenSlots(freeSpins: 5).Network.Delay(FreeSpin, 3);
        // Three of these seconds are the delayed answer, which leaves 2.3 to 3.5 for the reels to
        // stop one after another. The second round is cut short by the tap and has to be still
        // within 1.5.
        Assert.InRange(SecondsUntilStill(player.Tap("Spin")), 5.3, 6.5);
        player.FinishRound();
        Assert.InRange(SecondsUntilStill(player.Tap("Spin").Tap("TAP TO STOP")), 1, 1.5);
        player.FinishRound().AssertSlotBooksAgree();

        static double SecondsUntilStill(Player player)
        {
            // The clock starts after the taps, because the argument is evaluated before this
            // method runs. The last reel found stands for them all, as the reels stop in turn.
            var (start, last) = (Time.Elapsed, Scenes.FindAll<SlotRolling>().Last().firstLayoutElement);
            // A height of 0 means a reel at rest, which could also hold before it has begun to
            // roll. The first half second keeps the wait from ending there, so no result is below
            // 0.5.
            player.Seconds(0.5).WaitUntil(() => last.Height == 0, "the last reel");
            return Time.Elapsed - start;
        }
    });

    [Fact]
    public void The_price_and_the_test_for_coins_follow_the_chosen_bet() => Play(static player =>
    {
        // With 3,000 coins the opening bet is out of reach, so the button offers to earn coins.
        // Choosing 2,500 turns the same button into a spin at that price.
        player.OpenSlots(coins: 3000).WaitFor("EARN COINS").Shot("slots-poor");
        player.Tap("Autospin options").WaitFor("Autospin runs until you stop it.").Seconds(0.3).Shot("slots-autospin-chooser");
        player.Tap("BET").Seconds(0.3).Shot("slots-bet-chooser").Tap("2,500").Seconds(0.3).Shot("slots-bet");
        player.Tap("2,500").FinishRound().AssertSlotBooksAgree();
        Assert.Equal("""{"bet":2500}""", player.Network.To(PaidSpin).Single().Body);

        // One coin short of the 10,000 bet, and no free spin that the last round may have won,
        // since a free spin would hide the test for coins. Only the backend is changed, so the
        // machine must be left and entered again to learn of it.
        player.Backend.Inspect(static account => (account.Coins, account.Today.FreeSlotSpins) = (9999, 0));
        player.Tap("Back").WaitForLobby().Tap("Play").Tap("SLOTS").WaitForSlots();
        player.Tap("BET").Tap("10,000").Tap("EARN COINS").WaitForLobby();
        Assert.Single(player.Network.To(PaidSpin));
    });

    [Theory]
    [InlineData(0, "refused")]
    [InlineData(0, "silent")]
    [InlineData(0, "html")]
    [InlineData(0, "unknown symbol")]
    [InlineData(1, "refused")]
    [InlineData(1, "html")]
    public void A_failed_spin_stops_on_no_win_ends_autospin_and_leaves_the_books_right(int freeSpins, string fault) =>
        Play((freeSpins, fault), static (player, test) =>
        {
            // A win first, which the failed round must not show or pay again.
            player.OpenSlots(freeSpins: 1).RigFreeSpin("RAFFLE25", "RAFFLE25", 3, test.freeSpins);
            // Gives the backend the same number of free spins as the rigged answer reports, so
            // both sides enter the failing round alike.
            player.Backend.Inspect(account => account.Today.FreeSlotSpins = test.freeSpins);
            player.Tap("Spin").FinishRound();

            var path = test.freeSpins > 0 ? FreeSpin : PaidSpin;
            // A rewrite works on the text of a real answer, so for "html" and the unknown symbol
            // the backend has already played the spin and only the player's side fails to read the
            // result.
            switch (test.fault)
            {
                case "refused": player.Network.Refuse(path); break;
                case "silent": player.Network.Answer(path, "{}", 500); break;
                case "html": player.Network.Rewrite(path, static _ => "<html>"); break;
                default: player.Network.Rewrite(path, static text => text.Replace("\"itemType\":\"", "\"itemType\":\"ODD")); break;
            }

            player.Tap("AUTO").FinishRound();
            // Three different symbols in the middle row are how a round without a win looks.
            Assert.Equal(3, MiddleRow().Distinct().Count());
            // Only two faults bring a popup. A refusal is closed in place, while the 500 leads to
            // the lobby, from which the machine is opened again before the books are compared.
            if (test.fault == "refused")
            {
                player.Tap("Ok");
            }
            else if (test.fault == "silent")
            {
                player.Tap("OK").WaitForLobby().Tap("SLOTS").WaitForSlots();
            }

            player.Seconds(2).AssertSlotBooksAgree();
            // The first win and the failed spin make two. A third would mean that autospin had
            // gone on after the failure.
            Assert.Equal(2, player.SlotSpinsSent.Paid + player.SlotSpinsSent.Free);
        });

    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(0, 2)]
    [InlineData(3, 1)]
    public void A_round_without_a_win_settles_a_record_that_was_asked_for_before_it(int freeSpins, double held) =>
        Play((freeSpins, held), static (player, test) =>
        {
            player.OpenSlots(coins: 20_000, freeSpins: test.freeSpins).RigNoWin(test.freeSpins > 0 ? FreeSpin : PaidSpin);

            // The record leaves before the spin and comes in while the reels roll, without its stake.
            player.Network.Delay(MainApi.UserInfoApi, test.held);
            MainApi.GetUserInfoAction();
            player.Tap("Spin").FinishRound();
            Assert.Equal(3, MiddleRow().Distinct().Count());
            // The record may have come in and still wait to be settled, so both flags must clear
            // before the comparison. A record taken at face value would give a paid round its
            // stake back.
            player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending && !UserData.IsSettlingBooks, "the books").Seconds(1);
            player.AssertSlotBooksAgree();
        });

    [Theory]
    [InlineData("back key")]
    [InlineData("lost answer")]
    public void Leaving_in_mid_spin_charges_once_and_the_machine_plays_on_return(string exit) => Play(exit, static (player, exit) =>
    {
        player.OpenSlots();
        if (exit == "back key")
        {
            // The button on the screen is ignored while the reels roll, so no scene is loading
            // half a second later. The back key does leave.
            player.Tap("AUTO").Tap("Back").Seconds(0.5);
            Assert.False(ScenesController.Instance.isLoadingScene);
            player.Press(Key.Back);
        }
        else
        {
            // The backend takes the stake and plays the spin although its answer is never
            // received, so the account is already charged when the error shows.
            player.Network.Lose(PaidSpin, afterBackendActed: true);
            player.Tap("AUTO").Tap("OK");
        }

        // A change that only the backend knows. The books can agree in the lobby only if the
        // account was fetched again on the way there.
        player.Backend.Inspect(static account => account.Today.DealSpins += 3);
        player.WaitForLobby().AssertBooksAgree().Tap("SLOTS").WaitForSlots().AssertSlotBooksAgree();
        player.Tap("Spin").FinishRound().AssertSlotBooksAgree();
        Assert.Equal(2, player.Backend.Inspect().Today.SlotPlays);
    });

    [Fact]
    public void The_back_key_in_mid_prize_leaves_a_lobby_that_can_be_played() => Play(static player =>
    {
        player.OpenSlots(freeSpins: 1).RigFreeSpin("ZIMBREL", "TOKENS", 125_000, 0);
        // The rigged answer tells the player of 125,000 coins and this gives the backend the same
        // sum. Leaving while the prize is counted up must neither lose it nor add it twice.
        player.Backend.Inspect(static account => account.Coins += 125_000);
        player.Tap("Spin").WaitFor("YOU WON").Seconds(1).Press(Key.Back).WaitForLobby().Seconds(3).AssertBooksAgree();
        player.Tap("SLOTS").WaitForSlots().AssertSlotBooksAgree();
    });

    [Fact]
    public void A_day_that_ends_in_mid_spin_renews_every_counter()
    {
        using var install = new Installation { Now = new DateTimeOffset(2026, 3, 11, 23, 59, 0, TimeSpan.Zero) };
        install.Play(static player =>
        {
            // Waits for the last second before midnight, so the spin starts on one day and ends on
            // the next. The spinner's free spins are set to 0 to make their renewal visible.
            player.OpenSlots(arrange: static today => today.FreeSpinnerSpins = 0).WaitFor("00:00:01");
            player.Tap("Spin").FinishRound().AssertSlotBooksAgree();
        });
    }

    [Fact]
    public void Spins_are_reported_to_analytics_and_push_by_their_kind() => Play(static player =>
    {
        player.OpenSlots(freeSpins: 1).RigFreeSpin("NONE", "NONE", 0, freeSpinsLeft: 0);
        player.Tap("Spin").FinishRound().Tap("Spin").FinishRound();
        // One free and one paid round must each leave a single event of their own. The ad spins
        // stay at 3, as neither round used one.
        Assert.All(["slotsAdSpin", "slotsSpinManual"], action => Assert.Single(player.Services.Events, line => line.Contains(action)));
        Assert.Equal(("2", "3"), (Tag("daily_slot_spin_played"), Tag("ad_slot_spin_remaining")));

        string Tag(string name) => player.Services.Values.Single(pair => pair.Key.EndsWith(name, StringComparison.Ordinal)).Value;
    });

    [Fact]
    public void Hammering_the_buttons_starts_one_round_at_a_time() => Play(static player =>
    {
        player.OpenSlots(coins: 100_000, freeSpins: 2);
        var (rounds, wasRolling) = (0, false);
        // Clicks two points of the button row, every third click on the one at the right. A round
        // is counted when the reels go from rest to rolling, so a second start within the same
        // round would show up as more plays in the backend than rounds seen here.
        for (var click = 0; click < 600; click++)
        {
            player.Click(click % 3 == 0 ? 319 : 187, 693);
            rounds += SpinButton.RollingNow && !wasRolling ? 1 : 0;
            wasRolling = SpinButton.RollingNow;
        }

        player.FinishRound().AssertSlotBooksAgree();
        Assert.InRange(rounds, 2, 10);
        Assert.Equal(rounds, player.Backend.Inspect().Today.SlotPlays);
    });

    [Theory]
    [InlineData("lobby")]
    [InlineData("idle")]
    [InlineData("rolling")]
    public void Promoted_spins_are_presented_and_counted_once(string claimedWhen) => Play(claimedWhen, static (player, claimedWhen) =>
    {
        _ = claimedWhen switch
        {
            "lobby" => player.EnterLobby(),
            "idle" => player.OpenSlots(freeSpins: 10),
            _ => player.OpenSlots(freeSpins: 10).Tap("Spin"),
        };
        OneSignalNotificationController.GetPromotionForUser("slot-spins");
        player.WaitFor("x5");
        // The backend already holds the five promoted spins, but the button must leave them out
        // until they have been presented. In the idle case that is 15 in the account and "10 FREE"
        // on the button.
        Assert.Equal($"{player.Backend.Inspect().Today.FreeSlotSpins - 5} FREE", Scenes.Find<UiController>()!.spinButtonText.Text);
        player.WaitForSlots().AssertSlotBooksAgree();
        // An emptied list keeps the same promotion from being presented a second time.
        Assert.Empty(OneSignalNotificationController.userPromotions!.promotionRewardDtos);
    });
}
