namespace Zimbrel.Platform;

public enum LocationStatus { Stopped, Initializing, Running, Failed }

/// <summary>The device's location service.</summary>
public interface ILocation
{
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>In degrees; known while the service is running.</summary>
    (float Latitude, float Longitude) LastPosition { get; }

    void Start();

    void Stop();
}
