namespace Zimbrel.Platform;

public enum ConsentState { Unknown, Applies, DoesNotApply }

public enum AdError
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    NoActivity = -5601,
    DontKeepActivitiesEnabled = -5602,
}

/// <summary>One shown ad; the revenue is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Network, string Placement, string CreativeId, double Revenue);

/// <summary>The ad-mediation service.</summary>
public interface IAdMediation
{
    IAdFormat Interstitial { get; }

    IAdFormat Rewarded { get; }

    bool HasUserConsent { get; set; }

    void Initialize(string sdkKey, Action<ConsentState> finished);

    void SetUserId(string id);
}

/// <summary>
/// The units of one ad format. A show ends in <see cref="DisplayFailed"/>, or else goes through displayed, revenue paid,
/// any clicks, a video's reward, and hidden.
/// </summary>
public interface IAdFormat
{
    event Action? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action? Displayed;

    event Action<AdInfo, AdError>? DisplayFailed;

    event Action<AdInfo?>? RevenuePaid;

    event Action? Clicked;

    event Action? RewardReceived;

    event Action<AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string placement);
}
