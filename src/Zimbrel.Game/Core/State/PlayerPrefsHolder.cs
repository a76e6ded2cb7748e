namespace Zimbrel;

/// <summary>The shared preference keys, and typed access that never throws and writes through to the disk.</summary>
public static class PlayerPrefsHolder
{
    public const string ServerMode = "ServerMode";
    public const string UseWaitForAccessTokenFirstResponse = "WaitFirstRequestResponse";
    public const string FbLogin = "FbLogin";
    public const string GuestLogin = "GuestLogin";
    public const string DaysInGame = "DaysInGame";
    public const string DayOfEnter = "dayOfEnter";
    public const string Country = "Country";
    public const string Language = "Language";
    public const string IsDoNotForSell = "IsDoNotForSell";
    public const string FirstRunGift = "firstRunGift";
    public const string UserNotificationGroup = "user_notification_group";
    public const string UserSkipRateUs = "UserSkipRateUs";

    /// <summary>0 after a play, and 2 once the daily reward has been let through.</summary>
    public const string OneGame = "oneGame";

    public static void Set(string key, int value) => Preferences.Set(key, value);

    public static void Set(string key, string value) => Preferences.Set(key, value);

    public static void Set(string key, float value) => Preferences.Set(key, value);

    public static void Set(string key, bool value) => Preferences.Set(key, value ? bool.TrueString : bool.FalseString);

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static string GetString(string key) => Preferences.GetString(key);

    public static float GetFloat(string key) => Preferences.GetFloat(key);

    public static bool GetBool(string key) => bool.TryParse(Preferences.GetString(key), out var value) && value;

    /// <summary>Raises a stored count and returns the new one.</summary>
    public static int Add(string key, int amount)
    {
        Set(key, GetInt(key) + amount);
        return GetInt(key);
    }
}
