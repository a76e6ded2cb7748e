/*
 * Opens five screens that offer a reward for a video, makes the video fail to display, and checks
 * that nothing was granted. The table gives each place its way in, its button and the requests
 * that would betray a grant; the theory looks a place up by name and taps its button twice. The
 * account is read once the screen is open, so whatever opening it changes is not mistaken for a
 * reward.
 */
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public sealed class UndisplayedVideoJourneys
{
    /// <param name="GrantPaths">The requests that grant the reward or report the video as watched, method first.</param>
    private sealed record Offer(Func<Player, Player> Open, string Button, string[] GrantPaths);

    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["slots ad spin"] = new(static player => player.OpenSlots(), "FREE (3/3)", ["GET " + SlotSteps.AdSpin, "PUT /api/users/watch/ad/slots"]),
        ["spinner ad spin"] = new(
            static player => player.EnterLobby().Tap("SPINNER").WaitForScene(StateTracker.SpinnerSceneName).WaitUntilAtRest(),
            "FREE (3/3)", ["POST /api/spins/free_play"]),
        ["earn coins"] = new(static player => player.EnterLobby().Tap("Earn").WaitFor("30,000"), "WATCH", ["PUT /api/users/earn/coins"]),
        ["daily drop"] = new(static player => player.EnterLobby().Tap("Daily drop"), "WATCH & CLAIM", ["POST " + MainApi.PromotionApi]),
        ["raffle wheel"] = new(static player => player.OpenRaffles().TapRow("daily"), "MULTIPLY TICKETS", ["GET /api/raffle/spin"]),
    };

    [Theory]
    [InlineData("slots ad spin")]
    [InlineData("spinner ad spin")]
    [InlineData("earn coins")]
    [InlineData("daily drop")]
    [InlineData("raffle wheel")]
    public void A_video_that_fails_to_display_earns_nothing_and_can_be_tried_again(string where)
    {
        using var install = new Installation().With("settings.json", """{ "Ads": { "FailToDisplay": true } }""");
        install.Play(where, static (player, where) =>
        {
            var offer = Offers[where];
            var before = offer.Open(player).Backend.Inspect();
            player.Tap(offer.Button).Seconds(1).Shot("video-failed-" + where.Replace(' ', '-'));
            // One and the same button must show the notice and still take a tap, or the second try
            // below would prove nothing.
            Assert.Contains(Scenes.FindAll<IronSourceButton>(), static button => button is { AdUnavailable.ActiveSelf: true, Interactable: true });

            player.Tap(offer.Button).Seconds(1).WaitUntilAtRest().AssertBooksAgree();
            // One line for each tap: a button that ignored the second would leave a count of one.
            Assert.Equal(2, player.LogLines.Count(static line => line.Contains("ad failed to display", StringComparison.Ordinal)));
            Assert.DoesNotContain(player.Network.Sent, request => offer.GrantPaths.Contains($"{request.Method} {request.Path}"));
            Assert.Equal(Counts(before), Counts(player.Backend.Inspect()));
            Assert.False(IronSourceButton.AdClicked);
            Assert.NotNull(Screen.Locate(offer.Button));
        });
    }

    /// <summary>
    /// The tuple is boxed but still compares by value, so a change in any one of these counts fails
    /// the test. A new video reward needs its counter added here to be noticed.
    /// </summary>
    private static object Counts(Account account) => (account.Coins, account.Cents, account.Today.AdSlotSpins, account.Today.FreeSlotSpins,
        account.Today.FreeSpinnerSpins, account.Today.RaffleTicketsWon, account.Today.AdSpinnerSpins, account.Today.VideoRewardsTaken, account.Today.VideosLeft);
}
