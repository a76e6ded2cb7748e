using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>Which families of the app's own events are logged and batched. A family that the JSON leaves out is off.</summary>
public sealed class ClientAnalyticsConfig
{
    public ClientEventConfig? ad_events = new(), startup_events = new();
    public ClientEventConfig? game_flow_events = new(), login_events = new(), game_tips_events = new();
    public BatchConfig? batch_config = new();

    /// <summary>No settings at all, under which every event is sent singly.</summary>
    public static ClientAnalyticsConfig Unset => new()
    {
        ad_events = null,
        startup_events = null,
        game_flow_events = null,
        login_events = null,
        game_tips_events = null,
        batch_config = null,
    };

    /// <summary>The settings of an event's family; null when it is in none.</summary>
    public ClientEventConfig? For(bg_event_type type) =>
        BGEventMasks._startUpEventMask.HasFlag(type) ? startup_events
        : BGEventMasks._gameFlowEventMask.HasFlag(type) ? game_flow_events
        : BGEventMasks._loginEventMask.HasFlag(type) ? login_events
        : BGEventMasks._adEventMask.HasFlag(type) ? ad_events
        : BGEventMasks._gameTipsMask.HasFlag(type) ? game_tips_events
        : null;
}

public sealed class ClientEventConfig
{
    public bool logging_enabled, batching_enabled;
    public string batch_group = "";
}

public sealed class BatchConfig
{
    public bool batching_enabled;
    public List<BatchGroupConfig?> batch_groups = [];
}

public sealed class BatchGroupConfig
{
    public string batch_group = "";
    public int batch_size;
}
