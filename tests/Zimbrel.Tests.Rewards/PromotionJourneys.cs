/*
 * Claims promotions, or hands their message bodies straight to the game, and follows the rewards
 * until the figures stand still. GetPromotionForUser goes to the backend, which credits the
 * account; InAppMessageRedirect only presents the body it is given, so where such a reward counts,
 * the test first puts the same amount into the account. One reward can reach the game twice, in
 * the promotion's answer and in the user record, and the tests change the order, delay or loss of
 * the two to show that it is counted once.
 */
using System.Globalization;
using static Zimbrel.MainApi;
using static Zimbrel.OneSignalNotificationController;

namespace Zimbrel.Tests;

public sealed class PromotionJourneys
{
    [Theory]
    [InlineData("welcome-coins", "+10,000")]
    [InlineData("cash-treat", "+0.25")]
    public void A_lobby_promotion_is_granted_once_for_each_player(string id, string shown) => Play((id, shown), static (player, test) =>
    {
        player.EnterLobby();
        GetPromotionForUser(test.id);
        player.WaitFor(test.shown).WaitUntilAtRest().AssertBooksAgree();
        // The player is told the same thing for an offer already used and for an id that the
        // backend does not know.
        foreach (var refused in new[] { test.id, "no-such-offer" })
        {
            GetPromotionForUser(refused);
            player.WaitFor("Special offer unavailable").Tap("Close").WaitUntilAtRest().AssertBooksAgree();
        }
    });

    [Theory]
    [InlineData("answer lost")]
    [InlineData("answer cut off")]
    [InlineData("record overtakes the count")]
    public void A_disturbed_claim_ends_on_what_the_backend_has(string fault) => Play(fault, static (player, kind) =>
    {
        var network = player.EnterLobby().Network;
        switch (kind)
        {
            // The coins are credited before the answer vanishes, so the game can learn of them
            // only from the user record.
            case "answer lost": network.Lose("/promo", afterBackendActed: true); break;
            // Twenty characters end in the middle of the JSON: the claim is paid, but its answer
            // cannot be parsed.
            case "answer cut off": network.Rewrite("/promo", static answer => answer[..20]); break;
        }

        GetPromotionForUser("welcome-coins");
        if (kind == "record overtakes the count")
        {
            // The record is asked for while the amount is being presented. It already holds the
            // 10,000, so adding both would give 20,000.
            player.WaitFor("+10,000");
            MainApi.GetUserInfoAction();
        }

        Assert.Equal(10_000, player.WaitUntilAtRest().AssertBooksAgree().Backend.Inspect().Coins);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_claims_in_flight_each_count_their_own_rewards_once(bool inOrder) => Play(inOrder, static (player, inOrder) =>
    {
        var network = player.EnterLobby().Network;
        var coins = player.WatchCoins();
        // The delay is set anew before each claim. With 2 and then 4 the answers keep their order;
        // with 5 and then 1 the second overtakes the first.
        network.Delay(PromotionApi, inOrder ? 2 : 5);
        GetPromotionForUser("welcome-coins");

        // Sent after the first claim was paid, the record holds its coins, but not the second's cash.
        player.FetchRecord();
        network.Delay(PromotionApi, inOrder ? 4 : 1);
        GetPromotionForUser("cash-treat");
        player.WaitFor("+10,000").WaitUntilSettled().AssertBooksAgree();
        Assert.Equal((10_000, 25), (player.Backend.Inspect().Coins, player.Backend.Inspect().Cents));
        // The highest figure is checked as well as the last, since a reward counted twice would
        // show 20,000 for a moment even if a later record put it right.
        Assert.Equal(10_000, coins.Highest);
    });

    /// <param name="lost">How many of the records that settle the books for what was dropped are lost; the error's Close asks again.</param>
    [Theory]
    [InlineData("+15,000", 0)]
    [InlineData("+0.10", 0)]
    [InlineData("+0.10", 3)]
    public void A_second_answer_replaces_what_the_first_has_not_presented_and_the_books_still_hold_it(string replacedDuring, int lost) =>
        Play((replacedDuring, lost), static (player, test) =>
        {
            player.EnterLobby();
            var coins = player.WatchCoins();
            GetPromotionForUser("weekend-bundle");
            player.WaitFor(test.replacedDuring);
            for (var i = 0; i < test.lost; i++)
            {
                player.Network.Lose(UserInfoApi);
            }

            GetPromotionForUser("welcome-coins");
            player.WaitUntilSettled();
            // Closing an error asks for the record again, and that one may be lost too, so this
            // goes on until one gets through. Without an error the body does not run.
            while (Screen.Locate("Close") is not null)
            {
                player.Tap("Close").WaitUntilSettled();
            }

            player.AssertBooksAgree();
            // The bundle would have gone on to the slots scene. Once replaced, it must no longer
            // take the player there.
            Assert.Equal(StateTracker.LobbySceneName, Scenes.ActiveName);

            var today = player.Backend.Inspect().Today;
            // The bundle's free spins were not presented, but the backend has granted them, so
            // both the user data and the label in the lobby must show them.
            var slots = Scenes.FindAll<GameAlert>().Single(static alert => alert.gameType == GameAlert.GameType.Slots);
            Assert.Equal(
                (today.FreeSlotSpins, today.FreeSlotSpins.ToString(CultureInfo.InvariantCulture)),
                (UserData.UiUserInfo!.userSlots!.countOfFreeSpinsAvailable, slots.label.Text));
            Assert.Equal(25_000, coins.Highest);
        });

    [Fact]
    public void A_promotion_that_arrives_during_the_daily_drop_waits_for_its_end() => Play(static player =>
    {
        player.EnterLobby().Tap("Daily drop").Tap("WATCH & CLAIM").Tap("Close ad").WaitFor("x3");
        GetPromotionForUser("welcome-coins");
        // The order of the waits is the point: the drop's multiplier and its 5,000 come before the
        // promotion's 10,000.
        player.WaitFor("x2").WaitFor("+5,000").WaitFor("+10,000").WaitUntilAtRest().AssertBooksAgree();
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    [Fact]
    public void A_bundle_is_granted_in_the_lobby_and_then_in_its_game() => Play(static player =>
    {
        player.EnterLobby();
        GetPromotionForUser("weekend-bundle");
        player.WaitFor("+15,000").WaitFor("+0.10").WaitForScene(StateTracker.SlotsSceneName).WaitFor("x5").WaitFor("15 FREE");
        player.WaitUntilAtRest().AssertBooksAgree().Tap("Back").WaitForLobby().AssertBooksAgree();
        Assert.Empty(userPromotions!.promotionRewardDtos);
    });

    [Fact]
    public void A_reward_that_its_game_ignores_does_not_shut_the_player_out_of_the_lobby() => Play(static player =>
    {
        player.EnterLobby();
        // The 900 matches the TOKENS reward below. HATS is ignored, but its redirect to the slots
        // is still followed, so the lobby reward waits until the player goes back.
        player.Backend.Inspect(static account => account.Coins = 900);
        InAppMessageRedirect("""
            {"promotionRewardDtos":[
              {"rewardType":"HATS","redirect":"SLOTS","rewardAmount":5},
              {"rewardType":"TOKENS","redirect":"LOBBY","rewardAmount":900}]}
            """);
        player.WaitForScene(StateTracker.SlotsSceneName).Tap("Back").WaitFor("+900").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(StateTracker.LobbySceneName, Scenes.ActiveName);
    });

    [Fact]
    public void Rewards_that_a_fresh_record_already_holds_are_not_added_again() => Play(static player =>
    {
        player.EnterLobby().Tap("PLAY").WaitForCard();
        // In these bodies TOKENS are coins and COINS are cash: 5,000 + 2,000 makes the 7,000
        // coins, and 2.5 makes the 250 cents.
        player.Backend.Inspect(static account => (account.Coins, account.Cents) = (7_000, 250));
        player.Network.Delay(MainApi.UserInfoApi, 3);
        InAppMessageRedirect("""
            {"promotionRewardDtos":[
              {"rewardType":"COINS","redirect":"LOBBY","rewardAmount":2.5},
              {"rewardType":"TOKENS","redirect":"LOBBY","rewardAmount":5000},
              {"rewardType":"TOKENS","redirect":"LOBBY","rewardAmount":2000}]}
            """);
        player.WaitFor("+2.50");
        // The rewards are held back until they are counted: 7,000 - 5,000 - 2,000 coins and 2.50 -
        // 2.50 cash both start from zero.
        Assert.Equal((0, 0), (UserData.UiUserInfo!.tokens, UserData.UiUserInfo.balance));
        player.WaitFor("+5,000").WaitFor("+2,000").WaitUntilAtRest().AssertBooksAgree();
        Assert.False(promoAcepted);
    });

    /// <summary>
    /// Leaving the lobby cuts the count short, so the 5,000 coins and the 0.25 held back for it
    /// must return without it.
    /// </summary>
    [Fact]
    public void Rewards_taken_off_for_their_count_are_back_when_the_player_leaves_the_lobby_first() => Play(static player =>
    {
        player.EnterLobby().Tap("PLAY").WaitForCard();
        player.Backend.Inspect(static account => (account.Coins, account.Cents) = (5_000, 25));
        player.Network.Delay(UserInfoApi, 3);
        InAppMessageRedirect("""
            {"promotionRewardDtos":[
              {"rewardType":"TOKENS","redirect":"LOBBY","rewardAmount":5000},
              {"rewardType":"COINS","redirect":"LOBBY","rewardAmount":0.25}]}
            """);

        // The card is pressed while the lobby's record is on its way, and opens in the frame that it arrives.
        player.WaitForLobby().Tap("PLAY").WaitForCard().WaitUntilAtRest().Seconds(1).AssertBooksAgree();
    });

    /// <summary>
    /// An empty list, no list, a reward without a redirect and an unknown type: none of them may
    /// change a figure or cover PLAY.
    /// </summary>
    [Theory]
    [InlineData("""{"promotionRewardDtos":[]}""")]
    [InlineData("""{"promotionRewardDtos":null}""")]
    [InlineData("""{"promotionRewardDtos":[{"rewardType":"TOKENS","rewardAmount":5}]}""")]
    [InlineData("""{"promotionRewardDtos":[{"rewardType":"HATS","redirect":"LOBBY","rewardAmount":5}]}""")]
    public void An_answer_with_nothing_to_present_leaves_the_lobby_alone(string answer) => Play(answer, static (player, body) =>
    {
        player.EnterLobby();
        InAppMessageRedirect(body);
        player.WaitUntilAtRest().AssertBooksAgree();
        Assert.NotNull(Screen.Locate("PLAY"));
    });
}
