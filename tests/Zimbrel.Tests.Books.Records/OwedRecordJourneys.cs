using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>A record that does not stand is followed by one that does, however long its exchanges take and whatever is lost on the way.</summary>
public sealed class OwedRecordJourneys
{
    /// <summary>A stale record holds a raffle win for the record that follows; that one is owed, and asked for again when it is lost.</summary>
    [Fact]
    public void A_win_held_by_a_stale_record_comes_even_when_the_follow_up_is_lost() => Play(static player =>
    {
        player.EnterLobby(static account => account.Cents = 100).WaitUntilAtRest().WaitFor("1.00");
        player.Backend.Inspect(static account => account.Raffles.UnpaidWins.Add(new RaffleWin("daily", Time.UtcNow.AddDays(-1))));
        player.Network.Delay(MainApi.UserInfoApi, 2);
        player.Network.Lose(MainApi.UserInfoApi);
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        MainApi.GetUserInfoAction();
        player.Seconds(1);
        UserData.BooksChanged();
        player.WaitUntil(() => player.Network.To(MainApi.UserInfoApi).Count >= asked + 3, "a record after the lost one").Seconds(1);
        while (Screen.Locate("Close") is not null)
        {
            player.Tap("Close");
        }

        player.WaitFor("You have won").Tap("OK").WaitUntilSettled().AssertBooksAgree();
    });

    /// <summary>A claim refused for its token keeps its place however long the new login's record takes, and its copy is in the books.</summary>
    [Fact]
    public void A_claim_kept_for_a_slow_new_login_is_in_the_books_when_its_copy_is_answered() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Lose(MainApi.UserInfoApi);
        player.Rub(rows: 1).Rub().WaitFor("Cannot reach the server").Seconds(31);
        player.Tap(Screen.Locate("Close") is null ? "OK" : "Close");
        player.WaitUntil(() => player.Network.To("/api/scratch/cards/game/win").Count == 2, "the claim's copy")
            .Seconds(3).WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Equal(60_000, player.Backend.Inspect().Coins);
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A claim refused for its token keeps its place among the open exchanges until its copy is sent; when the new login fails
    /// and the lobby gives the lost requests up, that place is given up with them, and the lobby's record stands.
    /// </summary>
    [Fact]
    public void A_claim_kept_for_a_new_login_that_fails_is_given_up_in_the_lobby() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Answer("/api/scratch/cards/game/win", """{"error":"invalid_token"}""", 401);
        player.Network.Lose("/api/oauth/token/refresh");
        player.Rub(rows: 1).Rub().WaitFor("Cannot reach the server");
        Assert.True(UserData.AwaitsAnyAnswer, "The claim's place was not kept for its copy.");
        player.Tap("OK").WaitForLobby().Seconds(2).WaitUntilAtRest();
        Assert.False(UserData.AwaitsAnyAnswer, "The claim's place outlived the lost requests.");
        Assert.False(UserData.IsSettlingBooks, "The labels are held for a copy that will never be sent.");
        Assert.Single(player.Network.To("/api/scratch/cards/game/win"));
        player.AssertBooksAgree();
    });

    /// <summary>
    /// The invite reward's claim goes to a host of its own, and the books wait for it like any other credit: a record read
    /// before the claim has reached the backend does not undo the reward that has landed, even in the game opened next.
    /// </summary>
    [Fact]
    public void The_invite_rewards_claim_on_its_way_keeps_a_record_from_the_books() => Play(static player =>
    {
        player.EnterLobby(static account => account.Invite = InviteState.RewardDue).Seconds(2);
        player.Network.HoldOnTheWay("/invite/reward", 8);
        player.Tap("COLLECT").Seconds(0.5).WaitUntil(static () => !FreshRecordSteps.Flying(), "the reward's flight");
        MainApi.GetUserInfoAction();
        player.Frames(2).WaitUntilAtRest().Tap("SLOTS").WaitForSlots();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the claim").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Single(player.Network.To("/invite/reward"));
        player.AssertBooksAgree();
    });
}
