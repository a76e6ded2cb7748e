namespace Zimbrel.Local;

/// <summary>Where the settings say that the device is. With no position the location service is off.</summary>
public sealed record LocationSettings(float? Latitude, float? Longitude, string GeocodingHost);

internal sealed class LocalLocation(LocationSettings settings) : ILocation
{
    public bool IsEnabledByUser => settings is { Latitude: not null, Longitude: not null };

    public LocationStatus Status { get; private set; }

    public (float Latitude, float Longitude) LastPosition => (settings.Latitude ?? 0, settings.Longitude ?? 0);

    public void Start()
    {
        Status = LocationStatus.Initializing;
        App.Post(() => Status = LastPosition is ( >= -90 and <= 90, >= -180 and <= 180) ? LocationStatus.Running : LocationStatus.Failed);
    }

    public void Stop() => Status = LocationStatus.Stopped;
}
