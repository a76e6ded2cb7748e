/*
 * Checks how requests to the backend are held, sent, failed and replayed, using a simulated
 * network that records what reaches it. Get starts a request as a routine, so nothing is settled
 * until the player lets time pass. A failure may show a popup, call the caller back or be kept as
 * lost, and ReplayLostRequests then shows what was kept by sending it again.
 */
namespace Zimbrel.Tests;

public sealed class RequestLayerTests
{
    private const string Status = "/api/slots/status";
    private const string Described = """{"title":"Title","message":"Message","error":"code","description":"Description"}""";

    [Fact]
    public void A_request_waits_for_the_login_and_then_carries_the_sessions_headers() => Play(static player =>
    {
        player.WaitFor("PLAY AS GUEST");
        Get(Status);
        Assert.Empty(player.Seconds(1).Network.To(Status));

        // Single proves both that the held request went out after the login and that it went out
        // once.
        var headers = player.EnterLobby().Network.To(Status).Single().Headers;
        Assert.Equal(("bearer " + Tokens.AccessToken, "application/json"), (headers["Authorization"], headers["Content-Type"]));
        Assert.Equal((" ", " "), (headers["Experiment-Id"], headers["Experiment-Id2"]));
    });

    [Theory]
    [InlineData(Described, true, "Title|Message|Ok", 1, 0)]
    [InlineData(Described, false, "Title|Description|Close", 0, 1)]
    [InlineData("""{"message":"","error":"invalid_token"}""", false, "invalid_token|Close", 0, 1)]
    [InlineData("""{"message":"Again","key":"invalid_refresh_token"}""", true, "", 1, 0)]
    [InlineData("""{"error":"silent"}""", true, "", 0, 0)]
    [InlineData("<html>", true, "SOMETHING'S GONE WRONG|Network error. HTTP 500|Close", 0, 1)]
    public void A_failure_is_routed_by_its_body(string body, bool hasCallback, string popup, int calls, int replays) =>
        Play((body, hasCallback, popup, calls, replays), static (player, route) =>
        {
            // The popup column lists the texts expected on the screen, the last being the button
            // to tap. An empty column means that no popup may show.
            var (calls, texts) = (0, route.popup.Split('|', StringSplitOptions.RemoveEmptyEntries));
            player.EnterLobby().Network.Answer(Status, route.body, 500);
            Get(Status, route.hasCallback ? () => calls++ : null);
            player.Seconds(1);
            Assert.Equal(texts.Length > 0, ExceptionsSystem.Instance.MessageState);
            Assert.All(texts, static text => Assert.True(Screen.Shows(text), text));
            if (texts is [.., var button])
            {
                player.Tap(button);
            }

            // The first sending is subtracted, so what remains is replays. The cases show a
            // failure kept for replay when there is no callback, or when the body cannot be read
            // even though there is one.
            ReplayLostRequests(player);
            Assert.Equal((route.calls, route.replays), (calls, player.Network.To(Status).Count - 1));
        });

    [Fact]
    public void Lost_requests_are_replayed_newest_first_and_once_and_the_lobby_gives_them_up() => Play(static player =>
    {
        player.EnterLobby();
        Array.ForEach(["a", "b", "c"], Lose);
        // This replays the three lost requests, so the call after it must find nothing left to
        // send.
        ExceptionCallClass.ForLostRequests("Retry", needServerResponse: true).Action!();
        ReplayLostRequests(player);
        Lose("d");
        ScenesController.Instance.GoToMainScene();
        ReplayLostRequests(player);
        // Sent as a, b, c and replayed as c, b, a. The final d appears once, because going to the
        // lobby gave it up before the last replay.
        Assert.Equal("?a?b?c?c?b?a?d", string.Concat(player.Network.To(Status).Select(static request => request.Address.Query)));

        void Lose(string name)
        {
            // The loss is arranged before the request starts. The later replay is not lost again,
            // so it leaves nothing behind.
            player.Network.Lose(Status);
            Get($"{Status}?{name}");
            player.Tap("Close");
        }
    });

    [Fact]
    public void The_gate_holds_requests_until_the_first_has_ended_even_in_failure() => Play(static player =>
    {
        player.EnterLobby().Network.Delay(Status, 11);
        ServerBase.UseWaitForAccessTokenFirstResponse = true;
        // Entering the lobby has already made requests, so the flags are reset for the next one to
        // count as the first.
        ServerBase.ResetFirstRequestFlags();
        Get(Status);
        Get(Status);
        // After 9 seconds the first request is still unanswered and the second is held back. Two
        // seconds later the first has ended and the second has gone out.
        Assert.Single(player.Seconds(9).Network.To(Status));
        Assert.Equal(2, player.Seconds(2).Network.To(Status).Count);
    });

    [Fact]
    public void In_production_five_presses_on_the_popups_icon_reveal_the_error_details() => Play(static player =>
    {
        player.EnterLobby().Network.Refuse(Status);
        Get(Status);
        player.WaitFor("Not now.").Seconds(1);
        var icon = ExceptionsSystem.Instance._hiddenButton.Object.ScreenCentre;
        for (var presses = 0; presses < 5; presses++)
        {
            // Checked before each press, so four presses must not yet reveal the details.
            Assert.False(Screen.Shows("Details"));
            // The object's centre is measured up from the bottom of the screen and a click down
            // from the top, so the height is turned over.
            player.Click(icon.X, Viewport.Height - icon.Y);
        }

        player.Tap("Details").WaitFor(Status).Shot("message-details").Tap("Copy");
        Assert.Contains("user id: " + Tokens.userId, App.Host.Clipboard.Text);
    });

    private static void Get(string api, Action? onFailed = null)
    {
        var client = Scenes.Find<MainApi>()!;
        client.StartRoutine(client.IE_GetRequest(api, null, onFailed));
    }

    private static void ReplayLostRequests(Player player)
    {
        // The routine needs running time to send anything, so a second passes before the caller
        // counts requests.
        ExceptionsSystem.Instance.StartRoutine(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
        player.Seconds(1);
    }
}
