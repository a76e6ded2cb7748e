namespace Zimbrel.Local;

/// <summary>The outside services, played by this machine. Nothing that they are told leaves the data folder.</summary>
public static class LocalServices
{
    /// <param name="backend">The built-in backend, which serves the social network's pictures; null when it is not running.</param>
    /// <param name="notification">The data of the notification that started the game, if one did.</param>
    public static PlatformServices Create(SettingsFile settings, string? backend, string? notification)
    {
        var folder = App.Host.DataFolder;
        var device = new LocalDevice(folder);
        var recorder = new Recorder(folder);
        Scenes.Keep(Holder(recorder));
        return new PlatformServices(
            device,
            new LocalAnalytics(recorder),
            new LocalRemoteConfig(folder),
            new LocalMessaging(device, recorder),
            new LocalAttribution(device, recorder),
            new LocalPush(folder, recorder, notification),
            new LocalSocialLogin(backend),
            new LocalOfferwall(recorder),
            new LocalLinks(backend, recorder),
            new LocalLocation(settings.Location),
            new LocalAdMediation(settings.Ads, recorder),
            new LocalAdQuality(recorder));
    }
}
