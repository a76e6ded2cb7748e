/*
 * Spins the slot machine over HTTP, without its screen, and checks the backend's sums. Client
 * borrows the logged-in player's token, so EnterLobby must come first. Spin and Send give null for
 * a refusal.
 */
using System.Text.Json.Nodes;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public class SlotMachineTests
{
    [Fact]
    public void Only_a_listed_bet_that_the_player_can_pay_is_taken_and_only_within_the_allowances() => Play(static player =>
    {
        player.EnterLobby().Backend.Inspect(static account => account.Coins = 4999);
        using var client = Client();
        // 5000 is one coin more than the player has.
        Assert.All([0, -50, 51, 5000], bet => Assert.Null(Spin(client, bet)));

        player.Backend.Inspect(static account => account.Today.PaidSlotSpins = account.Today.FreeSlotSpins = account.Today.AdSlotSpins = 0);
        // The player could pay 50, so only the used-up allowance can refuse it.
        Assert.Null(Spin(client, 50));
        Assert.Null(Send(client, new(HttpMethod.Get, ServerBase.ServerUrl + SlotSteps.FreeSpin)));
        Assert.Null(Send(client, new(HttpMethod.Get, ServerBase.ServerUrl + SlotSteps.AdSpin)));
        Assert.Equal((4999, 0), (player.Backend.Inspect().Coins, player.Backend.Inspect().Today.SlotPlays));
    });

    [Fact]
    public void Losses_feed_the_jackpot_its_symbol_pays_a_tenth_and_coin_prizes_follow_the_bet() => Play(static player =>
    {
        // 20,000 spins at 500 cost exactly this much, so the coins last as long as the allowance.
        var coins = 10_000_000;
        player.EnterLobby().Backend.Inspect(account => (account.Coins, account.Today.PaidSlotSpins) = (coins, 20_000));
        using var client = Client();
        var (pot, symbol) = ((int)UserData.UiUserInfo!.jackPot, "");
        while (symbol != "ZIMBREL")
        {
            var answer = Spin(client, 500)!;
            symbol = (string)answer["itemType"]!;
            var listed = PayTables.Slots.Rows.Single(row => row.Prize.Symbol == symbol).Prize;
            // Divisions round down: a pot of 12,345 pays 1,234. At this bet a listed prize of
            // 20,000 coins pays 2,000.
            var won = symbol == "ZIMBREL" ? pot / 10 : listed.Kind == Prize.Coins ? (int)listed.Amount / 10 : 0;
            coins += won - 500;
            // A loss adds ten times the bet, the jackpot takes out what it paid, and other prizes
            // leave the pot alone.
            pot += symbol switch { "NONE" => 5000, "ZIMBREL" => -won, _ => 0 };
            Assert.Equal((won, coins, pot), ((int)answer["wonCoins"]!, (int)answer["user"]!["tokens"]!, (int)answer["user"]!["jackPot"]!));
        }
    });

    private static HttpClient Client() =>
        new(WebRequest.CreateHandler()) { DefaultRequestHeaders = { { "Authorization", "bearer " + Tokens.AccessToken } } };

    private static JsonNode? Spin(HttpClient client, int bet) => Send(client, new(HttpMethod.Post, ServerBase.ServerUrl + SlotSteps.PaidSpin)
    {
        Content = new StringContent(new JsonObject { ["bet"] = bet }.ToJsonString()),
    });

    /// <summary>Null for a refusal.</summary>
    private static JsonNode? Send(HttpClient client, HttpRequestMessage request)
    {
        using var response = client.Send(request);
        // A server error fails the test here instead of passing for a refusal.
        Assert.InRange((int)response.StatusCode, 200, 499);
        return response.IsSuccessStatusCode ? JsonNode.Parse(response.Content.ReadAsStream()) : null;
    }
}
