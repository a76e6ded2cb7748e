/*
 * Checks that trouble with analytics requests stays hidden from the player and loses no event. The
 * test sets one fault on both event paths, logs a batch that runs into it, plays a round, then
 * logs a second batch and searches the request bodies for numbered markers.
 */
using Zimbrel.EventLogging;
using Zimbrel.Slots;

namespace Zimbrel.Tests;

public sealed class QuietAnalyticsJourneys
{
    private const string Batches = "/api/users/events";
    private const string Single = "/api/users/event";

    [Theory]
    [InlineData("lost")]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("rejected token")]
    [InlineData("timed out")]
    public void A_failed_event_request_leaves_the_player_in_the_game_and_its_batch_goes_out_once_more(string fault) =>
        Play(fault, static (player, fault) =>
        {
            var network = player.OpenSlots().Network;
            foreach (var path in new[] { Batches, Single })
            {
                switch (fault)
                {
                    case "lost": network.Lose(path); break;
                    case "refused": network.Refuse(path); break;
                    case "silent": network.Answer(path, """{"error":"silent"}""", 500); break;
                    case "rejected token": network.Answer(path, """{"error":"invalid_token"}""", 401); break;
                    // Swallow leaves the request without any answer, which is the "timed out"
                    // case.
                    default: network.Swallow(path); break;
                }
            }

            // Batches sent while the slots were opening are left out of the later checks.
            var before = network.To(Batches).Count;
            EventLogger.Instance.LogEvent(bg_event_type.lobby_loaded);
            Log("first", 5);
            // Eleven seconds let an unanswered request run into its timeout before the popup is
            // checked.
            player.Seconds(11);
            Assert.False(ExceptionsSystem.Instance.MessageState);
            player.Tap("Spin").FinishRound().AssertSlotBooksAgree();

            Log("second", 5);
            player.Seconds(2).Pause(1).AssertSlotBooksAgree();
            var bodies = network.To(Batches).Skip(before).Select(static request => request.Body).ToList();
            Assert.Contains("\"first0\"", bodies[0]);
            // bodies[0] is the attempt that failed. Each of the ten markers, first0 to first4 and
            // second0 to second4, must be in exactly one later body: sent again, but not twice.
            Assert.All(
                Enumerable.Range(0, 5).SelectMany(static i => new[] { $"\"first{i}\"", $"\"second{i}\"" }),
                marker => Assert.Single(bodies.Skip(1), body => body.Contains(marker, StringComparison.Ordinal)));
            Assert.Equal(StateTracker.SlotsSceneName, Scenes.ActiveName);
        });

    private static void Log(string marker, int count)
    {
        for (var i = 0; i < count; i++)
        {
            EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(marker + i));
        }
    }
}
