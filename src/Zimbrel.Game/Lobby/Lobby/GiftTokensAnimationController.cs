using System.Globalization;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Animates the earn tab's coin on the day's first lobby entry, and on every n-th after it.</summary>
public sealed class GiftTokensAnimationController : Component
{
    private const string ReturnCountKey = "return_To_lobbyCount";
    private const string LastLoginDayKey = "last_login_day";
    private const string DayCountKey = "day_count";

    public required SceneObject tokenImage, tokenAnimationHolder;

    /// <summary>The last timing for day 0 decides, or else the last of all. An interval that is no positive number means never.</summary>
    public static bool CallsOn(int returnCount, GiftTokenConfig config) =>
        (config.timing.LastOrDefault(static entry => entry?.day == "0") ?? config.timing.LastOrDefault()) is { } timing
        && int.TryParse(timing.return_To_lobby, CultureInfo.InvariantCulture, out var interval)
        && interval > 0
        && returnCount % interval == 0;

    public void StopAnimation()
    {
        StopAllRoutines();
        Show(calling: false);
    }

    protected override void OnEnable() => StartRoutine(IE_Start(CheckAllPrefs()));

    /// <summary>Counts this lobby entry; the day's first is 0.</summary>
    private static int CheckAllPrefs()
    {
        var today = Time.LocalNow.ToString("d", Sdk.Device.Culture);
        var (lastDay, returnCount) = (Preferences.GetString(LastLoginDayKey), PlayerPrefsHolder.Add(ReturnCountKey, 1));
        Log.Info($"Return count: {returnCount}");
        if (lastDay == today)
        {
            return returnCount;
        }

        Log.Info(lastDay == "" ? "First day" : $"{lastDay} != {today}");
        Log.Info("RESET PREFS");
        Preferences.Set(LastLoginDayKey, today);
        Preferences.Set(DayCountKey, 0);
        Preferences.Set(ReturnCountKey, 0);
        return 0;
    }

    private Routine IE_Start(int returnCount)
    {
        yield return Wait.Until(static () => FirebaseRemoteConfigContoller.Instance.Config?.TokenMenuIconAttn is not null);
        Log.Info("TokenMenuIconAttn loaded");
        Log.Info($"dayCount: {Preferences.GetInt(DayCountKey)} returnCount {returnCount}");
        Show(CallsOn(returnCount, FirebaseRemoteConfigContoller.Instance.Config!.TokenMenuIconAttn!));
    }

    private void Show(bool calling)
    {
        tokenImage.SetActive(!calling);
        tokenAnimationHolder.SetActive(calling);
    }
}
