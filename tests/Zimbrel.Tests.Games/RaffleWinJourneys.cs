/*
 * Checks how raffle and leaderboard wins are announced in the lobby and added to the shown cash
 * balance. The backend's balance already contains the wins, so the screen holds back those not yet
 * announced and adds one with each alert. HoldUpdate stays set until the last amount has flown in,
 * and only then are the books compared.
 */
using System.Text.Json.Nodes;
using static Zimbrel.Tests.Sandbox;

namespace Zimbrel.Tests;

public sealed class RaffleWinJourneys
{
    private static string Cash => Scenes.Find<UserBalance>()!.balanceField!.Text;

    [Fact]
    public void Draws_that_fell_due_while_the_game_was_closed_are_paid_and_announced_once()
    {
        using var install = new Installation();
        install.Play(static player => player.EnterLobby(static account =>
        {
            account.Cents = 12_307;
            account.Raffles["daily"].Tickets = account.Raffles["trip_to_hawaii"].Tickets = RaffleSteps.SureWin;
        }));

        // The time is moved between two runs of the same installation, so both draws happen while
        // the game is closed.
        install.Now = install.Now.AddDays(25);
        install.Play(static player =>
        {
            player.WaitFor("You have won 50$").WaitUntilAtRest();
            // 12,307 cents, without either win. Closing the first alert adds 50 to make 173.07,
            // and the second adds 5000.
            Assert.Equal("123.07", Cash);
            player.Tap("OK").WaitFor("You have won 5000$").WaitUntilAtRest();
            Assert.Equal("173.07", Cash);
            player.Shot("raffle-alert-hawaii").Tap("OK").WaitUntil(static () => !UserData.HoldUpdate, "the flight").AssertBooksAgree();
        });

        install.Play(static player =>
        {
            player.WaitForLobby().AssertBooksAgree();
            Assert.Equal("5,173.07", Cash);
            Assert.False(Screen.Shows("You have won"));
        });
    }

    [Fact]
    public void A_leaderboard_win_follows_the_raffle_wins_and_flies_its_own_amount() => Play(static player =>
    {
        player.OpenRaffles(static account => account.Cents = 800).Network.Rewrite(MainApi.UserInfoApi, static answer =>
        {
            var user = JsonNode.Parse(answer)!;
            user["userRaffles"]!["raffleWinner"] = JsonNode.Parse("""[{"raffleType":"unheard_of","raffleName":"Mystery","wonAmount":2}]""");
            user["leaderBordWinner"] = JsonNode.Parse("""{"dateDraw":"03/10/2026","wonAmount":5,"earnedCoins":123456}""");
            return user.ToJsonString();
        });
        player.Tap("Back").WaitFor("You have won 2$").WaitUntilAtRest().Shot("raffle-alert");
        // The account's 8.00 less the pending 2 and 5 leaves 1.00; the raffle win then brings it
        // to 3.00.
        Assert.Equal("1.00", Cash);

        player.Tap("OK").WaitFor("you had highest tokens earned!").WaitUntilAtRest().Shot("leaderboard-winner");
        Assert.Equal("3.00", Cash);
        player.Tap("COLLECT").WaitUntil(static () => !UserData.HoldUpdate, "the flight").AssertBooksAgree();
    });
}
