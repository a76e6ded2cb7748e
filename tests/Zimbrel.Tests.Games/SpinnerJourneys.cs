/*
 * Plays the prize wheel from the lobby to its settled books. Open sets the account and enters the
 * spinner, Rig fixes the prize of a coming play, and AssertBooksAgreeAtRest waits for the wheel to
 * finish before it compares counters with the backend. Plays go to one of two addresses, depending
 * on whether an ad pays for them, and the tests count requests there to prove that no press plays
 * twice. Ads, faults, promotions, midnight and departures in mid roll are laid over this path.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;
using Zimbrel.SpinGame;

namespace Zimbrel.Tests;

public class SpinnerJourneys
{
    /// <summary>
    /// Takes the plays that cost a free spin or coins. Plays earned by an ad go to AdPlayPath.
    /// </summary>
    private const string PlayPath = "/api/spins/play";
    private const string AdPlayPath = "/api/spins/free_play";
    /// <summary>
    /// Answers with the wheel's segments and the spin counters, and is asked again when a play's
    /// answer came without counters.
    /// </summary>
    private const string ItemsPath = "/api/spins/items";
    /// <summary>
    /// The button is tapped by this name because its label changes with the price and the free
    /// spins left.
    /// </summary>
    private const string SpinButton = "SpinButton";

    /// <summary>
    /// Looked up on each use, since leaving and entering the game again brings another instance. It
    /// can be used only while the spinner's scene is open.
    /// </summary>
    private static SpinManager Spinner => Scenes.Find<SpinManager>()!;

    [Fact]
    public void Every_segment_ends_under_the_pointer_and_its_prize_lands_in_the_books() => Play(static player =>
    {
        Open(player, coins: 100_000, freeSpins: 3).Shot("spinner-free");
        foreach (var (prize, _) in PayTables.Spinner.Rows)
        {
            Rig(player, prize);
            // Puts the ad schedule back to its start before each play, so that no ad breaks into
            // this long run of plays.
            AdController.Instance.SpinnerAd.InitStepAndIndex(0);
            player.Tap(SpinButton).Seconds(1.2).Shot("spinner-rolling-" + prize.Kind);
            player.WaitUntil(static () => !Spinner.outsideWheel.IsRolling, "the wheel").Seconds(0.6).Shot("spinner-stopped");

            // The pointer is at the top of the wheel, so the segment with the highest centre is
            // the winner. Its centre must also lie within 0.1 of the middle of the screen.
            var top = Spinner.rings.insideRadialItemPlacing.spinItems.MaxBy(static segment => segment.Object.ScreenCentre.Y)!;
            Assert.Equal((prize.Kind, (double)prize.Amount), (top.typeString, top.WonAmount));
            Assert.Equal(Viewport.Width / 2f, top.Object.ScreenCentre.X, 0.1f);
            player.Seconds(1.4).Shot("spinner-win-" + prize.Kind);
            AssertBooksAgreeAtRest(player);
        }

        player.Shot("spinner-paid");
    });

    [Fact]
    public void A_paid_play_needs_its_whole_price_and_hammering_sends_it_once() => Play(static player =>
    {
        // Exactly the price of one play. With the rigged prize the account ends at 5,000 - 5,000 +
        // 1,000 = 1,000, too little for another, whatever the 80 clicks ask for.
        Open(player, coins: 5000, freeSpins: 0);
        Rig(player, new Prize("", Prize.Coins, 1000));
        for (var i = 0; i < 40; i++)
        {
            player.Click(187, 692).Click(187, 770);
        }

        AssertBooksAgreeAtRest(player);
        player.Tap(SpinButton).WaitFor("Not enough coins for spin").Tap("Close message");
        Assert.Equal(
            (1, 0, 1000), (player.Network.To(PlayPath).Count, player.Network.To(AdPlayPath).Count, player.Backend.Inspect().Coins));
    });

    [Fact]
    public void Autospin_plays_through_an_ad_until_the_spins_run_out_and_then_ad_spins_remain() => Play(static player =>
    {
        // One free and two paid spins allow three plays. With 7 plays already made today, the
        // first brings the count to 8, at which an ad comes before the next play.
        Open(player, coins: 50_000, freeSpins: 1, static day => (day.PaidSpinnerSpins, day.AdSpinnerSpins, day.SpinnerPlays) = (2, 1, 7));
        // Each call fixes one answer, so three are lined up for three plays. Coin prizes keep a
        // random win from adding spins and moving the point where they run out.
        for (var i = 0; i < 3; i++)
        {
            Rig(player, new Prize("", Prize.Coins, 2500));
        }

        player.Tap("AUTO").Seconds(1).Shot("spinner-auto").Tap("Close ad").WaitFor("OUT OF SPINS").Seconds(1).Shot("spinner-offer");
        AssertBooksAgreeAtRest(player);
        Assert.Equal(3, player.Network.To(PlayPath).Count);

        Rig(player, new Prize("", Prize.Coins, 2500), AdPlayPath);
        player.Tap("FREE ( 1 / 3 )").Tap("Close ad").Seconds(2);
        AssertBooksAgreeAtRest(player);
        player.WaitFor("FREE (0/3)").Tap("AUTO").WaitFor("More free spins available tomorrow").Tap("OK");

        Assert.Equal((3, 1), (player.Network.To(PlayPath).Count, player.Network.To(AdPlayPath).Count));
        Assert.True(Spinner.controls.slotButton.Interactable);
    });

    [Fact]
    public void Stopping_autospin_lets_the_play_finish_and_starts_no_other() => Play(static player =>
    {
        // The button goes by this name while autospin is on, and a tap then ends it without
        // cutting off the play under way.
        Open(player, coins: 0, freeSpins: 5).Tap("AUTO").Seconds(1).Tap(UiHoldAndPressButton.LatchingName);
        AssertBooksAgreeAtRest(player).Seconds(3);
        Assert.Single(player.Network.To(PlayPath));
    });

    [Fact]
    public void Spins_won_by_an_ad_spin_cost_no_free_spin() => Play(static player =>
    {
        Open(player, coins: 0, freeSpins: 2);
        Rig(player, new Prize("", Prize.SpinnerSpins, 2), AdPlayPath);
        player.Tap("FREE (3/3)").Tap("Close ad").Seconds(2);
        // While the win is being shown the count is still 2: the ad spin took none and the prize
        // is not yet added. It then becomes 2 + 2 = 4.
        Assert.Equal(2, UserData.UiUserInfo!.spinnerFreeSpins);
        AssertBooksAgreeAtRest(player).WaitFor("4 FREE").WaitFor("FREE (2/3)");
    });

    [Theory]
    [InlineData("unknown prize")]
    [InlineData("silent failure")]
    [InlineData("expired token")]
    public void A_play_that_goes_wrong_without_a_popup_gives_the_controls_back(string fault) => Play(fault, static (player, fault) =>
    {
        Open(player, coins: 20_000, freeSpins: 0);
        switch (fault)
        {
            case "unknown prize": player.Network.Rewrite(PlayPath, static text => text.Replace("ItemType\":\"", "ItemType\":\"X")); break;
            case "silent failure": player.Network.Answer(PlayPath, """{"error":"busy"}""", 503); break;
            default: player.Network.Answer(PlayPath, """{"error":"invalid_token"}""", 401); break;
        }

        AssertBooksAgreeAtRest(player.Tap(SpinButton));
        // The 503 is given in the backend's place, so nothing was played. The expired token is
        // answered the same way, yet one play is booked, which shows that the request was sent
        // again. An unknown prize was really played and only its name was changed.
        Assert.Equal(fault == "silent failure" ? 0 : 1, player.Backend.Inspect().Today.SpinnerPlays);
        player.Tap(SpinButton).WaitFor("TAP TO STOP");
        AssertBooksAgreeAtRest(player);
    });

    [Theory]
    [InlineData("lost answer")]
    [InlineData("page")]
    [InlineData("no segments")]
    public void A_failure_with_a_popup_leads_to_the_lobby(string fault) => Play(fault, static (player, fault) =>
    {
        if (fault == "no segments")
        {
            // Has to be set before the spinner opens, because the segments are asked for on the
            // way in.
            player.Network.Answer(ItemsPath, """{"spinItems":[],"spinGameStatus":{}}""");
            Open(player, coins: 20_000, freeSpins: 0).WaitFor("The spinner has no prizes right now. Please come back later.");
        }
        else
        {
            Open(player, coins: 20_000, freeSpins: 0);
            // The rewrite runs once the backend has answered, so the play is already booked when
            // the exception or the page replaces its result. The lobby must therefore show the
            // charge.
            player.Network.Rewrite(PlayPath, text => fault == "page" ? "<html>" : throw new HttpRequestException("Lost."));
            player.Tap(SpinButton);
        }

        player.Tap("OK").WaitForLobby().AssertBooksAgree();
    });

    [Theory]
    [InlineData("coins")]
    [InlineData("paid spins")]
    [InlineData("ad spins")]
    public void The_backend_refuses_a_play_that_the_screen_wrongly_believes_in(string lacking) => Play(lacking, static (player, lacking) =>
    {
        Open(player, coins: 5000, freeSpins: 0);
        // Changes the account behind the screen's back: the coins drop to 4,999, or the day's paid
        // or ad spins to none, while the button still offers the play.
        var before = player.Backend.Inspect(account => _ = lacking switch
        {
            "coins" => account.Coins--,
            "paid spins" => account.Today.PaidSpinnerSpins = 0,
            _ => account.Today.AdSpinnerSpins = 0,
        });
        _ = lacking == "ad spins" ? player.Tap("FREE (3/3)").Tap("Close ad") : player.Tap(SpinButton);

        player.WaitFor("SORRY").Tap("OK").WaitForLobby().AssertBooksAgree();
        Assert.Equal(before.Coins, player.Backend.Inspect().Coins);
    });

    [Fact]
    public void Leaving_in_mid_roll_or_just_after_an_ad_plays_nothing_more() => Play(static player =>
    {
        // The first visit's play raises the count from 7 to 8, so an ad is due at the first press
        // of the second visit. Going back right after that ad must drop the play it was holding
        // up, which leaves one request in all.
        Open(player, coins: 20_000, freeSpins: 0, static day => day.SpinnerPlays = 7);
        player.Tap("AUTO").Seconds(0.5).Tap("Back").WaitForLobby().AssertBooksAgree();
        player.Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).Tap(SpinButton).Tap("Close ad").Tap("Back");
        player.WaitForLobby().Seconds(2).AssertBooksAgree();
        Assert.Single(player.Network.To(PlayPath));
    });

    [Fact]
    public void A_prize_cut_off_by_a_move_to_another_game_reaches_the_books_there() => Play(static player =>
    {
        Open(player, coins: 20_000, freeSpins: 0);
        Rig(player, new Prize("", Prize.Coins, 50_000));
        player.Tap(SpinButton).Seconds(0.5);
        // Leaves directly for another game while the wheel turns, so the spinner never gets to
        // present the 50,000. The other game's books must hold it all the same.
        ScenesController.Instance.LoadScene(StateTracker.ReelDealSceneName);
        player.WaitForScene(StateTracker.ReelDealSceneName).WaitUntilAtRest().AssertBooksAgree();
    });

    [Theory]
    [InlineData("NoFill")]
    [InlineData("FailToDisplay")]
    public void Without_its_ad_the_play_goes_on(string trouble)
    {
        using var install = new Installation().With("settings.json", $$"""{ "Ads": { "{{trouble}}": true } }""");
        install.Play(static player =>
        {
            // With 8 plays behind it the next one is due an ad, so no play has been sent after 0.4
            // seconds. It goes out once the attempt to show the ad has failed.
            Open(player, coins: 20_000, freeSpins: 0, static day => day.SpinnerPlays = 8).Tap(SpinButton).Seconds(0.4);
            Assert.Empty(player.Network.To(PlayPath));
            AssertBooksAgreeAtRest(player);
            Assert.Equal((1, 1), (player.Network.To(PlayPath).Count, AdController.Instance.SpinnerAd.currentIndex));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Promoted_spins_are_held_back_until_presented(bool inMidRoll) => Play(inMidRoll, static (player, inMidRoll) =>
    {
        if (inMidRoll)
        {
            // One of the five is spent by the play in progress, so both cases have 4 free spins
            // when the promotion of 3 arrives. The status must stay at 4 during the presentation
            // and the button reads 7 afterwards.
            Open(player, coins: 0, freeSpins: 5);
            Rig(player, new Prize("", Prize.Coins, 1000));
            player.Tap(SpinButton).Seconds(0.5);
        }
        else
        {
            player.EnterLobby(static account => account.Today.FreeSpinnerSpins = 4);
        }

        OneSignalNotificationController.GetPromotionForUser("spinner-spins");
        player.WaitFor("x3");
        Assert.Equal(4, SpinManager.GameStatus!.countOfFreeSpinsAvailable);
        AssertBooksAgreeAtRest(player).WaitFor("7 FREE");
        Assert.Empty(OneSignalNotificationController.userPromotions!.promotionRewardDtos);
    });

    [Fact]
    public void Midnight_brings_the_new_allowance_to_the_open_screen()
    {
        using var install = new Installation { Now = new DateTimeOffset(2026, 3, 11, 23, 59, 30, TimeSpan.Zero) };
        // Opens with nothing free, so the button first shows the price of 5,000. The new day
        // arrives after at most 30 seconds and must change it without leaving the screen.
        install.Play(static player => AssertBooksAgreeAtRest(Open(player, coins: 0, freeSpins: 0).WaitFor("5,000").WaitFor("5 FREE")));
    }

    [Fact]
    public void The_test_bench_and_its_demo_exist_only_outside_production()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            Open(player, coins: 0, freeSpins: 0);
            Assert.False(Screen.Shows("TEST"));
            // Stored in the installation, so it takes effect for the second run below, which
            // starts the game again on the same data.
            PlayerPrefsHolder.Set(PlayerPrefsHolder.ServerMode, (int)ServerMode.dev);
        });
        install.Play(static player =>
        {
            player.WaitForLobby().Tap("SPINNER").Tap("TEST").Tap("Start").Seconds(1).Tap("To 90").WaitFor("Stopped at 90 degrees.");
            player.Shot("spinner-bench").Tap("Shuffle").Tap("TEST").Tap("Demo mode").Tap("2 FREE").WaitFor("TAP TO STOP");
            player.WaitUntil(static () => Spinner.IsIdle, "the demo's win");
            Assert.Empty(player.Network.To(PlayPath));
        });
    }

    /// <summary>
    /// The last two values are the button's text while the wheel rolls and after it. A free spin
    /// leaves the count only at the end, so "2 FREE" stays during the roll and then turns to "1
    /// FREE", while a play by ad leaves the 2 untouched.
    /// </summary>
    [Theory]
    [InlineData(0, "FREE (3/3)", "FREE", "5,000")]
    [InlineData(2, "FREE (3/3)", "2 FREE", "2 FREE")]
    [InlineData(2, SpinButton, "2 FREE", "1 FREE")]
    [InlineData(0, SpinButton, "5,000", "5,000")]
    public void Only_a_play_paid_in_coins_shows_its_price_on_the_button(int freeSpins, string press, string rolling, string after) =>
        Play((freeSpins, press, rolling, after), static (player, play) =>
        {
            Open(player, coins: 20_000, freeSpins: play.freeSpins);
            var byVideo = play.press != SpinButton;
            Rig(player, new Prize("", Prize.Coins, 2500), byVideo ? AdPlayPath : PlayPath);
            _ = byVideo ? player.Tap(play.press).Tap("Close ad") : player.Tap(SpinButton);
            player.WaitFor("TAP TO STOP").Seconds(0.5).Shot("spinner-stop-" + play.rolling.Replace(' ', '-'));
            var controls = Spinner.controls;
            // The cross is shown over a play that costs no coins, and is hidden when the price
            // itself is on the button.
            Assert.Equal((play.rolling, play.rolling != "5,000"), (SpinLabel(), controls.crossGameObject.ActiveSelf));

            AssertBooksAgreeAtRest(player);
            Assert.Equal((play.after, play.after == "5,000"), (SpinLabel(), controls.spinButtonCoinImage.ActiveSelf));
        });

    [Theory]
    [InlineData(SpinButton)]
    [InlineData("AUTO")]
    public void A_press_between_a_video_and_its_spin_plays_that_spin_for_nothing(string press) => Play(press, static (player, press) =>
    {
        Open(player, coins: 30_000, freeSpins: 0);
        Rig(player, new Prize("", Prize.Coins, 2500), AdPlayPath);
        // Two frames after the ad closes its play has not yet started. In this gap the button must
        // already read "FREE", and the ad button must be off so that no second ad can be asked
        // for.
        player.Tap("FREE (3/3)").Tap("Close ad").Frames(2).Shot("spinner-after-video");
        var controls = Spinner.controls;
        Assert.Equal(("FREE", false, false), (SpinLabel(), controls.spinButtonCoinImage.ActiveSelf, controls.adsButton.BtnInteractable));

        player.Tap(press).WaitFor("TAP TO STOP");
        Assert.Equal(("FREE", 30_000), (SpinLabel(), UserData.UiUserInfo!.tokens));
        AssertBooksAgreeAtRest(player).Seconds(2).WaitFor("FREE (2/3)");
        // Coins end at 30,000 + 2,500, as nothing was paid, and the press led to one play by ad
        // and none of the usual kind.
        Assert.Equal((0, 1, 32_500), (player.Network.To(PlayPath).Count, player.Network.To(AdPlayPath).Count, player.Backend.Inspect().Coins));
    });

    /// <summary>
    /// A video's play that ends, or is given up, leaves nothing paid by a video: while the spinner then asks for its
    /// counters, the button shows the next play's price again.
    /// </summary>
    [Theory]
    [InlineData("ended")]
    [InlineData("abandoned")]
    public void The_price_returns_to_the_button_once_a_videos_play_is_over(string end) => Play(end, static (player, end) =>
    {
        Open(player, coins: 20_000, freeSpins: 0);
        if (end == "ended")
        {
            // Without its status the answer leaves the counters to be asked for once the wheel has stopped.
            Rig(player, new Prize("", Prize.Coins, 2500), AdPlayPath, withStatus: false);
        }
        else
        {
            player.Network.Answer(AdPlayPath, """{"error":"busy"}""", 503);
        }

        var asked = player.Network.To(ItemsPath).Count;
        // Holds the counters' answer back for three seconds, so the label can be checked while the
        // spinner is still busy asking. The count of requests is taken first, because opening the
        // spinner has already asked once.
        player.Network.Delay(ItemsPath, 3);
        player.Tap("FREE (3/3)").Tap("Close ad").WaitUntil(() => player.Network.To(ItemsPath).Count > asked, "the counters");
        Assert.False(Spinner.IsIdle);
        Assert.Equal(("5,000", false), (SpinLabel(), Spinner.controls.crossGameObject.ActiveSelf));
        AssertBooksAgreeAtRest(player);
    });

    private static string SpinLabel() => Spinner.controls.spinButton.labelHelper!._label.Text;

    /// <summary>
    /// Sets the coins and free spins in the lobby, before the spinner reads them. The extra
    /// arrangement runs last and can therefore override both. Returns once the wheel's screen has
    /// settled.
    /// </summary>
    private static Player Open(Player player, int coins, int freeSpins, Action<PlayDay>? arrange = null) => player
        .EnterLobby(account =>
        {
            (account.Coins, account.Today.FreeSpinnerSpins) = (coins, freeSpins);
            arrange?.Invoke(account.Today);
        })
        .Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest();

    /// <summary>Has the next play win a prize, in the backend's books as well as in its answer.</summary>
    private static void Rig(Player player, Prize prize, string path = PlayPath, bool withStatus = true) => player.Network.Rewrite(path, text =>
    {
        var answer = JsonNode.Parse(text)!;
        var drawn = answer["spinWonItem"]!;
        // The backend has already paid the prize it drew, so that is taken back before the wanted
        // one is paid. If it drew 3 free spins and 2,500 coins are wanted, the account loses the 3
        // spins and gains the coins.
        var account = player.Backend.Inspect(account =>
        {
            Rigging.Pay(account, (string)drawn["spinItemType"]!, -(decimal)drawn["wonAmount"]!);
            Rigging.Pay(account, prize.Kind, prize.Amount);
        });
        (drawn["spinItemType"], drawn["wonAmount"]) = (prize.Kind, prize.Amount);
        // The counters in the answer were worked out with the drawn prize and have to be taken
        // from the corrected account, or the screen would disagree with the backend.
        answer["spinGameStatus"]!["countOfFreeSpinsAvailable"] = account.Today.FreeSpinnerSpins;
        answer["spinGameStatus"]!["spinsAvailable"] = account.Today.FreeSpinnerSpins + account.Today.PaidSpinnerSpins > 0;
        if (!withStatus)
        {
            answer.AsObject().Remove("spinGameStatus");
        }

        return answer.ToJsonString();
    });

    /// <summary>
    /// Waits until the wheel is idle, the screen is at rest and one more second has passed, since
    /// counters may still be moving when the wheel stops. It needs the spinner's scene to be open.
    /// </summary>
    private static Player AssertBooksAgreeAtRest(Player player)
    {
        player.WaitUntil(static () => Spinner.IsIdle, "the spinner").WaitUntilAtRest().Seconds(1).AssertBooksAgree();
        var day = player.Backend.Inspect().Today;
        var counters = Spinner.spinnerAnimationManager.bonusLabelsManager;
        // The remaining spins are the sum of all three kinds: 0 free, 2 paid and 1 by ad read as
        // "3 REMAINING".
        Assert.Equal(
            (day.FreeSpinnerSpins, $"{day.FreeSpinnerSpins + day.PaidSpinnerSpins + day.AdSpinnerSpins} REMAINING"),
            (UserData.UiUserInfo!.spinnerFreeSpins, Spinner.timerController.spinCountLabel.Text));
        // Spins and tickets won for other games are checked on their own buttons. A missing label
        // gives null and fails the comparison.
        Assert.Equal(
            ($"x {day.FreeSlotSpins}", $"x {day.RaffleTicketsWon}"),
            (counters.LabelOf(ButtonSettings.ButtonType.Slot)?.Text, counters.LabelOf(ButtonSettings.ButtonType.Raffle)?.Text));
        return player;
    }
}
