namespace Zimbrel.Platform;

public enum FetchStatus { Success, Failure, Pending }

/// <summary>The remote configuration. Fetched values are kept on the device, and count only once they are activated.</summary>
public interface IRemoteConfig
{
    /// <summary>The active values, as text.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    FetchStatus LastFetchStatus { get; }

    /// <summary>Fetches whatever the age of the cached values.</summary>
    void Fetch(Action finished);

    void ActivateFetched();
}
