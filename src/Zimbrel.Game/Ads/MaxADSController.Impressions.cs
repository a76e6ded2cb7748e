/*
 * Handles the paid-impression events of both ad formats and reports each one to the backend as a
 * query and to the analytics as events. The two event handlers call SendImpression first and then
 * add the Firebase and Adjust events of their own format. SendImpression fills in a missing
 * placement from the active scene, derives the game from the placement's words, and advances the
 * day and session counters that it sends. It also lowers IsAdCurrentlyDisplayed, which
 * ShowInterstitial and ShowRewardedAd raise.
 */
using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

// Every paid impression is reported to the backend and to the analytics.
public sealed partial class MaxADSController
{
    /// <summary>
    /// The first word found in the placement decides, so the order counts: a name with both "slot"
    /// and "daily" yields slots.
    /// </summary>
    private static readonly (string Word, string Game)[] GameWords =
    [
        ("earn_coins", "earncoins"), ("earncoins", "earncoins"), ("slot", "slots"), ("scratch", "scratch"), ("daily", "promotion"),
        ("spiner", "spinner"), ("spinner", "spinner"), ("lottery", "lottery"), ("offerwall", "offerwall"),
        ("reeldeal", "reeldeal"), ("realdeal", "reeldeal"),
    ];

    /// <summary>
    /// Counts the impressions of both formats on this instance. It is raised before it is sent, so
    /// the first report carries 1.
    /// </summary>
    private int sessionAdl;

    /// <summary>
    /// Game serves only a placement in which no word matches. In the lobby an empty placement
    /// becomes earn_coins, and that word gives earncoins, not the scratch beside it.
    /// </summary>
    private static (string Placement, string Game) OfActiveScene => Scenes.ActiveName switch
    {
        StateTracker.LobbySceneName => ("earn_coins", "scratch"),
        StateTracker.SlotsSceneName => ("slots_ad_spin_FS", "slots"),
        StateTracker.RaffleSceneName => (AdPlacements.RaffleWheel, "raffle"),
        StateTracker.ScratchSceneName => (AdPlacements.ScratchInterstitial, "scratch"),
        StateTracker.ReelDealSceneName => (AdPlacements.RealDealInterstitial, "reeldeal"),
        StateTracker.SpinnerSceneName => ("spinner_ad_spin_FS", "spinner"),
        _ => (AdPlacements.NotFound, AdPlacements.NotFound),
    };

    /// <summary>The placement that is assumed in the active scene.</summary>
    public static string GetAdPlacement() => OfActiveScene.Placement;

    /// <summary>The game that a placement's name points to, or else that of the active scene.</summary>
    public static string GetGameType(string? placement)
    {
        // Would throw on a null placement, so it is called only after the test for null or empty.
        bool Names(string word) => placement.Contains(word, StringComparison.OrdinalIgnoreCase);

        // The spinner rules pass over a name that also contains raffle. When no rule matches,
        // Array.Find returns a default tuple whose Game is null, and the active scene's game steps
        // in.
        return string.IsNullOrEmpty(placement)
            ? AdPlacements.NotFound
            : Array.Find(GameWords, rule => Names(rule.Word) && !(rule.Game == "spinner" && Names("raffle"))).Game ?? OfActiveScene.Game;
    }

    private void OnInterstitialAdRevenuePaidEvent(AdInfo? adInfo)
    {
        SendImpression(AdFormats.Interstitial, adInfo);
        // While there is no configuration, the value is reported as 0.
        FirebaseEventController.Instance.impression_shown_event(
            "IronSource", AdFormats.Interstitial, FirebaseRemoteConfigContoller.Instance.Config?.ad_interstitial_cpm ?? 0);
        AdjustEventController.Instance.Track_ad_watched();
        AdjustEventController.Instance.Track_InterstitialWatched();
    }

    private void OnRewardedAdRevenuePaidEvent(AdInfo? adInfo)
    {
        SendImpression(AdFormats.Rewarded, adInfo);
        FirebaseEventController.Instance.impression_shown_event(
            "Max ads", AdFormats.Rewarded, FirebaseRemoteConfigContoller.Instance.Config?.ad_rewarded_video_cpv ?? 0);
        AdjustEventController.Instance.Track_ad_watched();
    }

    private void SendImpression(string adFormat, AdInfo? adInfo)
    {
        const string Unknown = AdPlacements.NotFound;
        IsAdCurrentlyDisplayed = false;
        // A null info then takes the path of an unknown placement: in the slots scene it is
        // reported as slots_ad_spin_FS, with the game slots and a revenue of 0.
        var ad = adInfo ?? new AdInfo(Unknown, Unknown, Unknown, Unknown, 0);
        var placement = ad.Placement is Unknown or "" ? GetAdPlacement() : ad.Placement;
        var game = GetGameType(placement);
        Log.Info($"SendImpressionToServerCallBack placement: {placement} gameType: {game}");

        var api = BackendRequest.WithQuery(
            "/api/ad/impression/callbacks",
            ("game_type", game),
            ("ad_network", ad.Network),
            ("ad_format", adFormat),
            ("ad_placement", placement),
            ("ad_network_instance", "test"),
            ("ad_impression_day_depth", PlayerPrefsHolder.Add(DailyCounters.Ads, 1).Text()),
            ("ad_impression_session_depth", (++sessionAdl).Text()),
            ("device_id", Sdk.Device.UniqueId),
            ("user_id", UserData.UiUserInfo?.userId),
            ("apk_version", AppInfo.Version),
            ("os_version", Sdk.Device.OperatingSystem),
            ("gps_ad_id", Tokens.gpgsid),
            ("experiment_id", Tokens.experiment_id),
            ("experiment_id2", Tokens.experiment_id2),
            ("country", Sdk.Device.Region));

        // The backend pays the tripled win on this report, so its failure must not pass in silence.
        var answered = false;
        // The callback sets the flag that IE_SeeThrough is given as its test of success. Other
        // placements run the bare request.
        var report = IE_GetRequest(api, _ => answered = true);
        StartRoutine(placement == AdPlacements.TripleWin ? IE_SeeThrough(report, () => answered) : report);
        EventLogger.Instance.LogEvent(bg_event_type.ad_impression, new AdEventCustomParameters(
            adFormat, placement, game, ad.Network, ad.CreativeId, ad.UnitId, ad.Revenue, "USD"));
    }
}
