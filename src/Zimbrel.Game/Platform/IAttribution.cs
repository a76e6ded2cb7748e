namespace Zimbrel.Platform;

/// <summary>The attribution service.</summary>
public interface IAttribution
{
    /// <summary>Null until the service has started and knows it.</summary>
    string? AttributionId { get; }

    void Start(string appToken, IReadOnlyList<long> secret, string pushToken);

    void GetAdvertisingId(Action<string> answer);

    void Track(string eventToken);

    /// <summary>Adds a value to everything that is reported from now on.</summary>
    void AddCallbackParameter(string name, string value);
}
