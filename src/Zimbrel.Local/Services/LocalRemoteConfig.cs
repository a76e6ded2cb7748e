using System.Text.Json;

namespace Zimbrel.Local;

/// <summary>Fetches from a file in the data folder. A fetch that fails leaves the values of the last one in force.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    private const string FileName = "remote-config.json";

    private readonly string _folder;
    private readonly StoredFile<Dictionary<string, string?>> _cache;
    private Dictionary<string, string?> _fetched;

    public LocalRemoteConfig(string folder)
    {
        (_folder, _cache) = (folder, new(Path.Combine(folder, "remote-config.cache.json")));
        _fetched = _cache.Load() ?? [];
    }

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    public FetchStatus LastFetchStatus { get; private set; } = FetchStatus.Pending;

    /// <summary>The real deal's daily goal, when the data folder's file sets one; the built-in backend has to agree with it.</summary>
    public static int? DealGoalIn(string folder) =>
        int.TryParse(DefaultFile.Amendments(folder, FileName)?["reeldeal_daily_goal"]?.ToString(), out var goal) ? goal : null;

    public void ActivateFetched() => Values = _fetched.ToDictionary(static pair => pair.Key, static pair => pair.Value ?? "");

    public void Fetch(Action finished) => App.Post(() =>
    {
        if (DefaultFile.Amendments(_folder, FileName) is { } amendments)
        {
            _fetched = amendments.Concat(DefaultFile.BuiltIn(FileName)).DistinctBy(static pair => pair.Key).ToDictionary(
                static pair => pair.Key,
                static pair => pair.Value?.GetValueKind() == JsonValueKind.String ? (string?)pair.Value : pair.Value?.ToJsonString());
            _cache.Save(_fetched);
            LastFetchStatus = FetchStatus.Success;
        }
        else
        {
            Log.Error($"{FileName} is not a JSON object; the cached configuration stays.");
            LastFetchStatus = FetchStatus.Failure;
        }

        finished();
    });
}
