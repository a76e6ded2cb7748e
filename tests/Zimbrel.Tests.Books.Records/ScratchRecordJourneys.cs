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
}
