using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>
/// A request that changes the books counts until its exchange has ended, whether or not the screen that sent it is still
/// open; a record read meanwhile changes no label, and one asked for after it does.
/// </summary>
public sealed class OpenExchangeJourneys
{
    /// <summary>Each play is held on its way to the backend as the player leaves, so that the lobby's record is read before it acts.</summary>
    [Theory]
    [InlineData("scratch")]
    [InlineData("slots")]
    [InlineData("raffle")]
    public void A_play_on_its_way_as_the_player_leaves_is_in_the_lobbys_books(string game) => Play(game, static (player, game) =>
    {
        switch (game)
        {
            case "scratch":
                player.EnterLobby(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000));
                player.Network.HoldOnTheWay("/api/scratch/cards/game/win", 4);
                player.Rub(rows: 1).Frames(2).Tap("Back");
                break;
            case "slots":
                // Rigged to win: a draw that pays its stake back would leave the backend's books where the lobby's record has them.
                player.OpenSlots(coins: 50_000).Network.HoldOnTheWay(SlotSteps.PaidSpin, 8);
                FreshRecordSteps.Rig(player, SlotSteps.PaidSpin, "", "wonType", Prize.Coins, 25_000);
                player.Tap("Spin").Frames(2).Press(Key.Back);
                break;
            default:
                player.OpenTicketShop(coins: 17_000).Network.HoldOnTheWay("/api/raffle/tickets/buy", 4);
                player.Tap("Buy 1 Ticket for 5,000").Frames(2).Press(Key.Back).Frames(2).Press(Key.Back);
                break;
        }

        player.WaitForLobby();
        Assert.True(player.Network.HoldsAnAnswerBack, "The play reached the backend before the lobby's record.");
        var coins = player.Backend.Inspect().Coins;
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the play").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitUntilAtRest();
        Assert.Single(player.Network.To(game switch
        {
            "scratch" => "/api/scratch/cards/game/win",
            "slots" => SlotSteps.PaidSpin,
            _ => "/api/raffle/tickets/buy",
        }));
        Assert.True(player.Backend.Inspect().Coins != coins, "The play left the backend's books where the lobby's record has them.");
        player.AssertBooksAgree();
    });

    /// <summary>The gets that credit: a record sent beside them waits for them, as it does for a post.</summary>
    [Theory]
    [InlineData("/api/raffle/free/tickets")]
    [InlineData("/api/users/reward/spin")]
    public void A_record_sent_beside_a_get_that_credits_waits_for_it(string path) => Play(path, static (player, path) =>
    {
        player.EnterLobby(static account => (account.Coins, account.RewardTrack.Day, account.RewardTrack.WheelPosition) = (10_000, 3, 2))
            .WaitUntilAtRest();
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.HoldOnTheWay(path, 2);
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest(path + (path.Contains("raffle") ? "?raffle_type=daily" : ""), null));
        MainApi.GetUserInfoAction();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the credit").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");

        // The first record was read before the credit: a second one, sent after it, is the books.
        Assert.Equal(asked + 2, player.Network.To(MainApi.UserInfoApi).Count);
        Assert.Equal(UserData.UiUserInfo!.tokens, player.Backend.Inspect().Coins);
    });

    /// <summary>
    /// A mark is made where a change is asked for, and nowhere else: opening the spinner asks for none, so a record asked for
    /// while its list of prizes is on its way stands at once.
    /// </summary>
    [Fact]
    public void A_record_asked_while_a_game_opens_stands_at_once() => Play(static player =>
    {
        player.EnterLobby().WaitUntilAtRest();
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Network.Delay("/api/spins/items", 3);
        player.Tap("SPINNER").WaitUntil(() => player.Network.HoldsAnAnswerBack, "the list of prizes");
        MainApi.GetUserInfoAction();
        player.WaitUntil(() => !player.Network.HoldsAnAnswerBack, "the list").Seconds(1)
            .WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record");
        Assert.Equal(asked + 1, player.Network.To(MainApi.UserInfoApi).Count);
    });
}
