/*
 * Plays the scratch cards from the first-run gifts to a whole day of cards: claiming, rubbing,
 * locks, the pay table, tripling by video, ads between cards, consent and failed requests.
 * OpenCard brings up a card with a chosen prize; the first stroke sends the claim, and enough
 * rubbing reveals the prize and leads to the next card. Claim and credit are thus separate
 * moments, and many journeys disturb the game between them. They end by checking that the screen's
 * balance and the backend's agree.
 */
using System.Text.RegularExpressions;
using Zimbrel.Backend;
using Zimbrel.Platform;
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class ScratchJourneys
{
    private const string Card = "/api/scratch/cards/game";
    private const string Claim = "/api/scratch/cards/game/win";
    private const string GiftClaim = "/api/scratch/cards/first/win";
    private const string Impression = "/api/ad/impression/callbacks";

    private static Prize Coins(int amount) => new("LEVEL_11", Prize.Coins, amount);

    [Fact]
    public void A_new_player_wins_both_gifts_even_when_leaving_in_between() => Play(static player =>
    {
        player.Tap("PLAY AS GUEST").WaitFor("Tap the card").Seconds(0.5).Shot("onboarding").Tap("PLAY").WaitFor("SCRATCH THE CARD")
            .Seconds(1.5).Shot("demonstration");
        // Leaving during the demonstration must not cost the first gift, and leaving again before
        // the second card must not cost the cash.
        player.Press(Key.Back).WaitForLobby().Tap("PLAY").WaitForCard().Rub().Seconds(1).Shot("gift-coins").Tap("COLLECT")
            .WaitForCard().AssertBooksAgree();
        player.Tap("Back").WaitForLobby().Tap("PLAY").WaitForCard().Rub().Seconds(1).Shot("gift-cash").Tap("COLLECT").WaitForCard()
            .AssertBooksAgree();

        var account = player.Backend.Inspect();
        // The two gifts together, 25,000 coins and 300 cents, each credited once.
        Assert.Equal((25_000, 300, FirstRunState.Ended), (account.Coins, account.Cents, MainScreenCOntroller.firstRun));
    });

    [Fact]
    public void The_cash_gift_is_offered_again_when_its_claim_was_lost() => Play(static player =>
    {
        player.Tap("PLAY AS GUEST").WaitFor("Tap the card").Tap("PLAY").WaitForCard().Rub().Tap("COLLECT").WaitForCard();
        // Only the second gift's claim is lost, since the fault is set after the first was
        // collected.
        player.Network.Swallow(GiftClaim);
        player.Rub().WaitFor("YOU WON CASH").Tap("OK").WaitForLobby().AssertBooksAgree();
        player.Tap("PLAY").WaitForCard().Rub().Tap("COLLECT").WaitForCard().AssertBooksAgree();
        // Two attempts were made, but the gift counts once.
        Assert.Equal(300, player.Backend.Inspect().Cents);
    });

    /// <summary>
    /// The amount is a double because attribute arguments can't be decimal; it is converted when
    /// the prize is built.
    /// </summary>
    [Theory]
    [InlineData("LEVEL_9", "TOKENS", 10_000, "+10,000.00")]
    [InlineData("LEVEL_5", "COINS", 0.25, "$0.25")]
    [InlineData("NONE", "NONE", 0, "NO MATCH")]
    public void A_card_is_claimed_once_at_the_first_stroke_and_won_by_rubbing(string symbol, string kind, double amount, string shown) =>
        Play((symbol, kind, amount, shown), static (player, card) =>
        {
            player.EnterLobby().OpenCard(new Prize(card.symbol, card.kind, (decimal)card.amount)).Shot("scratch");
            // Opening a card claims nothing, so a player who leaves it untouched has not used it
            // up.
            Assert.Empty(player.Network.To(Claim));

            player.Rub(rows: 3).Shot("scratch-rubbed");
            // Three of the six rows are half the foil, with a little extra for the width of the
            // stroke.
            Assert.InRange(Scenes.Find<ScratchController>()!.currentScratchPanel.cardEffect.Mask.Coverage, 0.5, 0.53);

            // Won at 70 % erased: not at four rows of the six, and at five.
            player.Rub(rows: 4).Seconds(1);
            // Four rows erase about two thirds, just under the 70 % that wins, so the card must
            // still accept strokes and keep its result hidden.
            Assert.InRange(Scenes.Find<ScratchController>()!.currentScratchPanel.cardEffect.Mask.Coverage, 0.66, 0.7);
            Assert.True(ScratchController.isUserCanScratch);
            Assert.False(Screen.Shows(card.shown));
            // Five rows are about 83 % and pass the limit.
            player.Rub(rows: 5).WaitFor(card.shown).Seconds(0.6).Shot($"scratch-win-{card.kind}").WaitForCard().WaitFor("51 Cards")
                .AssertBooksAgree();
            Assert.Single(player.Network.To(Claim));
        });

    [Fact]
    public void A_whole_day_of_cards_with_its_ads_and_locks_ends_in_the_lobby() => Play(static player =>
    {
        player.EnterLobby().Tap("PLAY").WaitForCard();
        // The order is a priority: an open ad has to be closed before anything else, and
        // scratching comes last.
        string[] steps = ["Close ad", "Collect 5,000", "SKIP", "AUTO SCRATCH"];
        // The cap on taps ends the loop if the game gets stuck, and the check for the lobby then
        // fails.
        for (var taps = 0; Scenes.ActiveName != StateTracker.LobbySceneName && taps < 400; taps++)
        {
            var next = steps.FirstOrDefault(static step => Screen.Locate(step) is not null);
            (next is null ? player : player.Tap(next)).Seconds(1.5);
        }

        player.WaitForLobby().WaitFor("5 Cards").AssertBooksAgree();
        // 47 played cards and the 5 still shown make up the day's 52.
        Assert.Equal((47, 5), (player.Backend.Inspect().Today.PlayedCards.Count, player.Network.To(Impression).Count));
        Assert.All(ScratchCardsListHolder.scratchCardsListHolder.listOfallScratch, static card => Assert.True(card.availability));
    });

    [Fact]
    public void A_locked_card_cannot_be_rubbed_and_is_skipped_once() => Play(static player =>
    {
        player.EnterLobby().Wheel(180, 160, notches: -40).Seconds(0.5).WaitFor("6 DAYS TO UNLOCK").Shot("lobby-locked");
        // The double click on the skip button falls on one card and may request only one new one.
        player.Click(187, 200).WaitForCard().Shot("scratch-locked").Rub().Click(187, 764).Click(187, 764).WaitForCard();
        // The rubbing claimed nothing, and the two card requests are the locked card and its
        // successor.
        Assert.Equal((0, 2), (player.Network.To(Claim).Count, player.Network.To(Card).Count));
    });

    [Fact]
    public void A_locked_card_counts_on_while_its_page_is_hidden() => Play(static player =>
    {
        // Sets the wait to one day and 30 seconds. The pattern leaves out zero, so cards that are
        // already open stay open.
        player.Network.Rewrite(MainApi.UserInfoApi, static text =>
            Regex.Replace(text, @"""timeToOpenCard"":[1-9]\d*", @"""timeToOpenCard"":86430000"));
        player.EnterLobby().Wheel(180, 160, notches: -40).Seconds(0.5).WaitFor("2 DAYS TO UNLOCK");

        // As a layout without the cards and then one with them would.
        var cards = Scenes.Find<RemoteConfigMenuConfigurator>()!.scratchButton;
        cards.SetActive(false);
        // Takes the wait below one day while the buttons are hidden, so a countdown that stopped
        // with them would still say two days.
        player.Seconds(31);
        cards.SetActive(true);
        player.Frames(2);
        Assert.True(Screen.Shows("1 DAY TO UNLOCK"));
    });

    [Fact]
    public void The_pay_table_pauses_scratching_and_says_when_it_is_empty() => Play(static player =>
    {
        // The drag crosses the card while the pay table covers it and must leave no stroke.
        player.EnterLobby().OpenCard(Coins(1000)).Tap("Pay table").WaitFor("1:100000").Seconds(0.5).Shot("paytable")
            .Drag(30, 500, 345, 500).Tap("CONTINUE");
        Assert.Empty(player.Network.To(Claim));

        player.Network.Answer("/api/scratch/cards/paytable", """{"payTable":[]}""");
        // Closing the empty table must give scratching back, which the automatic drawing then
        // proves.
        player.Tap("Pay table").WaitFor("is empty").Press(Key.Back).Tap("AUTO SCRATCH").WaitFor("+1,000.00").WaitForCard()
            .AssertBooksAgree();
    });

    [Fact]
    public void Only_a_press_that_starts_on_the_foil_scratches_it() => Play(static player =>
    {
        // CONTINUE is pressed above the foil, and that press must not run on into a stroke.
        player.EnterLobby().OpenCard(Coins(1000)).Tap("Pay table").WaitFor("1:100000").Tap("CONTINUE").Seconds(0.5);
        var foil = Scenes.Find<ScratchController>()!.currentScratchPanel.cardEffect;
        Assert.Equal(0, foil.Mask.Coverage);

        // Just below the foil, above AUTO SCRATCH; then a stroke from beside it that runs across it.
        player.Click(187, 720).Drag(4, 500, 345, 500).Seconds(0.5).Shot("scratch-untouched");
        Assert.Equal(0, foil.Mask.Coverage);
        Assert.Empty(player.Network.To(Claim));

        // The same stroke as before, but starting at x 30 on the foil and not at x 4 beside it.
        player.Drag(30, 500, 345, 500).Seconds(0.5).Shot("scratch-stroke");
        // One stroke erases about one row of six, and it is enough to send the claim.
        Assert.InRange(foil.Mask.Coverage, 0.1, 0.3);
        Assert.Single(player.Network.To(Claim));
    });

    /// <summary>
    /// Only a video that was watched pays 15,000. Ignoring the offer, or accepting it when no video
    /// can be shown, leaves the 5,000 of the card.
    /// </summary>
    [Theory]
    [InlineData("{}", "watch", 15_000)]
    [InlineData("{}", "wait", 5000)]
    [InlineData("""{"NoFill":true}""", "collect", 5000)]
    [InlineData("""{"FailToDisplay":true}""", "collect", 5000)]
    public void Five_thousand_coins_are_tripled_only_by_a_video(string ads, string choice, int coins)
    {
        using var install = new Installation().With("settings.json", $$"""{"Ads":{{ads}}}""");
        install.Play((choice, coins), static (player, offer) =>
        {
            player.EnterLobby().OpenCard(Coins(5000)).Rub().WaitFor("TRIPLE IT").Seconds(0.5).Shot("triple-offer");
            // Where no video comes, the plain 5,000 must still be on offer after twelve seconds;
            // in the waiting case nothing is tapped and the offer has to end by itself.
            _ = offer.choice switch
            {
                "watch" => player.Tap("TRIPLE IT").Seconds(1).Shot("house-ad").Tap("Close ad").WaitFor("+15,000").Shot("tripled"),
                "collect" => player.Tap("TRIPLE IT").Seconds(12).Tap("Collect 5,000"),
                _ => player,
            };
            Assert.False(Screen.Shows("+15,000.00"));
            player.WaitForCard().AssertBooksAgree();
            Assert.Equal((offer.coins, false), (player.Backend.Inspect().Coins, MaxADSController.IsAdCurrentlyDisplayed));
        });
    }

    /// <summary>
    /// A null placement means that no ad is shown and no impression reported. The next card has to
    /// come without a tap in those cases.
    /// </summary>
    [Theory]
    [InlineData("Interstitial", "{}", "scratch_transition_FS")]
    [InlineData("REWARDED", "{}", "scratch_transition")]
    [InlineData("HIGH_INTER", "{}", null)]
    [InlineData("Interstitial", """{"NoFill":true}""", null)]
    [InlineData("REWARDED", """{"FailToDisplay":true}""", null)]
    public void The_next_card_comes_once_whatever_becomes_of_the_ad(string format, string ads, string? placement)
    {
        // The ad is due after each card, but only INTER has an ad unit here, so HIGH_INTER finds
        // nothing to show.
        using var install = new Installation().With("settings.json", $$"""{"Ads":{{ads}}}""").With("remote-config.json", $$"""
            { "ad_freq_scratch": { "freqScratch": [{ "freq": 1, "formatAd": "{{format}}" }] },
                "max_waterfall_adunits": { "INTER": ["house-interstitial"] } }
            """);
        install.Play(placement, static (player, placement) =>
        {
            player.EnterLobby().OpenCard(Coins(1000)).Rub();
            (placement is null ? player : player.Tap("Close ad")).WaitForCard().Seconds(1).AssertBooksAgree();
            // One request for the card that was played and one for its successor; a third would
            // mean that the ad and the game both asked.
            Assert.Equal((2, 0), (player.Network.To(Card).Count, AdController.Instance.ScratchAd.currentIndex));
            // Without an impression the query is empty and the lookup gives null, which matches
            // the null placement.
            Assert.Equal(placement, System.Web.HttpUtility.ParseQueryString(
                player.Network.To(Impression).SingleOrDefault()?.Address.Query ?? "")["ad_placement"]);
        });
    }

    [Fact]
    public void Where_consent_rules_apply_there_is_none_until_it_is_given()
    {
        using var install = new Installation().With("settings.json", """{"Ads":{"ConsentApplies":true}}""");
        // The three runs share one installation: declining leaves the question open for the next
        // start, and agreeing settles it.
        install.Play(static player =>
        {
            player.WaitFor("YOUR PRIVACY").Seconds(0.5).Shot("consent").Tap("Not now");
            Assert.False(Sdk.Ads.HasUserConsent);
        });
        install.Play(static player => player.Tap("I AGREE"));
        install.Play(static player =>
        {
            player.Seconds(2);
            Assert.Equal((true, false), (Sdk.Ads.HasUserConsent, Screen.Shows("YOUR PRIVACY")));
        });
    }

    /// <summary>
    /// Two rows claim the prize without revealing it, and six reveal it as well, so the record
    /// arrives before and after the win.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void A_record_that_arrives_between_claim_and_credit_does_not_double_the_prize(int rowsRubbed) => Play(rowsRubbed, static (player, rows) =>
    {
        player.EnterLobby().OpenCard(Coins(1000)).Rub(rows).Seconds(0.5);
        // The new record already includes the claimed prize, so crediting it on top would count it
        // twice.
        MainApi.GetUserInfoAction();
        player.Frames(3).Rub().Seconds(1).WaitForCard().AssertBooksAgree();
    });

    [Theory]
    [InlineData(Card, "lost")]
    [InlineData(Card, "garbled")]
    [InlineData(Card, "silent")]
    [InlineData(Claim, "lost")]
    [InlineData(Claim, "answer lost")]
    [InlineData(Claim, "silent")]
    [InlineData(Claim, "late")]
    [InlineData(Claim, "rejected")]
    public void A_failed_or_late_request_ends_in_a_card_or_the_lobby_with_the_books_agreeing(string path, string fault) => Play((path, fault), static (player, trouble) =>
    {
        var network = player.EnterLobby().Network;
        switch (trouble.fault)
        {
            // Cutting the answer after 20 characters leaves JSON that can't be parsed.
            case "garbled": network.Rewrite(trouble.path, static answer => answer[..20]); break;
            case "silent": network.Answer(trouble.path, """{"error":"silent"}""", 500); break;
            case "rejected": network.Answer(trouble.path, """{"error":"invalid_token"}""", 401); break;
            case "late": network.Delay(trouble.path, 8); break;
            // Both kinds of loss end here; they differ in whether the backend had carried out the
            // request.
            default: network.Lose(trouble.path, afterBackendActed: trouble.fault == "answer lost"); break;
        }

        // The fault must meet its own request: PLAY asks for a card, while the claim needs a card
        // that is already open and rubbed. Late and rejected requests recover into the next card;
        // the others lead to the lobby through an error.
        _ = trouble.path == Card ? player.Tap("PLAY") : player.OpenCard(Coins(1000)).Rub();
        (trouble.fault is "late" or "rejected" ? player.WaitForCard() : player.Tap("OK").WaitForLobby()).AssertBooksAgree();
    });

    [Fact]
    public void The_back_key_leads_to_a_true_lobby_at_any_moment_of_a_card() => Play(static player =>
    {
        player.EnterLobby();
        // The moments are spread over the automatic drawing and what follows it, so the key falls
        // before, around and after the credit.
        foreach (var seconds in new[] { 0.05, 0.6, 1, 1.6, 2.2, 2.9 })
        {
            player.OpenCard(Coins(2000)).Tap("AUTO SCRATCH").Seconds(seconds).Press(Key.Back).WaitForLobby().AssertBooksAgree();
        }
    });

    [Fact]
    public void Auto_drawing_that_ends_early_gives_input_back() => Play(static player =>
    {
        player.EnterLobby().OpenCard(Coins(1000));
        // Called directly, the drawing turns input off for as long as it runs.
        Scenes.Find<ScratchController>()!.currentScratchPanel.drawinScript.AutoDrawing();
        Assert.False(InputSwitch.Current.Enabled);
        ScratchController.isUserCanScratch = false;
        // The tap can only work if ending the drawing early has turned input on again.
        player.Tap("Back").WaitForLobby().AssertBooksAgree();
    });
}
