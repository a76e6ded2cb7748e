using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The login service: the login page, the decision how to log in, and the requests that do it.</summary>
public sealed partial class LoginVariants : ServerBase
{
    public required Button emailLogin, sureBtn, facebookLogin, surefacebookLogin;

    /// <summary>The login page, enabled while it is shown.</summary>
    public required Canvas canvas;

    /// <summary>Asks a player who backed out of the social login how to go on.</summary>
    public required SceneObject areYouSure;

    /// <summary>Blocks the screen while a login request is under way.</summary>
    public required SceneObject _loginOverlay;

    /// <summary>Seconds that a login waits for the advertising id once the attribution id is known.</summary>
    private const double AdvertisingIdPatience = 3;

    /// <summary>The advertising id has been answered, or was known already.</summary>
    private static bool s_advertisingIdSettled;

    private bool _loginInProgress;
    private RoutineHandle? _login;

    /// <summary>Raised once for each login, when the first user record after it has arrived.</summary>
    public static event Action? OnLogin;

    public static LoginVariants Instance { get; private set; } = null!;

    public static bg_login_event_triggered_from LoginOrigin { get; set; }

    public static bool FbLogin
    {
        get => PlayerPrefsHolder.GetBool(PlayerPrefsHolder.FbLogin);
        private set => PlayerPrefsHolder.Set(PlayerPrefsHolder.FbLogin, value);
    }

    public static bool GuestLogin
    {
        get => PlayerPrefsHolder.GetBool(PlayerPrefsHolder.GuestLogin);
        private set => PlayerPrefsHolder.Set(PlayerPrefsHolder.GuestLogin, value);
    }

    public static string DeviceId => Sdk.Device.UniqueId;

    private static ScenesController Switch => ScenesController.Instance;

    public static string GetUserRegion() => Sdk.Device.Region;

    public static void ResetLoginPrefs() => FbLogin = GuestLogin = false;

    public void InitLoginVariants()
    {
        Tokens._adjustID = Sdk.Attribution.AttributionId;
        LoginOrigin = bg_login_event_triggered_from.no_action;
        StartRoutine(WaitForAid());

        emailLogin.Clicked += SoundBase.Instance.PlayClickSound;
        facebookLogin.Clicked += SoundBase.Instance.PlayClickSound;
        foreach (var (guest, social) in new[] { (emailLogin, facebookLogin), (sureBtn, surefacebookLogin) })
        {
            guest.Clicked += () => FromLoginPage(() => StartLogin(IE_Login()));
            social.Clicked += () => FromLoginPage(() => CallFBLoginOnClick(rewarded: false, isconfirm: false));
        }

        if (!Sdk.Social.IsInitialized)
        {
            Sdk.Social.Initialize(LoginUser);
        }

        CheckDisplayLoginScreen();
    }

    public void CheckDisplayLoginScreen()
    {
        if (FbLogin || GuestLogin)
        {
            Switch.loading.SetActive(true);
            canvas.Enabled = false;
        }
        else
        {
            ShowLoginPage();
        }

        Switch.firstLoad = !Tokens.IsAccessTokenValid();
        if (Switch.userLostConnection)
        {
            LoginUser();
        }
    }

    /// <summary>Logs in as the player did last time; one who never has is left to the login page's buttons.</summary>
    public void LoginUser()
    {
        if (_loginInProgress)
        {
            return;
        }

        _loginInProgress = true;
        if (Tokens.IsAccessTokenValid() && Tokens.IsRefreshTokenValid())
        {
            Tokens.AccessTokenValidatedThisSession = false;
            AfterLogin(FbLogin, new UserInfoResponse { access_token = Tokens.AccessToken, refresh_token = Tokens.RefreshToken });
        }
        else if (FbLogin)
        {
            CallFBLogin(rewarded: false, isconfirm: false);
        }
        else if (GuestLogin)
        {
            StartLogin(IE_Login());
        }
    }

    protected override void OnEnable() => Instance ??= this;

    private static Dictionary<string, string> LoginHeaders() => new()
    {
        ["Content-Type"] = "application/json",
        ["Country"] = GetUserRegion(),
        ["Apk-Version"] = AppInfo.Version,
        ["OS-Version"] = Sdk.Device.OperatingSystem,
        ["User-Group"] = FirebaseRemoteConfigContoller.Instance.Authored.user_notification_group.Text(),
        ["Device-Model"] = Sdk.Device.Model,
        ["Gps-Ad-Id"] = Tokens.gpgsid,
        ["Adjust-Id"] = Tokens._adjustID ?? "",
    };

    /// <summary>The blank that the attribution id starts as stands for an id that is not known yet.</summary>
    private static bool HasAttributionId()
    {
        if (string.IsNullOrWhiteSpace(Tokens._adjustID))
        {
            Tokens._adjustID = Sdk.Attribution.AttributionId ?? Tokens._adjustID;
        }

        return !string.IsNullOrWhiteSpace(Tokens._adjustID);
    }

    /// <summary>
    /// A login waits for the attribution id, and a little longer for the advertising id that is asked for once that is known,
    /// however early a rejected token sends it. A service that never answers leaves the advertising id unknown.
    /// </summary>
    private static Routine IE_WaitForIds()
    {
        yield return Wait.Until(HasAttributionId);
        var deadline = Time.Elapsed + AdvertisingIdPatience;
        yield return Wait.Until(() => s_advertisingIdSettled || Time.Elapsed >= deadline);
    }

    private static Routine WaitForAid()
    {
        yield return Wait.Until(HasAttributionId);
        s_advertisingIdSettled = Tokens.gpgsid is not (Tokens.UnknownAdvertisingId or "");
        if (!s_advertisingIdSettled)
        {
            Sdk.Attribution.GetAdvertisingId(static id =>
            {
                (Tokens.gpgsid, s_advertisingIdSettled) = (id, true);
                if (id == "")
                {
                    Log.Error("Adjust can't get googleAdId. DeviceId: " + DeviceId);
                    Sdk.Analytics.LogEvent(
                        "gpgsID is null", ("deviceId", DeviceId), ("TimeOfError", FirebaseEventController.TimeOfError()));
                }
            });
        }
    }

    private void ShowLoginPage()
    {
        Switch.loading.SetActive(false);
        canvas.Enabled = true;
        EventLogger.Instance.LogEvent(bg_event_type.show_login_page);
        LoginOrigin = bg_login_event_triggered_from.login_page;
    }

    private void FromLoginPage(Action logIn)
    {
        areYouSure.SetActive(false);
        LoginOrigin = bg_login_event_triggered_from.login_page;
        logIn();
    }

    /// <summary>A new attempt replaces the one before it.</summary>
    private void StartLogin(Routine login)
    {
        _login?.Stop();
        _login = StartRoutine(login);
    }

    private Routine IE_Login() =>
        IE_Exchange("/api/oauth/login/guest", push => new GuestToken(DeviceId, push), GuestLogin, OnSuccessLogin, onFailed: null);

    /// <summary>Renews the session when there is a refresh token, and else logs in afresh.</summary>
    private Routine IE_Exchange(string api, Func<string, object> body, bool returning, Action<string> onSuccess, Action? onFailed)
    {
        var loginsBefore = _completedLogins;
        _loginOverlay.SetActive(true);
        if (returning)
        {
            canvas.Enabled = false;
        }

        yield return Wait.Until(Tokens.HasPushToken);
        yield return Wait.For(IE_WaitForIds());
        yield return Wait.For(Tokens.IsRefreshTokenValid()
            ? TryRefreshToken(onSuccess)
            : IE_PostRequest(
                api, Json.WriteBytes(body(Tokens._firebaseToken!)), onSuccess, onFailed, LoginHeaders(), replayAfterErrors: false));

        if (_completedLogins == loginsBefore)
        {
            yield return Wait.For(IE_RecoverFromFailedLogin(api, returning));
        }
    }

    private Routine TryRefreshToken(Action<string> onSuccess) => IE_PutRequest(
        "/api/oauth/token/refresh", Json.WriteBytes(new RefreshToken(Tokens.RefreshToken)), onSuccess, OnRefreshFailed, LoginHeaders(),
        replayAfterErrors: false);

    private void OnRefreshFailed()
    {
        Tokens.RefreshToken = "";
        _loginInProgress = false;
        _login?.Stop();
        _loginOverlay.SetActive(false);
        LoginUser();
    }

    private void OnSuccessLogin(string response)
    {
        if (ReadTokens<UserInfoResponse>(response) is { } answer)
        {
            Preferences.Set(PlayerPrefsHolder.UserSkipRateUs, 0);
            AfterLogin(usedFB: false, answer);
        }
    }

    /// <summary>
    /// Reads a token answer. Without an access token it is of no use; one without a refresh token keeps the stored one,
    /// and with none stored the next renewal is a new login.
    /// </summary>
    private static T? ReadTokens<T>(string response) where T : UserInfoResponse
    {
        var answer = Read<T>(response, static tokens => tokens is { access_token.Length: > 0 });
        if (answer is not null && string.IsNullOrEmpty(answer.refresh_token))
        {
            answer.refresh_token = Tokens.RefreshToken;
        }

        Tokens.AccessTokenValidatedThisSession |= answer is not null;
        return answer;
    }
}
