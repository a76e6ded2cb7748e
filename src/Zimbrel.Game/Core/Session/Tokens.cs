namespace Zimbrel;

/// <summary>The session store. The two tokens live in the secure storage, and never in the preferences or the log.</summary>
public static class Tokens
{
    private const string AccessTokenEntry = "Tokens_AccessToken";
    private const string RefreshTokenEntry = "Tokens_RefreshToken";
    private const int ShortestPushToken = 10;

    public const string UnknownAdvertisingId = "default";

    /// <summary>The access token was issued in this run, as opposed to taken from the storage.</summary>
    public static bool AccessTokenValidatedThisSession { get; set; }

    public static bool isUserLogIn { get; set; }

    public static string? userId { get; set; }

    /// <summary>The push token.</summary>
    public static string? _firebaseToken { get; set; }

    /// <summary>The attribution id.</summary>
    public static string? _adjustID { get; set; } = " ";

    /// <summary>The advertising id.</summary>
    public static string gpgsid { get; set; } = UnknownAdvertisingId;

    public static string experiment_id { get; set; } = " ";

    public static string experiment_id2 { get; set; } = " ";

    public static string onBoardingType { get; set; } = "";

    public static string adsPlatform { get; set; } = "ironsource";

    /// <summary>A rewarded video may stand in for an interstitial that has no fill.</summary>
    public static bool adFallBack { get; set; }

    public static string AccessToken
    {
        get => App.Host.SecureStorage.Read(AccessTokenEntry);
        set => App.Host.SecureStorage.Write(AccessTokenEntry, value);
    }

    public static string RefreshToken
    {
        get => App.Host.SecureStorage.Read(RefreshTokenEntry);
        set => App.Host.SecureStorage.Write(RefreshTokenEntry, value);
    }

    public static bool IsAccessTokenValid() => AccessToken != "";

    public static bool IsRefreshTokenValid() => RefreshToken != "";

    public static bool HasPushToken() => _firebaseToken?.Length >= ShortestPushToken;

    public static void ResetTokens()
    {
        (AccessToken, RefreshToken, userId) = ("", "", null);
        (AccessTokenValidatedThisSession, isUserLogIn) = (false, false);
        (gpgsid, experiment_id, experiment_id2) = (UnknownAdvertisingId, " ", " ");
    }
}
