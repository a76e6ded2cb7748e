using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Keeps the ad of one format loaded, retrying after 2, 4, 8 and at most 64 seconds.</summary>
public sealed class AdUnit(string formatName, Func<IAdFormat> service)
{
    private const int MaxDoublings = 6;

    private int _retryAttempt;
    private RoutineHandle? _retry;

    public string FormatName => formatName;

    public IAdFormat Service => service();

    /// <summary>Empty until the configuration has supplied it.</summary>
    public string Id { get; set; } = "";

    public bool IsReady => Service.IsReady(Id);

    public void Load()
    {
        Log.Info($"request {formatName}...");
        Service.Load(Id);
    }

    /// <summary>Loads an ad that is neither ready nor waiting for a retry.</summary>
    public void ReloadIfMissing()
    {
        if (!IsReady && _retryAttempt == 0)
        {
            EventLogger.Instance.LogEvent(bg_event_type.ad_reload_triggered, new AdEventCustomParameters(formatName));
            Load();
        }
    }

    /// <summary>Begins to load, with the retries running on <paramref name="owner"/>.</summary>
    public void Start(Component owner)
    {
        Service.Loaded += () => _retryAttempt = 0;
        Service.LoadFailed += (_, error) =>
        {
            EventLogger.Instance.LogEvent(bg_event_type.ad_failed_to_load, new AdEventCustomParameters(
                formatName, MaxADSController.GetAdPlacement(), adNetwork: AdPlacements.NotFound, errorCode: error.ToString()));
            _retry?.Stop();
            _retry = owner.After(1 << Math.Min(MaxDoublings, ++_retryAttempt), Load);
        };
        Load();
    }
}
