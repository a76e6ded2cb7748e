/*
 * Turns each event into a record and either posts it by itself or queues it under a batch group.
 * LogEvent chooses by the settings of the event's family. A queue is posted when it reaches its
 * size or when the app pauses, and a batch that fails returns to its queue. The queues are held in
 * memory by the BatchGroup objects.
 */
namespace Zimbrel.EventLogging;

/// <summary>Sends the app's own events to its backend, singly or in batches, as the remote configuration says.</summary>
public sealed class EventLogger : ServerBase
{
    /// <summary>
    /// Stays null while the configuration or its batch section is missing, so BatchGroups yields an
    /// empty list and looks again at the next use. Once set it must not be rebuilt, since the
    /// groups hold the waiting events.
    /// </summary>
    private List<BatchGroup>? _batchGroups;

    public static EventLogger Instance { get; private set; } = null!;

    private static ClientAnalyticsConfig? Settings => FirebaseRemoteConfigContoller.Instance?.Config?.client_analytics_config;

    /// <summary>Built from the first configuration that has groups, and then kept.</summary>
    private List<BatchGroup> BatchGroups => (_batchGroups ??= Settings?.batch_config?.batch_groups.OfType<BatchGroupConfig>()
        .Select(static group => new BatchGroup(group.batch_group, group.batch_size)).ToList()) ?? [];

    public void LogEvent(bg_event_type eventType, BaseCustomParameters? customParams = null)
    {
        var family = Settings?.For(eventType);
        // Only a family whose settings switch logging off is dropped here. A null family, from
        // missing settings or a type in no mask, passes on and is sent singly.
        if (family is { logging_enabled: false })
        {
            return;
        }

        // The local clock is measured against the epoch without conversion, so at UTC+2 the number
        // is 7,200,000 greater than the true Unix time in milliseconds.
        var localTime = (Time.LocalNow.DateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        var bgEvent = new BaseBGEvent(eventType.ToString(), localTime, customParams ?? new BaseCustomParameters());
        if (family is { batching_enabled: true } && Settings?.batch_config is { batching_enabled: true })
        {
            AddEventToBatchList(bgEvent, family.batch_group);
        }
        else
        {
            StartRoutine(IE_SendEvent(bgEvent));
        }
    }

    protected override void OnEnable()
    {
        Instance ??= this;
        LogEvent(bg_event_type.app_start);
    }

    protected override void OnPause()
    {
        // A pause during an ad leaves the queues as they are; any other pause posts the batches
        // that have not reached their size.
        if (!MaxADSController.IsAdCurrentlyDisplayed)
        {
            BatchGroups.FindAll(static group => group.EventsBatch.Count > 0).ForEach(SendEventsBatch);
        }
    }

    private Routine IE_SendEvent(BaseBGEvent bgEvent)
    {
        // Events logged early, such as app_start, are held here until the request headers exist.
        yield return Wait.Until(static () => DefaultHeaders is not null);
        yield return Wait.For(
            IE_PostQuietly("/api/users/event", Json.WriteBytes(bgEvent), null, static () => Log.Info("log event failed")));
    }

    private void AddEventToBatchList(BaseBGEvent bgEvent, string batchGroupName)
    {
        foreach (var group in BatchGroups.Where(group => group.BatchGroupName == batchGroupName))
        {
            group.EventsBatch.Add(bgEvent);
            // The count can pass the size after a failure. With a size of 3, a failed batch that
            // returns behind one newer event makes 4, and the next event posts all 5.
            if (group.EventsBatch.Count >= group.BatchSize)
            {
                SendEventsBatch(group);
            }
        }
    }

    /// <summary>Each request keeps its own events, so a failure puts exactly those back.</summary>
    private void SendEventsBatch(BatchGroup group)
    {
        BaseBGEvent[] sent = [.. group.EventsBatch];
        group.EventsBatch.Clear();
        Log.Info("log event " + Json.Write(sent));
        StartRoutine(IE_PostQuietly(
            "/api/users/events", Json.WriteBytes(sent), static response => Log.Info("log event batch success" + response), Requeue));

        void Requeue()
        {
            Log.Info("log event batch failed");
            group.EventsBatch.AddRange(sent);
        }
    }

    /// <summary>Analytics never stop the player: a failed request is only logged, and a batch goes back into its queue.</summary>
    private Routine IE_PostQuietly(string api, byte[] body, Action<string>? onSuccess, Action onFailed) =>
        IE_CreateRequest(new BackendRequest("POST", api, body, onSuccess, onFailed, null, ReplayAfterErrors: false) { Quiet = true });

    private sealed record BatchGroup(string BatchGroupName, int BatchSize)
    {
        public List<BaseBGEvent> EventsBatch { get; } = [];
    }
}
