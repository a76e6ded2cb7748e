using System.Globalization;

namespace Zimbrel;

/// <summary>Sends the times of the app's start, and its time zone, once the player is known.</summary>
public sealed class SendTimeTags : Component
{
    /// <summary>Cuts the offset out of a zone's display name: "(UTC+02:00) Athens" gives "+0200 ".</summary>
    public static string ZoneTag(string displayName) =>
        string.Concat(displayName.Where(static c => c is not ('(' or ')')).Skip(3).Take(7).Where(static c => c != ':'));

    protected override void OnStart() => StartRoutine(IE_Send());

    private static Routine IE_Send()
    {
        var utc = Time.UtcNow.ToString("HHmm", CultureInfo.InvariantCulture);
        var local = Time.LocalNow.ToString("HHmm", CultureInfo.InvariantCulture);
        var zone = ZoneTag(Time.Zone.DisplayName);
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        Log.Info($"utc_time {utc} device_local_time {local} timeZone {zone}");
        OneSignalNotificationController.SetUTCTime(utc);
        OneSignalNotificationController.SetDeviceLocalTime(local);
        OneSignalNotificationController.SetTimeZone(zone);
    }
}
