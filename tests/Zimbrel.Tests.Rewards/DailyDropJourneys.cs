/*
 * Plays the daily drop, a reward paid for watching a video, through a simulated client, and checks
 * that the screen, the client's records and the backend's account tell the same story. Each test
 * hands Play a script that taps through the lobby, waits for texts and then reads
 * player.Backend.Inspect() or UserData. Claim holds the taps from the gift to the closed video. A
 * test that changes the answer of /promo does so before the claim that is to meet it.
 */
using Zimbrel.Slots;

namespace Zimbrel.Tests;

public sealed class DailyDropJourneys
{
    [Fact]
    public void The_drop_raises_each_count_by_its_reward_once_a_day() => Play(static player =>
    {
        player.EnterLobby().Tap("Daily drop").Seconds(0.5).Shot("drop-offer").Tap("WATCH & CLAIM").Tap("Close ad");
        // The waits follow the order of the presentation: slot spins, then spinner spins, then
        // coins.
        player.WaitFor("x3").Seconds(1).Shot("drop-spins").WaitFor("x2").WaitFor("+5,000").WaitUntilAtRest().AssertBooksAgree();
        var today = player.Backend.Inspect().Today;
        // Ten slot spins plus three make 13, and five spinner spins plus two make 7. The client's
        // own figures on the next line must match, not only the backend's.
        Assert.Equal((13, 7), (today.FreeSlotSpins, today.FreeSpinnerSpins));
        Assert.Equal((13, 7), (SlotApi.Info!.countOfFreeSpinsAvailable, UserData.UiUserInfo!.spinnerFreeSpins));
        Assert.Superset(new HashSet<string> { "13", "7" }, Screen.Texts().ToHashSet());
        Assert.Empty(OneSignalNotificationController.userPromotions!.promotionRewardDtos);

        // The countdown runs to midnight UTC, so just under nine hours left puts the session
        // shortly after 15:00. The nine-hour pauses in the later tests rest on this.
        player.Tap("Earn").Tap("DAILY DROP").WaitFor(DailyDrop.ClaimedText).WaitFor("08:59:").Seconds(0.5).Shot("drop-claimed");
        Assert.Null(Screen.Locate("WATCH & CLAIM"));
        player.Tap("OK").WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(5_000, player.Backend.Inspect().Coins);
        // Opening the claimed drop from the Earn tab must not ask the backend for it again.
        Assert.Single(player.Network.To("/promo"));
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    [Fact]
    public void A_drop_claimed_from_the_earn_tab_is_claimed_at_the_gift_too_until_midnight() => Play(static player =>
    {
        player.EnterLobby().Tap("Earn").Tap("DAILY DROP").Tap("WATCH & CLAIM").Tap("Close ad").WaitFor("+5,000").WaitUntilAtRest();
        // The claim was made in the Earn tab, so the gift in the lobby has to read the same state.
        player.Tap("Daily drop").WaitFor(DailyDrop.ClaimedText);
        Assert.Null(Screen.Locate("WATCH & CLAIM"));

        // The day changes at midnight UTC, and the new day's drop is offered and paid.
        player.Pause(9 * 3600).WaitForLobby().Tap("Daily drop").Tap("WATCH & CLAIM").Tap("Close ad").WaitFor("+5,000").WaitUntilAtRest()
            .AssertBooksAgree();
        Assert.Equal(10_000, player.Backend.Inspect().Coins);
        // The pause ended just past midnight, so the next countdown starts at almost a full day.
        player.Tap("Daily drop").WaitFor(DailyDrop.ClaimedText).WaitFor("23:59:");
    });

    /// <summary>Only a refusal as taken shows the drop as claimed; any other leaves the day's drop on offer.</summary>
    [Theory]
    [InlineData("taken", "Special offer unavailable")]
    [InlineData("refused", "Not now.")]
    [InlineData("failed", "internal")]
    public void A_drop_that_the_backend_refuses_offers_a_second_video_unless_it_was_taken(string refusal, string shown) =>
        Play((refusal, shown), static (player, test) =>
        {
            player.EnterLobby();
            switch (test.refusal)
            {
                case "taken":
                    // Taken elsewhere, or with an answer that was lost: this device does not know it until the backend says so.
                    Claim(player).WaitFor("+5,000").WaitUntilAtRest();
                    // Overwriting the stored claim makes the device offer the drop again, while
                    // the backend still counts it as taken.
                    Preferences.Set("dailyDropClaimed", "");
                    break;
                case "refused":
                    player.Network.Refuse("/promo");
                    break;
                case "failed":
                    player.Network.Answer("/promo", """{"error":"internal","message":"Something failed","status":500}""", 500);
                    break;
            }

            // The refusal or error set above meets this claim only, so a second claim after it is
            // paid.
            Claim(player).WaitFor(test.shown).Tap("Close").WaitUntilAtRest();
            player.Tap("Daily drop");
            if (test.refusal == "taken")
            {
                player.WaitFor(DailyDrop.ClaimedText);
                Assert.Null(Screen.Locate("WATCH & CLAIM"));
            }
            else
            {
                player.Tap("WATCH & CLAIM").Tap("Close ad").WaitFor("+5,000").WaitUntilAtRest();
            }

            // Either way there are two requests and one payment: paid then refused when taken,
            // refused then paid otherwise.
            Assert.Equal(2, player.Network.To("/promo").Count);
            Assert.Equal(5_000, player.AssertBooksAgree().Backend.Inspect().Coins);
        });

    [Fact]
    public void A_missing_kind_is_skipped_and_a_fraction_is_cut() => Play(static player =>
    {
        // The null stands between two good entries, so the spins after it show that reading goes
        // on past it.
        player.EnterLobby().Network.Answer("/promo", """
            {"promotionRewardDtos":[{"rewardType":"TOKENS","rewardAmount":1000},null,{"rewardType":"SPINNER_SPINS","rewardAmount":2.9}]}
            """);
        Claim(player).WaitFor("x2").WaitFor("+1,000").WaitUntilAtRest();
        var user = UserData.UiUserInfo!;
        // No slot spins were in the answer, so the ten stay; 2.9 is cut to 2, which makes 5 + 2 =
        // 7 spinner spins.
        Assert.Equal((10, 7, 1_000), (user.userSlots!.countOfFreeSpinsAvailable, user.spinnerFreeSpins, user.tokens));
    });

    [Fact]
    public void An_unreadable_answer_frees_the_lobby_and_shows_what_was_paid() => Play(static player =>
    {
        // Twenty characters leave broken JSON. The backend has paid by then, so the client can
        // learn the sum only from a fetched record.
        player.EnterLobby().Network.Rewrite("/promo", static answer => answer[..20]);
        Claim(player).Seconds(1).WaitUntilAtRest().AssertBooksAgree();
        Assert.Equal(5_000, UserData.UiUserInfo!.tokens);
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    [Fact]
    public void A_record_that_arrives_during_the_presentation_does_not_double_the_drop() => Play(static player =>
    {
        // At "x3" the coins are not counted yet, but the record fetched next already holds them.
        // Adding the drop on top of it would show 10,000.
        Claim(player.EnterLobby()).WaitFor("x3");
        MainApi.GetUserInfoAction();
        Assert.Empty(Books.Differences(player.WaitFor("+5,000").WaitUntilAtRest().Backend.Inspect()));
    });

    /// <summary>
    /// A new day reloads the lobby while its record is held back, and the drop's coins come before any record is shown, with
    /// no figure to count from. The spins are left out of the answer, so that the coins come soon enough.
    /// </summary>
    [Fact]
    public void Coins_that_come_before_the_lobby_has_a_record_give_input_back_and_fetch_the_books() => Play(static player =>
    {
        // The delay is set after the lobby has its first record, so it holds back the record of
        // the reload below.
        player.EnterLobby().Network.Delay(MainApi.UserInfoApi, 9.5);
        player.Network.Rewrite("/promo", static _ => """{"promotionRewardDtos":[{"rewardType":"TOKENS","rewardAmount":5000}]}""");
        // Waits for the scene alone, because the lobby's record is still on its way.
        player.Pause(9 * 3600).WaitForScene(StateTracker.LobbySceneName);

        Claim(player).WaitFor("+5,000").WaitUntil(static () => InputSwitch.Current.Enabled, "input");
        // Proves that input came back before the record did; otherwise the test would not reach
        // the case it is for.
        Assert.Null(UserData.UiUserInfo);
        player.WaitUntilSettled().AssertBooksAgree();
        Assert.Equal(5_000, player.Backend.Inspect().Coins);
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    /// <summary>
    /// Needs the lobby on screen and stops at the closed video, so the caller waits for the outcome
    /// it expects, be it a payment or a refusal.
    /// </summary>
    private static Player Claim(Player player) => player.Tap("Daily drop").Tap("WATCH & CLAIM").Tap("Close ad");
}
