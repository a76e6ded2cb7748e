/*
 * Checks which ad, if any, comes before a spin or a deal, given the format that is due and the
 * units that are ready. Each case enters the game's scene, makes an ad due with MakeDue, sets what
 * is ready with Supply, and plays once. The requests recorded by the player's network must then
 * show either one ad impression or one no-ad event, followed by a single play.
 */
using System.Text.Json.Nodes;

namespace Zimbrel.Tests;

public class AdGateJourneys
{
    /// <summary>Each case ends in an ad under a placement, or in the format of a no-ad event.</summary>
    [Theory]
    [InlineData("spinner Interstitial video fallback", "spiner_transition")]
    [InlineData("spinner Interstitial video", "Rewarded")]
    [InlineData("spinner Interstitial", "Interstitial")]
    [InlineData("spinner HIGH_INTER inter high", "spinner_transition_FS")]
    [InlineData("spinner HIGH_INTER inter video fallback", "Interstitial")]
    [InlineData("spinner HIGH_INTER high video fallback", "Rewarded")]
    [InlineData("spinner REWARDED video", "spiner_transition")]
    [InlineData("spinner REWARDED inter", "Rewarded")]
    [InlineData("deal Interstitial video fallback", "Interstitial")]
    [InlineData("deal Interstitial", "Rewarded")]
    [InlineData("deal HIGH_INTER high video fallback", "Rewarded")]
    public void What_is_ready_decides_the_ad_and_the_play_follows_once(string situation, string outcome) =>
        Play(new[] { situation, outcome }, static (player, arguments) =>
        {
            // In "spinner HIGH_INTER inter high" the first word picks the scene, the second is the
            // format that is due, and the rest name what is ready. An outcome containing
            // "transition" is a placement; any other is a format.
            var (words, outcome) = (arguments[0].Split(' '), arguments[1]);
            var isSpinner = words[0] == "spinner";
            player.EnterLobby(static account => account.Coins = 100_000);
            ScenesController.Instance.LoadScene(isSpinner ? StateTracker.SpinnerSceneName : StateTracker.ReelDealSceneName);
            player.WaitFor("REMAINING").WaitUntilAtRest();
            MakeDue(isSpinner ? AdController.Instance.SpinnerAd : AdController.Instance.RealDealAd, words[1]);
            Supply(words);

            player.Tap(isSpinner ? "SpinButton" : "10K").Frames(5);
            var impressions = player.Network.To("/api/ad/impression/callbacks");
            // Other events go to the same address, so the no-ad events are picked out by their
            // body.
            var noAds = player.Network.To("/api/users/event").FindAll(static sent => sent.Body.Contains("no_ad_available"));
            if (outcome.Contains("transition"))
            {
                // The closing & ends the match: without it, a longer placement that merely begins
                // with the expected one would pass too.
                Assert.Contains($"ad_placement={outcome}&", Assert.Single(impressions).Address.Query);
                Assert.Empty(noAds);
                player.Tap("Close ad");
            }
            else
            {
                // Parsing the body and writing it again drops its white space, so the match does
                // not depend on how the request was formatted.
                Assert.Contains($"\"adFormat\":\"{outcome}\"", JsonNode.Parse(Assert.Single(noAds).Body)!.ToJsonString());
                Assert.Empty(impressions);
            }

            var playPath = isSpinner ? "/api/spins/play" : "/api/spins/deal/play";
            // Nothing may have been played up to here, even when no ad was shown; the play must
            // then arrive once within two seconds.
            Assert.Empty(player.Network.To(playPath));
            Assert.Single(player.Seconds(2).Network.To(playPath));
        });

    private static void MakeDue(AdFreqDataController schedule, string format)
    {
        schedule.Init([new AdParameter(1, format)]);
        schedule.Play();
    }

    /// <summary>Leaves only the named units ready, and has events sent singly.</summary>
    private static void Supply(string[] words)
    {
        var config = FirebaseRemoteConfigContoller.Instance;
        var loaded = MaxADSController.AdUnitIdInterstitial;
        // Whole words are compared, so "HIGH_INTER" counts neither as "inter" nor as "high".
        string Unit(string word, string id) => words.Contains(word) ? id : "unfilled";

        // INTER always lists one unit, if need be an unfilled one, while HIGH_INTER is left empty
        // without "high".
        config.Authored.max_waterfallUnits = new() { INTER = [Unit("inter", loaded)], HIGH_INTER = words.Contains("high") ? [loaded] : [] };
        MaxADSController.Interstitial.Id = Unit("inter", loaded);
        MaxADSController.Rewarded.Id = Unit("video", MaxADSController.AdUnitIdRewarded);
        Tokens.adFallBack = words.Contains("fallback");
        config.Config!.ad_reload_check = false;
        config.Config.client_analytics_config!.batch_config = null;
    }
}
