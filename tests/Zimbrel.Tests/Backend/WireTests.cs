/*
 * Sends raw HTTP requests to a LocalBackend and checks the status codes, JSON bodies and balances
 * that result. The constructor starts the backend on its own Installation, with a fake clock and a
 * fixed seed, and xUnit builds the class anew for each case, so no case sees another's account.
 * LogIn stores the access token in the default headers of the shared HttpClient, and later calls
 * to Send carry it. Inspect reads or edits the account directly, without a request.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>The backend as a client that does not play fair would meet it.</summary>
public sealed class WireTests : IDisposable
{
    private readonly Installation _install = new();
    private readonly HttpClient _client = new();
    private readonly FakeTimeProvider _clock;
    private readonly LocalBackend _backend;

    public WireTests()
    {
        // Time stands still for the backend unless a test calls Advance, so a token expires only
        // when a test makes it.
        _clock = new FakeTimeProvider(_install.Now);
        _backend = LocalBackend.Start(new BackendOptions(_install.Folder) { Clock = _clock, Seed = 1 });
    }

    [Theory]
    [InlineData("POST", "/api/oauth/login/guest", "{", 400)]
    [InlineData("POST", "/api/oauth/login/guest", """{"deviceId":" "}""", 400)]
    [InlineData("POST", "/api/oauth/login/facebook", """{"deviceId":"d","token":"forged"}""", 401)]
    [InlineData("PUT", "/api/oauth/token/refresh", """{"refreshToken":"' OR 1=1 --"}""", 401)]
    [InlineData("POST", "/api/users/events", "[null]", 400)]
    [InlineData("POST", "/api/users/event", """{"eventType":"a","eventType":"b"}""", 400)]
    [InlineData("POST", "/api/storage/images/upload", "<script>", 400)]
    [InlineData("GET", "/api/scratch/cards/game?type=Mystery", "", 404)]
    [InlineData("GET", "/api/scratch/cards/game/win?type=LemonFizz", "", 409)]
    [InlineData("GET", "/nowhere", "", 404)]
    public async Task A_bad_request_gets_an_error_that_can_be_shown(string method, string path, string body, int status)
    {
        // Logged in first, so that a row expecting 404 or 409 is not answered with the 401 a
        // missing token gets.
        await LogIn();
        var answer = await Send(path, method, body);
        Assert.Equal((status, true), (answer.Status, answer.Body["message"] is not null));
    }

    [Fact]
    public async Task A_missing_wrong_or_expired_token_is_an_invalid_token_without_a_message()
    {
        await Check();
        _client.DefaultRequestHeaders.Authorization = new("bearer", "wrong");
        await Check();
        await LogIn();
        // The header still holds the token just issued, so only the thirteen hours can make this
        // last check fail as the first two did.
        _clock.Advance(TimeSpan.FromHours(13));
        await Check();

        async Task Check()
        {
            var (status, body) = await Send("/api/users/info");
            Assert.Equal((401, "invalid_token", null), (status, (string?)body["error"], body["message"]));
        }
    }

    [Fact]
    public async Task Cards_gifts_and_the_tripled_win_are_each_credited_once()
    {
        await LogIn();
        // Drawing the same theme twice must return the same card, not a second draw.
        Assert.Equal((await Send(Card("LuckyClover"))).Body.ToString(), (await Send(Card("LuckyClover"))).Body.ToString());

        // A planted prize makes the sum known: 5,000 coins for the win and 10,000 more for the one
        // tripling give the 15,000 checked below.
        _backend.Inspect(static account => account.Today.DrawnCards["LemonFizz"] = new Prize("LEVEL_11", Prize.Coins, 5000));
        // Five claims at once compete for one card. Were each one paid, the win alone would come
        // to 25,000.
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Send("/api/scratch/cards/game/win?type=LemonFizz")));
        await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Send("/api/ad/impression/callbacks?ad_format=Rewarded&ad_placement=Reward_Video")));
        foreach (var theme in new[] { "SunnyDays", "PizzaParty" })
        {
            await Send(Card(theme));
            await Send($"/api/scratch/cards/first/win?type={theme}&won=money");
        }

        await Send(Card("GoldenTrophy"));
        Assert.Equal(409, (await Send("/api/scratch/cards/game/win?type=GoldenTrophy")).Status);
        var account = _backend.Inspect();
        Assert.Equal((15_000, 300, 2), (account.Coins, account.Cents, account.Today.PlayedCards.Count));

        static string Card(string theme) => "/api/scratch/cards/game?type=" + theme;
    }

    public void Dispose()
    {
        _client.Dispose();
        _backend.Dispose();
        _install.Dispose();
    }

    /// <summary>
    /// The login request itself goes out with whatever header was set before, even the token
    /// "wrong", and must succeed all the same.
    /// </summary>
    private async Task LogIn() => _client.DefaultRequestHeaders.Authorization =
        new("bearer", (string?)(await Send("/api/oauth/login/guest", "POST", """{"deviceId":"d"}""")).Body["access_token"]);

    /// <summary>
    /// Reads the body as JSON whatever the status, so an answer that is not JSON fails the test by
    /// an exception.
    /// </summary>
    private async Task<(int Status, JsonNode Body)> Send(string path, string method = "GET", string body = "")
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), $"{_backend.Address}/api-version-1{path}") { Content = new StringContent(body) };
        using var response = await _client.SendAsync(request);
        return ((int)response.StatusCode, (await response.Content.ReadFromJsonAsync<JsonNode>())!);
    }
}
