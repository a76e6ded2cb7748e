namespace Zimbrel.Local;

/// <summary>What the local services have been told.</summary>
public sealed class Recording
{
    /// <summary>The most recent events, oldest first.</summary>
    public List<string> Events { get; init; } = [];

    /// <summary>Tags, properties and ids, each under its service's name and its own.</summary>
    public SortedDictionary<string, string> Values { get; init; } = new(StringComparer.Ordinal);
}

/// <summary>Keeps the recording in the data folder. Tags can change on every frame, so it saves now and then.</summary>
public sealed class Recorder(string folder) : Component
{
    public const string FileName = "services.json";

    private const int EventsKept = 500;
    private const float SaveDelay = 10;

    private readonly StoredFile<Recording> _file = new(Path.Combine(folder, FileName));
    private RoutineHandle? _pendingSave;

    public Recording Recording => field ??= _file.Load() ?? new Recording();

    public void Note(string service, string what)
    {
        Recording.Events.Add(FormattableString.Invariant($"{Time.UtcNow:u} {service} {what}"));
        Recording.Events.RemoveRange(0, Math.Max(0, Recording.Events.Count - EventsKept));
        SaveSoon();
    }

    /// <summary>Null removes the value.</summary>
    public void Set(string service, string name, string? value)
    {
        if (value is null)
        {
            Recording.Values.Remove($"{service}.{name}");
        }
        else
        {
            Recording.Values[$"{service}.{name}"] = value;
        }

        SaveSoon();
    }

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    private void SaveSoon() => _pendingSave ??= IsRunning ? After(SaveDelay, Save) : null;

    private void Save()
    {
        if (_pendingSave is not null)
        {
            _pendingSave.Stop();
            _pendingSave = null;
            _file.Save(Recording);
        }
    }
}
