/*
 * Runs the backend's routes one by one and compares the user record before and after each with
 * what BooksDeclarations says of it. The constructor starts a backend whose new accounts have
 * rewards waiting. For each service the test logs in as a new guest, reads the record, sends the
 * call listed for the route, and reads the record again. Problems are gathered in a list, so one
 * run reports them together. A second check makes sure that the paying routes really paid.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>
/// Each route of the backend, run on an account that gives it something to do, against what the game declares of it: one
/// that changes the user record must be declared to change the books, or a record sent beside it could undo what it did.
/// </summary>
public sealed class BooksDeclarationTests : IDisposable
{
    /// <summary>What each route is sent. A route that is not here fails the table, so that a new one is thought about.</summary>
    private static readonly Dictionary<string, (string Query, string Body)> Calls = new()
    {
        ["POST /api/oauth/login/guest"] = ("", """{"deviceId":"another"}"""),
        ["POST /api/oauth/login/facebook"] = ("", """{"deviceId":"another","token":"forged"}"""),
        ["PUT /api/oauth/token/refresh"] = ("", """{"refreshToken":"none"}"""),
        ["POST /api/oauth/signup"] = ("", """{"email":"a@b.c","password":"secret"}"""),
        ["POST /api/password/forgot"] = ("", """{"email":"a@b.c"}"""),
        ["GET /api/users/info"] = ("", ""),
        ["PUT /api/users/context"] = ("", ""),
        ["POST /api/users/event"] = ("", """{"eventType":"app_start"}"""),
        ["POST /api/users/events"] = ("", """[{"eventType":"app_start"}]"""),
        ["PUT /api/users/email/update"] = ("", """{"email":"a@b.c"}"""),
        ["GET /api/users/facebook/gift"] = ("", ""),
        ["GET /api/pay_pal/cards"] = ("", ""),
        ["POST /api/pay_pal/make/payment"] = ("", """{"amount":1,"email":"a@b.c"}"""),
        ["GET /api/gift/cards"] = ("", ""),
        ["POST /api/gift/cards"] = ("", "{}"),
        ["GET /invite/link"] = ("", ""),
        ["GET /join"] = ("?code=nobody", ""),
        ["POST /invite/reward"] = ("", "friendsSpecialId=nobody"),
        ["POST /api/storage/images/upload"] = ("", ""),
        ["GET /pictures"] = ("?id=none", ""),
        ["GET /avatars"] = ("?name=Guest", ""),
        ["GET /api/scratch/cards/game"] = ("?type=SunnyDays", ""),
        ["GET /api/scratch/cards/game/win"] = ("?type=LemonFizz", ""),
        ["GET /api/scratch/cards/first/win"] = ("?type=PizzaParty&won=money", ""),
        ["GET /api/raffle/live"] = ("", ""),
        ["GET /api/raffle/expired"] = ("", ""),
        ["GET /api/raffle/check/result"] = ("?gameId=" + DrawnGame, ""),
        ["GET /api/raffle/free/tickets"] = ("?raffle_type=daily", ""),
        ["POST /api/raffle/tickets/buy"] = ("", """{"raffleType":"weekly","countTickets":1}"""),
        ["GET /api/raffle/spin"] = ("?raffle_type=daily", ""),
        ["GET /api/ad/impression/callbacks"] = ("?ad_format=Rewarded&ad_placement=Reward_Video", ""),
        ["GET /api/users/earn/coins"] = ("", ""),
        ["PUT /api/users/earn/coins"] = ("?number=1", ""),
        ["GET /api/users/reward"] = ("", ""),
        ["GET /api/users/reward/spin"] = ("", ""),
        ["GET /api/users/daily/leader/board"] = ("?page=0&size=10", ""),
        ["GET /offerwall/offers"] = ("", ""),
        ["POST /offerwall/finish"] = ("?id=1", ""),
        ["PUT /api/fyber/reward"] = ("", ""),
        ["POST /promo"] = ("", """{"promotionId":"daily-drop"}"""),
        ["GET /api/spins/items"] = ("", ""),
        ["POST /api/spins/play"] = ("", ""),
        ["POST /api/spins/free_play"] = ("", ""),
        ["GET /api/spins/deal/items"] = ("?type=coins", ""),
        ["POST /api/spins/deal/play"] = ("?type=coins&bet=1", ""),
        ["GET /api/scratch/cards/paytable"] = ("", ""),
        ["GET /api/slots/status"] = ("", ""),
        ["GET /api/slots/items"] = ("", ""),
        ["POST /api/slots/spin"] = ("", """{"bet":1000}"""),
        ["GET /api/slots/free/spin"] = ("", ""),
        ["GET /api/slots/free/ad_spin"] = ("", ""),
        ["PUT /api/users/watch/ad/slots"] = ("", ""),
        ["GET /api/slots/paytable"] = ("", ""),
        ["GET /api/spins/paytable"] = ("", ""),
        ["GET /api/spins/deal/paytable"] = ("", ""),
    };

    private static readonly DateTimeOffset Drawn = new(2026, 3, 10, 23, 0, 0, TimeSpan.Zero);

    private static readonly string DrawnGame = $"daily-{Drawn.ToUnixTimeSeconds()}";

    private readonly Installation _install = new();
    private readonly HttpClient _client = new();
    private readonly LocalBackend _backend;

    /// <summary>
    /// xUnit creates the class anew for each test case, so every row of the theory below starts and
    /// stops a backend as well.
    /// </summary>
    public BooksDeclarationTests()
    {
        // The fake clock stands still unless it is advanced, so no difference between two records
        // can come from time passing. The seed is fixed to keep runs alike.
        _backend = LocalBackend.Start(new BackendOptions(_install.Folder) { Clock = new FakeTimeProvider(_install.Now), Seed = 1 });

        // Everything that a route could pay, use up or mark is there to be done.
        _backend.PrepareNewAccounts(static account =>
        {
            (account.Coins, account.Cents, account.IsSocial, account.TripleDue, account.OfferCoinsDue) = (100_000, 10_000, true, true, 500);
            // The card names must match the queries in Calls: LemonFizz is asked for by the win
            // route, PizzaParty by the first win with won=money. Without a drawn card there would
            // be nothing to collect.
            account.Today.DrawnCards["LemonFizz"] = new Prize("LEVEL_11", Prize.Coins, 5_000);
            account.Today.DrawnCards["PizzaParty"] = new Prize("LEVEL_1", Prize.Cash, 1);
            (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (3, 2, true);
            // The raffle queries in Calls name the daily raffle, so its entry is the one to
            // prepare.
            account.Raffles["daily"].TicketsToMultiply = 1;
            account.Raffles.Results["daily"] = new RaffleResult(Drawn, 1, null);
        });
    }

    [Fact]
    public async Task Every_route_that_changes_the_user_record_is_declared_to_change_the_books()
    {
        var (wrong, changing) = (new List<string>(), new List<string>());
        foreach (var (method, path, atRoot) in LocalBackend.Services)
        {
            var route = $"{method} {path}";
            // A missing route is noted and skipped, so the remaining routes are still checked in
            // the same run.
            if (!Calls.TryGetValue(route, out var call))
            {
                wrong.Add($"{route}: not in the table");
                continue;
            }

            // The route's text serves as the device id. Each route thus gets a newly prepared
            // account, and what one route uses up is not missing for the next.
            await LogIn(route);
            var before = await Record();
            // Services at the root are called without the version prefix. The answer is ignored: a
            // refusal counts as a call that left the record as it was.
            await Send(method, (atRoot ? "" : "/api-version-1") + path + call.Query, call.Body);
            var after = await Record();
            // The declaration is looked up by the path as the game writes it, with the query but
            // without the version prefix.
            var declared = BooksDeclarations.ChangesBooks(method, path + call.Query);
            if (before != after)
            {
                changing.Add(route);
            }

            // Only one direction is an error. A route that is declared to change the books but
            // left them alone passes, for example because its call was refused.
            if (before != after && !declared)
            {
                wrong.Add($"{route}: changes the user record, but is declared to leave the books alone");
            }
        }

        Assert.Empty(wrong);

        // The fixture gives the routes that pay something to do: were they refused, the table would prove nothing.
        HashSet<string> paying =
        [
            "GET /api/scratch/cards/game/win", "GET /api/scratch/cards/first/win", "GET /api/raffle/free/tickets", "GET /api/raffle/spin",
            "GET /api/users/reward/spin", "GET /api/slots/free/spin", "GET /api/users/facebook/gift", "GET /api/ad/impression/callbacks",
        ];
        // Except leaves the paying routes that changed nothing, and there must be none.
        Assert.Empty(paying.Except(changing));
        // Routes missing from the table have failed above, so a different count here points to an
        // entry whose route no longer exists.
        Assert.Equal(LocalBackend.Services.Count(), Calls.Count);
    }

    /// <summary>The table itself: a get that credits is declared by hand, and so are the posts that change nothing.</summary>
    [Theory]
    [InlineData("GET", "/api/users/info", false)]
    [InlineData("GET", "/api/raffle/free/tickets?raffle_type=daily", true)]
    [InlineData("GET", "/api/users/reward/spin", true)]
    [InlineData("POST", "/api/slots/spin", true)]
    [InlineData("PUT", "/api/users/context", false)]
    [InlineData("POST", "/api/users/events", false)]
    [InlineData("DELETE", "/anything", true)]
    public void A_request_changes_the_books_by_its_method_unless_declared_otherwise(string method, string api, bool changes) =>
        Assert.Equal(changes, BooksDeclarations.ChangesBooks(method, api));

    /// <summary>
    /// The backend works in the installation's folder, so it is stopped before the installation is
    /// disposed of.
    /// </summary>
    public void Dispose()
    {
        _client.Dispose();
        _backend.Dispose();
        _install.Dispose();
    }

    /// <summary>
    /// Leaves the new token in the shared client's default headers, so the calls that follow act
    /// for this guest until the next login.
    /// </summary>
    private async Task LogIn(string device)
    {
        var (_, body) = await Send("POST", "/api-version-1/api/oauth/login/guest", new JsonObject { ["deviceId"] = device }.ToJsonString());
        _client.DefaultRequestHeaders.Authorization = new("bearer", (string?)body!["access_token"]);
    }

    /// <summary>
    /// The whole record is compared as text, so a change in any field counts, not only in coins or
    /// cash.
    /// </summary>
    private async Task<string> Record() => (await Send("GET", "/api-version-1" + MainApi.UserInfoApi, "")).Body!.ToJsonString();

    /// <summary>
    /// Returns the status without judging it. The body is null for whatever does not begin like a
    /// JSON object or array, such as a picture or a page, which JsonNode.Parse would throw on.
    /// </summary>
    private async Task<(int Status, JsonNode? Body)> Send(string method, string path, string body)
    {
        // The content is attached to GET requests too, where it is just empty.
        using var request = new HttpRequestMessage(new HttpMethod(method), _backend.Address + path) { Content = new StringContent(body) };
        using var response = await _client.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        return ((int)response.StatusCode, text.StartsWith('{') || text.StartsWith('[') ? JsonNode.Parse(text) : null);
    }
}
