/*
 * Journeys through the lobby: paging and scrolling, the configured layout, the change of day,
 * prize presentations, Esc, and messages about failed record requests. A test enters the lobby,
 * often with an adjusted account, acts by taps, drags or direct calls into the running scene, and
 * reads the result from screen texts and live objects. Network answers, delays and rewrites have
 * to be set up before the step that sends the request. Waiting until all is at rest lets
 * animations and requests finish before the books are compared.
 */
using System.Text.Json.Nodes;
using Zimbrel.Animations;
using Zimbrel.Backend;
using Zimbrel.Helpers;
using Zimbrel.SpinGame;

namespace Zimbrel.Tests;

public sealed class LobbyJourneys
{
    private const string RedemptionPayment = "/api/pay_pal/make/payment";

    /// <summary>
    /// The lobby has two scroll views, told apart by mainScroll. Single throws unless exactly one
    /// matches, so both properties work just while the lobby is loaded. The search is repeated on
    /// each read, which keeps a reloaded scene from leaving a stale object behind.
    /// </summary>
    private static SimpleScrollRect Carousel => Scenes.FindAll<SimpleScrollRect>().Single(static view => !view.mainScroll);

    private static SimpleScrollRect MainScroll => Scenes.FindAll<SimpleScrollRect>().Single(static view => view.mainScroll);

    [Fact]
    public void Sideways_drags_and_the_wheel_page_the_cards_and_upright_ones_scroll_the_lobby() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.Cents) = (128_500, 325)).Seconds(1).Shot("lobby");
        Assert.Equal(21, Carousel.CurrentPosition);

        // A drag of 60 is too short to turn the page, so the carousel settles back on 21.
        player.Drag(300, 160, 240, 160).Seconds(0.5);
        Assert.Equal(21, Carousel.CurrentPosition);
        // The drag of 260 and the two wheel notches together move three pages, from 21 to 24. The
        // drag also strays 10 sideways to its direction, which must not move the lobby itself.
        player.Drag(320, 160, 60, 170).Seconds(0.5).Wheel(180, 160, notches: -2).Seconds(0.5);
        Assert.Equal((24, 0), (Carousel.CurrentPosition, MainScroll.Offset));

        // Upright by 160 and sideways by 5: the lobby scrolls although the drag begins on the
        // cards, and the page stays.
        player.Drag(200, 280, 205, 120).Seconds(1);
        Assert.Equal((24, true), (Carousel.CurrentPosition, MainScroll.Offset > 20));
        // The wheel turns at a point lower down, and positive notches bring the lobby back to its
        // top.
        player.Wheel(180, 560, notches: 3).Seconds(1);
        Assert.Equal(0, MainScroll.Offset, 0.01);
    });

    [Fact]
    public void The_configuration_orders_the_rows_and_unknown_names_are_skipped()
    {
        // The layout mixes an empty row, a name that is unknown and a null entry; the names around
        // them must still get their places.
        using var install = new Installation().With("remote-config.json", """
            { "navigation_layout": { "lobby": { "first_row": [], "second_row": ["reeldeal", "bingo", null, "raffle", "spinner"],
                "third_row": ["slots"] } } }
            """);
        install.Play(static player =>
        {
            player.EnterLobby().Shot("lobby-configured");
            // Intersect keeps the order of the screen texts, so this compares the order in which
            // the rows are shown. PLAY is among the names looked for because the empty first row
            // must leave the scratch cards out.
            Assert.Equal(["REEEEL DEAL", "RAFFLES", "SPINNER", "SLOTS"], Screen.Texts()
                .Intersect(["SLOTS", "SPINNER", "RAFFLES", "REEEEL DEAL", "PLAY"]));
            Assert.Contains(player.LogLines, static line => line.Contains("bingo"));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_layout_record_that_is_given_replaces_all_of_its_switches(bool documentedDefaults)
    {
        // The layout that the default file writes out, or one that gives the lobby alone.
        var layout = documentedDefaults ? DocumentedLayout() : """{ "lobby": { "first_row": ["scratch"], "second_row": ["slots", "spinner"] } }""";
        // For the documented layout, the commented text must equal the embedded configuration,
        // compared as JSON so that spacing is ignored. The other row skips this.
        Assert.True(!documentedDefaults || JsonNode.DeepEquals(
            JsonNode.Parse(layout), JsonNode.Parse(EmbeddedContent.ReadText("Config/authored.json"))!["ConfigOfApp"]));
        // With two dollar signs a single brace is plain JSON, and the double braces insert the
        // layout.
        using var install = new Installation().With("remote-config.json", $$"""{ "navigation_layout": {{layout}} }""");
        install.Play(documentedDefaults, static (player, shown) =>
        {
            player.EnterLobby().Tap("Earn").WaitFor("DAILY DROP");
            // A layout that gives the lobby alone turns off what it does not mention, instead of
            // falling back to the defaults; hence the same flag is expected for each entry.
            Assert.Equal((shown, shown), (Screen.Shows("Watch videos"), Screen.Shows("SPECIAL OFFERS")));
            player.Tap("Trade").WaitFor("INVITE FRIENDS");
            Assert.Equal((shown, shown), (Screen.Shows("REDEEM CASH"), Screen.Shows("GIFT CARDS")));
            player.Tap("Profile").WaitFor("ID:");
            Assert.Equal(shown, Screen.Shows("Settings"));
        });

        // Cuts the default layout out of the comments in the embedded file. It skips to the line
        // that names navigation_layout, leaves that line out, and takes the lines that follow
        // while they start with two slashes and three spaces. Dropping the two slashes must leave
        // a complete JSON value, so a change to that indentation cuts the text short.
        static string DocumentedLayout()
        {
            using var stream = typeof(Local.Launcher).Assembly.GetManifestResourceStream("remote-config.json")!;
            var lines = new StreamReader(stream).ReadToEnd().Split('\n').SkipWhile(static line => !line.Contains("\"navigation_layout\"", StringComparison.Ordinal));
            return string.Concat(lines.Skip(1).TakeWhile(static line => line.TrimStart().StartsWith("//   ", StringComparison.Ordinal))
                .Select(static line => line.TrimStart()[2..]));
        }
    }

    [Theory]
    [InlineData("late")]
    [InlineData("refused")]
    public void A_prize_left_unseen_is_in_the_next_game_although_the_lobbys_record_was(string trouble) => Play(trouble, static (player, trouble) =>
    {
        // One rubbed row leaves the prize of 2,000 unseen when the player goes back.
        player.EnterLobby().OpenCard(new Prize("LEVEL_16", Prize.Coins, 2000)).Rub(rows: 1).Seconds(0.5);
        if (trouble == "late")
        {
            // The trouble is arranged before Back, since returning to the lobby requests the
            // record. A late answer lets the lobby open first; a refused one brings up a message
            // that has to be closed.
            player.Network.Delay(MainApi.UserInfoApi, 6);
            player.Tap("Back").WaitForLobby();
        }
        else
        {
            player.Network.Refuse(MainApi.UserInfoApi);
            player.Tap("Back").Tap("Close");
        }

        player.Tap("PLAY").WaitForCard().WaitFor("2,000").AssertBooksAgree();
    });

    [Fact]
    public void A_card_with_an_unknown_name_gets_no_page() => Play(static player =>
    {
        // The record is read on entering, so the rewrite comes first. One of the 52 cards loses
        // its known name, which leaves 51 pages.
        player.Network.Rewrite("/api/users/info", static record => record.Replace("Lemon Fizz", "Mystery"));
        player.EnterLobby();
        Assert.Equal(51, Carousel.PageCount);
    });

    [Fact]
    public void When_the_day_ends_the_lobby_reloads_with_new_cards_and_counters_even_as_the_month_turns()
    {
        // Ten seconds before midnight UTC on the last day of a month. The day number falls from 31
        // to 1, so a check for a larger number would miss the new day.
        using var install = new Installation { Now = new(2026, 3, 31, 23, 59, 50, TimeSpan.Zero) };
        install.Play(static player =>
        {
            // With the whole catalogue marked as played, the lobby has no card to offer until the
            // day changes.
            player.EnterLobby(static account => account.Today.PlayedCards.UnionWith(CardCatalogue.Cards.Select(static card => card.Theme)));
            Preferences.Set(DailyCounters.ScratchPlayed, 52);
            player.WaitFor("MORE CARDS").Shot("lobby-no-cards").WaitFor("52 Cards").WaitForLobby();
            // The counter of 52 must be gone, not merely lowered, and the stored day is now 1.
            Assert.Equal((false, 1), (Preferences.HasKey(DailyCounters.ScratchPlayed), Preferences.GetInt(DailyCounters.LastDay)));
        });
    }

    [Fact]
    public void A_request_for_the_leaderboard_is_used_up() => Play(static player =>
    {
        player.EnterLobby().Tap("PLAY").WaitForCard();
        // Set while the card is open, because the lobby acts on the flag when it is entered and
        // clears it, so that the next visit opens normally.
        MainScreenCOntroller.ShowLeaderBoard = true;
        player.Tap("Back").WaitForLobby();
        Assert.Equal(
            (BottomBar.BottomBarState.LeaderBoard, false), (Scenes.Find<BottomBar>()!.State, MainScreenCOntroller.ShowLeaderBoard));
    });

    [Fact]
    public void Every_prize_kind_is_presented_credited_once_and_gives_input_back() => Play(static player =>
    {
        // 16,777,217 is 2 to the 24th plus 1, the first whole number that a float cannot hold.
        // Coins that pass through a float anywhere would come out wrong by one.
        player.EnterLobby(static account => account.Coins = 16_777_217);
        var (user, ends) = (UserData.UiUserInfo!, 0);
        // Free spins are compared with what the account had at the start, so the amounts before
        // the loop are kept.
        var (slots, spinner, deal) = (user.userSlots!.countOfFreeSpinsAvailable, user.spinnerFreeSpins, RealDealGameManager.SpinsLeft);
        foreach (var kind in Enum.GetValues<SpinType>())
        {
            // Tokens go to the coin count and Coins to the cash balance, which is why the latter
            // gets a fraction. The remaining kinds award three pieces.
            var amount = kind switch { SpinType.Tokens => 100_002, SpinType.Coins => 0.35, _ => 3 };
            Scenes.Find<AnimationsManager>()!.ShowWinAnimation(kind, amount, 90_000_000, () => ends++);
            player.Seconds(1).Shot($"prize-{kind}").WaitUntilAtRest();
        }

        // There are 13 kinds and the callback must run once for each. The coins are 16,777,217 +
        // 100,002 = 16,877,219, so the 90,000,000 passed along is not credited.
        Assert.Equal((13, 16_877_219, 0.35), (ends, user.tokens, user.balance));
        // The ticket count has no starting value taken off; 21 is seven awards of three.
        Assert.Equal(
            (slots + 3, spinner + 3, deal + 3, 21),
            (user.userSlots.countOfFreeSpinsAvailable, user.spinnerFreeSpins, RealDealGameManager.SpinsLeft,
                user.countOfWonRaffleTicketsToday));
        player.WaitFor("16,877,219");
    });

    [Fact]
    public void A_presentation_that_is_replaced_or_cut_short_loses_no_coins_and_gives_input_back() => Play(static player =>
    {
        player.EnterLobby();
        var presenter = Scenes.Find<AnimationsManager>()!;
        // The second presentation replaces this one after 0.2 seconds. Its callback must not run,
        // yet its 1,000 coins still count.
        presenter.ShowWinAnimation(SpinType.Tokens, 1000, 0, static () => Assert.Fail("It was replaced."));
        player.Seconds(0.2);
        presenter.ShowWinAnimation(SpinType.Tokens, 2000, 0, null);
        player.WaitUntilAtRest();
        presenter.ShowWinAnimation(SpinType.FreeSlotSpin, 1, 0, static () => Assert.Fail("It was cut short."));
        player.Seconds(0.5);
        presenter.HideWinAnimationFast();
        // Three more seconds give a callback that was wrongly left waiting the time to run and
        // fail the test.
        player.WaitUntilAtRest().Seconds(3);
        // 1,000 from the replaced presentation and 2,000 from the one that took its place.
        Assert.Equal(3000, UserData.UiUserInfo!.tokens);
    });

    [Fact]
    public void A_flight_counts_item_by_item_and_ends_once_on_the_exact_balance() => Play(static player =>
    {
        player.EnterLobby();
        var (balances, ends) = (CoinsAndMoneyHolder.Balances!, 0);
        var flight = Scenes.Find<CoinsAwardAnimation>()!.RunAnimation(
            new Flight(2500, true, balances.CashIcon, balances.CoinIcon, balances.Coins) { ResultBalance = 12_500, OnEnd = () => ends++ });

        SequenceHelper.Instance.InvokeEnumerator(flight);
        var shown = new List<string>();
        // The condition also records the label each time it is checked, which gathers the values
        // shown during the flight. The two seconds afterwards would reveal a second call of OnEnd.
        player.WaitUntil(() => { shown.Add(balances.Coins.Text); return ends > 0; }, "the flight").Seconds(2);
        Assert.Equal(1, ends);
        // The flight of 2,500 ends on 12,500, so it counts up from 10,000: 11,000, 12,000, then
        // 12,500. A value missed between two checks is allowed, but one outside the set is not;
        // "0" is the label before the first item lands.
        Assert.Subset(new HashSet<string> { "0", "11,000", "12,000", "12,500" }, shown.ToHashSet());
        Assert.Equal("12,500", balances.Coins.Text);
    });

    /// <param name="logged">What the log says went wrong; every answer is logged as it comes, so the answer alone proves nothing.</param>
    [Theory]
    [InlineData("""{"error":"internal","message":"Something failed","status":500}""", "Something failed",
        """The backend answered the user record with an error: {"error":"internal","message":"Something failed","status":500}""")]
    [InlineData("""{}""", "Network error. The answer could not be read", "An answer is not a readable UserInfo")]
    [InlineData("""[]""", "Network error. The answer could not be read", "An answer is not a readable UserInfo")]
    public void An_answer_to_the_record_request_that_is_no_record_keeps_the_good_one(string answer, string message, string logged)
    {
        using var install = new Installation();
        install.Play((answer, message, logged), static (player, sent) =>
        {
            player.EnterLobby(static account => account.Coins = 37_000).WaitUntilAtRest().WaitFor("37,000");
            // The card count is remembered before the bad answer, to prove that more than the
            // coins survives it.
            var cards = Screen.Texts().First(static text => text.Contains(" Cards", StringComparison.Ordinal));
            player.Network.Answer(MainApi.UserInfoApi, sent.answer);
            MainApi.GetUserInfoAction();
            player.WaitFor(sent.message).Shot("record-error").Tap("Close").WaitUntilAtRest();
            Assert.True(Screen.Shows("37,000") && Screen.Shows(cards), string.Join(" | ", Screen.Texts()));
            Assert.Contains(player.LogLines, line => line.Contains(sent.logged, StringComparison.Ordinal));

            // No answer is prepared for this second request; it must go through without a message
            // in the way and leave the books in agreement.
            MainApi.GetUserInfoAction();
            player.WaitUntilAtRest().AssertBooksAgree();
        });
    }

    [Fact]
    public void Esc_leads_from_the_earn_and_trade_tabs_to_play() => Play(static player =>
    {
        player.EnterLobby();
        var bar = Scenes.Find<BottomBar>()!;
        foreach (var tab in new[] { "Earn", "Trade" })
        {
            player.Tap(tab).Seconds(0.5);
            Assert.NotEqual(BottomBar.BottomBarState.Games, bar.State);
            player.Press(Key.Back).Seconds(0.5);
            Assert.Equal(BottomBar.BottomBarState.Games, bar.State);
            Assert.True(Screen.Shows("Scratch & win"), tab);
        }

        // On the Play tab itself Esc changes neither the tab nor the scene.
        player.Press(Key.Back).Seconds(0.5);
        Assert.Equal((BottomBar.BottomBarState.Games, StateTracker.LobbySceneName), (bar.State, Scenes.ActiveName));
    });

    /// <summary>
    /// What covers the bar takes Esc first: the video, a popup's button that Esc presses, or nothing while the cash-out's
    /// request is under way. The tab stays as it was, and leads to Play by Esc once it is uncovered.
    /// </summary>
    [Theory]
    [InlineData("Earn")]
    [InlineData("Trade")]
    public void Esc_on_a_tab_under_a_popup_leaves_the_tab(string tab) => Play(tab, static (player, tab) =>
    {
        if (tab == "Earn")
        {
            // Esc during the video must not reach the bar behind it.
            player.EnterLobby().Tap("Earn").Tap("WATCH").Seconds(1).Press(Key.Back).Seconds(0.5);
            Assert.Equal(BottomBar.BottomBarState.EarnCoins, Tab());
            // This Esc dismisses the prize popup and must not also switch the tab.
            player.Tap("Close ad").WaitFor("YOU WON").Seconds(1).Press(Key.Back).Seconds(0.5);
            Assert.Equal((BottomBar.BottomBarState.EarnCoins, false), (Tab(), Screen.Shows("YOU WON")));
        }
        else
        {
            // The payment is held back for two seconds, so that Esc is pressed while the request
            // is still under way.
            player.EnterLobbyAsMember(static account => account.Cents = 1_500).OpenCashOut().Network.Delay(RedemptionPayment, 2);
            player.Tap("WITHDRAW ALL").Tap("WITHDRAW").Tap("CONFIRM").Press(Key.Back).Seconds(0.5);
            Assert.Equal(BottomBar.BottomBarState.Trade, Tab());
            player.Tap("DONE").Press(Key.Back).Seconds(0.5);
            Assert.Equal(BottomBar.BottomBarState.Trade, Tab());
        }

        // With nothing left over the bar, the same key now leads to Play.
        player.WaitUntilAtRest().AssertBooksAgree().Press(Key.Back).Seconds(0.5);
        Assert.Equal(BottomBar.BottomBarState.Games, Tab());

        static BottomBar.BottomBarState Tab() => Scenes.Find<BottomBar>()!.State;
    });

    [Fact]
    public void An_error_message_shows_its_control_characters_as_blanks_or_not_at_all() => Play(static player =>
    {
        player.EnterLobby().WaitUntilAtRest();
        // 79 times five characters plus four makes 399, so an emoji appended to it takes the
        // places on both sides of the cut at 400. The title is cut at 80, after sixteen repeats.
        var filler = string.Concat(Enumerable.Repeat("word ", 79)) + "last";

        // The title is sent with the same characters as the message, and is cut shorter.
        foreach (var (sent, shown, shownTitle) in new[]
        {
            ("Try\u0000 again\u0007 later", "Try again later", "Try again later"),
            ("\u001b[1mBold\u007f\u009b", "[1mBold", "[1mBold"),
            ("One\ttwo\u2028three\u2029four\u0085five\vsix\fseven\reight", "One two three four five six seven eight",
                "One two three four five six seven eight"),
            ("Lines\nstay\r\napart", "Lines\nstay\r\napart", "Lines\nstay\r\napart"),

            // The cut at 400 falls between the halves of the face, which goes whole.
            (filler + "\U0001F600 and more", filler + "…", filler[..80] + "…"),
        })
        {
            var error = new JsonObject { ["error"] = "internal", ["title"] = sent, ["message"] = sent, ["description"] = sent };
            player.Network.Answer(MainApi.UserInfoApi, error.ToJsonString(), 500);
            MainApi.GetUserInfoAction();
            // The first three characters differ in each case, which gives the screenshots separate
            // names.
            player.WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the message").Shot("message-controls-" + shown[..3]);
            var popup = ExceptionsSystem.Instance;
            Assert.Equal((shown, shownTitle), (popup.messageLabel.Text, popup.titleLabel.Text));
            // The message must be closed before the next round, or its wait would be met by the
            // old one.
            player.Tap("Close").WaitUntilAtRest();
        }
    });

    [Fact]
    public void In_a_wide_window_the_neighbouring_cards_fade_into_the_surround() => Play(static player =>
    {
        player.EnterLobby().Seconds(1);
        // The window is far wider than the play area, so there is surround on both sides to
        // compare with.
        using var image = Screen.Capture(new SkiaSharp.SKSizeI(1800, 812));
        using var pixels = image.PeekPixels();
        // The first and the last column of the centred play area. For a width of 400 they would be
        // 700 and 1099; the minus one keeps the right one inside.
        var (left, right, row) = ((1800 - Viewport.Width) / 2, (1800 + Viewport.Width) / 2 - 1, 200);
        // A card reaches both sides of the play area on this row; at its very edge only the surround is left.
        foreach (var (edge, outside, inside) in new[] { (left, left - 2, left + 40), (right, right + 2, right - 40) })
        {
            // The edge must look like the surround two pixels further out, while 40 pixels inside
            // must differ. Without the second check an empty row would pass.
            Assert.True(Near(pixels.GetPixelColor(edge, row), pixels.GetPixelColor(outside, row)), $"hard edge at {edge}");
            Assert.False(Near(pixels.GetPixelColor(inside, row), pixels.GetPixelColor(outside, row)), $"no card at {inside}");
        }

        // Adds up the differences of the three colour channels and ignores alpha: 10 in each makes
        // 30 and counts as near, 15 in each makes 45 and does not.
        static bool Near(SkiaSharp.SKColor a, SkiaSharp.SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 40;
    });
}
