/*
 * Plays the game with simulated ads to check how failed loads are retried, in which order a
 * rewarded ad raises its callbacks, what the impression reports contain, and which game a
 * placement belongs to. The retry test makes an installation of its own because it needs the
 * NoFill setting.
 */
using System.Web;
using Zimbrel.Platform;

namespace Zimbrel.Tests;

public sealed class AdServiceJourneys
{
    [Fact]
    public void Failed_loads_are_retried_after_a_delay_that_doubles_up_to_64_seconds()
    {
        using var install = new Installation().With("settings.json", """{"Ads":{"NoFill":true}}""");
        install.Play(static player =>
        {
            var failures = new List<double>();
            Sdk.Ads.Rewarded.LoadFailed += (_, _) => failures.Add(Time.Elapsed);
            // The expected gaps add up to 190 seconds, so 200 seconds hold all of them but leave
            // no room for another gap of 64.
            player.Seconds(200);
            // Each failure is paired with the next, so eight failures give seven gaps; rounding
            // absorbs the length of a frame.
            Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), static (first, next) => Math.Round(next - first)));
        });
    }

    [Fact]
    public void Ads_raise_their_callbacks_in_order_and_are_reported_with_their_depth() => Play(static player =>
    {
        player.EnterLobby();
        var (video, raised) = (Sdk.Ads.Rewarded, new List<string>());
        video.Displayed += () => raised.Add("displayed");
        video.RevenuePaid += _ => raised.Add("paid");
        video.Clicked += () => raised.Add("clicked");
        video.RewardReceived += () => raised.Add("reward");
        video.Hidden += _ => raised.Add("hidden");

        // The handlers are on the rewarded ad, so this interstitial adds nothing to raised. It
        // does count as an impression, which is why the video after it reports a depth of 2 for
        // both day and session.
        MaxADSController.ShowInterAds("");
        player.Tap("Close ad").Seconds(1);
        MaxADSController.ShowVideoAds("Unlock_Slots");
        player.Tap("Ad picture").Tap("Close ad").Seconds(1);

        Assert.Equal(["displayed", "paid", "clicked", "reward", "hidden"], raised);
        string[] keys = ["ad_format", "ad_placement", "game_type", "ad_impression_day_depth", "ad_impression_session_depth"];
        // Each report is reduced to its values in the order of keys, so the first line reads as
        // format, placement, game type, day depth and session depth.
        Assert.Equal(
            ["Interstitial earn_coins earncoins 1 1", "Rewarded Unlock_Slots slots 2 2"],
            player.Network.To("/api/ad/impression/callbacks")
                .Select(report => string.Join(' ', keys.Select(key => HttpUtility.ParseQueryString(report.Address.Query)[key]))));
    });

    [Fact]
    public void A_placement_names_its_game_or_leaves_it_to_the_scene() => Play(static player =>
    {
        player.EnterLobby();
        string[] placements = ["daily_drop_RV", "spiner_transition", "raffle_spinner_RV", "reel_deal_transition_RV", ""];
        Assert.Equal(["promotion", "spinner", "scratch", "scratch", "NotFound"], placements.Select(MaxADSController.GetGameType));
    });
}
