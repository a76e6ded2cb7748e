using Zimbrel.Backend;
using static Zimbrel.Tests.FreshRecordSteps;

namespace Zimbrel.Tests;

/// <summary>A scratch card's win counts once, whenever a fresh record arrives around its claim, and a cash win needs no record.</summary>
public sealed class ScratchRecordJourneys
{
    private static readonly Dictionary<string, CreditPlace> Places = new()
    {
        ["scratch win"] = new(
            static player => player.EnterLobby().OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000)), "/api/scratch/cards/game/win",
            static player => player.Rub(rows: 1), static player => player.Rub(), static player => player.WaitForCard(),
            static account => account.Coins, 10_000),
    };

    public static TheoryData<string, string> Cases => Rows(Places);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fresh_record_around_the_play_counts_the_win_once(string place, string point) =>
        Play((place, point), static (player, test) => player.CreditWithFreshRecord(Places[test.place], test.point));

    /// <summary>A cash win lands on the cash label of the record shown as it was claimed; with nothing beside it, no record is asked for it.</summary>
    [Fact]
    public void A_cash_win_lands_on_the_cash_label_without_a_record() => Play(static player =>
    {
        player.EnterLobby().OpenCard(new Prize("LEVEL_4", Prize.Cash, 1));
        var asked = player.Network.To(MainApi.UserInfoApi).Count;
        player.Rub(rows: 1).Rub().WaitForCard().WaitUntilAtRest();
        Assert.Equal(asked, player.Network.To(MainApi.UserInfoApi).Count);
        Assert.Equal(100, player.Backend.Inspect().Cents);
        player.AssertBooksAgree();
    });

    /// <summary>
    /// A promotion claimed in the lobby is answered while the card presents its win, and leads to its own game: the coins that
    /// never flew are in that game's books.
    /// </summary>
    [Fact]
    public void A_win_left_for_a_promotions_game_before_its_coins_fly_is_in_the_books() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 50_000).WaitUntilAtRest();
        player.Rig(LobbyScratchButtonCreator.scratchScript!.themeType.themeType, new Prize("LEVEL_9", Prize.Coins, 10_000));
        player.Network.Delay(MainApi.PromotionApi, 2.5);
        OneSignalNotificationController.GetPromotionForUser("deal-spins");
        player.Tap("PLAY").WaitForCard().Rub();
        Assert.Equal(60_000, player.Backend.Inspect().Coins);
        player.WaitForScene(StateTracker.ReelDealSceneName).WaitUntilAtRest().AssertBooksAgree();
    });

    private static readonly PlayOnItsWay Claim = new(
        static player => player.WithBooks(static account => account.Coins = 50_000).OpenCard(new Prize("LEVEL_9", Prize.Coins, 10_000)),
        "/api/scratch/cards/game/win", static player => player.Rub(rows: 1), static player => player.Frames(2).Tap("Back"),
        static account => account.Coins, 60_000);

    /// <summary>The claim reaches the backend after the client has stopped waiting for it; its coins come into the books all the same.</summary>
    [Theory]
    [MemberData(nameof(OnTheWaySteps.PastTimeOut), MemberType = typeof(OnTheWaySteps))]
    public void A_claim_acted_on_past_its_time_out_comes_into_the_books(double seconds, bool leaves) =>
        Play((seconds, leaves), static (player, test) => player.EnterLobby().PlayHeldOnItsWay(Claim, test.seconds, test.leaves));

    [Theory]
    [MemberData(nameof(OnTheWaySteps.AcrossNewLogin), MemberType = typeof(OnTheWaySteps))]
    public void A_claim_on_its_way_as_a_member_logs_out_and_in_comes_into_the_books(double seconds) =>
        Play(seconds, static (player, seconds) => player.EnterLobbyAsMember().PlayAcrossNewLogin(Claim, seconds));
}
