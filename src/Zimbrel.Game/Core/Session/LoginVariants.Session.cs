using Zimbrel.EventLogging;
using Zimbrel.Platform;

namespace Zimbrel;

// Entering the logged-in state, and getting back into it after a failure.
public sealed partial class LoginVariants
{
    private const string AttributionUserParameter = "ZimBrel UserID";

    private bool _invalidAccessTokenReloginInProgress;
    private bool _tryLoadLostRequests;
    private bool _subscribedOnGotUserData;
    private int _completedLogins;
    private RoutineHandle? _recordWatch;
    private RoutineHandle? _replay;

    /// <summary>A new login is under way, or the requests that waited for it are: they may still be answered.</summary>
    public bool IsRenewingSession =>
        _invalidAccessTokenReloginInProgress || _replay is { IsDone: false } || ExceptionsSystem.Instance.IsReplaying;

    /// <summary>
    /// The backend rejected <paramref name="rejectedToken"/>, and the request has been parked. A token that a login of this run
    /// has only just issued, before its user record has come, is not renewed: the parked requests are sent again with it.
    /// </summary>
    public void LoginAfterInvalidAccessToken(string rejectedToken)
    {
        if (_invalidAccessTokenReloginInProgress)
        {
            return;
        }

        var isCurrent = rejectedToken == Tokens.AccessToken;
        var justIssued = isCurrent && Tokens.AccessTokenValidatedThisSession && _subscribedOnGotUserData;
        _tryLoadLostRequests = true;
        if (isCurrent && !justIssued)
        {
            _invalidAccessTokenReloginInProgress = true;
            Tokens.AccessToken = "";
            LoginOrigin = bg_login_event_triggered_from.no_action;
            ClearDefaultHeaders();
            _loginInProgress = false;
            LoginUser();
        }
        else
        {
            TryLoadLostRequests();
        }
    }

    /// <summary>Sees to it that a user record arrives: each failed attempt shows a popup, and closing it tries again.</summary>
    public void InsistOnUserRecord()
    {
        if (_recordWatch is not { IsDone: false })
        {
            _recordWatch = StartRoutine(IE_InsistOnUserRecord());
        }
    }

    private void AfterLogin(bool usedFB, UserInfoResponse userInfo)
    {
        (Tokens.AccessToken, Tokens.RefreshToken) = (userInfo.access_token!, userInfo.refresh_token!);
        _invalidAccessTokenReloginInProgress = _loginInProgress = false;
        _completedLogins++;
        UpdateDefaultHeaders();
        Tokens.isUserLogIn = true;
        canvas.Enabled = false;
        (FbLogin, GuestLogin) = (usedFB, !usedFB);
        Switch.firstLoad = false;

        FirebaseEventController.Instance.Login(usedFB ? "Facebook" : "Guest");
        if (LoginOrigin != bg_login_event_triggered_from.no_action)
        {
            EventLogger.Instance.LogEvent(
                bg_event_type.client_login, new ClientLoginEventCustomParameters(usedFB ? "facebook" : "guest", LoginOrigin.ToString()));
        }

        AdjustEventController.Instance.Track_login();
        PlayerPrefsHolder.Add(PlayerPrefsHolder.DaysInGame, 1);

        if (!_subscribedOnGotUserData)
        {
            _subscribedOnGotUserData = true;
            MainApi.OnGotUserDataEvent += OnGotUserData;
        }

        MainApi.GetUserInfoAction();
        TryLoadLostRequests();
        _loginOverlay.SetActive(false);
        InsistOnUserRecord();
    }

    private void OnGotUserData()
    {
        MainApi.OnGotUserDataEvent -= OnGotUserData;
        _subscribedOnGotUserData = false;

        var user = UserData.UiUserInfo!;
        Switch.userLostConnection = false;
        Raffle.RaffleController.GamesInfo = new RaffleGamesInfo { rafflesInfo = user.userRaffles?.rafflesInfo };
        if (user.userReward?.rewardAvailable != true)
        {
            Preferences.Set(PlayerPrefsHolder.OneGame, 2);
        }

        Sdk.Attribution.AddCallbackParameter(AttributionUserParameter, user.userId ?? "");
        Scenes.Find<ConfirmPanel>()?.Reopen(user.email);
        StartRoutine(LoadImage(user.picture));
        OnLogin?.Invoke();
    }

    private void TryLoadLostRequests()
    {
        if (_tryLoadLostRequests)
        {
            _tryLoadLostRequests = false;
            _replay = StartRoutine(IE_ReplayAfterUserRecord());
        }
    }

    /// <summary>A record that overtook a replayed play would already hold the prize that the screen is about to add.</summary>
    private static Routine IE_ReplayAfterUserRecord()
    {
        yield return Wait.Until(static () => !MainApi.IsUserInfoRequestPending);
        yield return Wait.For(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
    }

    /// <summary>Once the popup is closed, a returning player's login runs again and anyone else is back at the buttons.</summary>
    private Routine IE_RecoverFromFailedLogin(string api, bool returning)
    {
        _loginOverlay.SetActive(false);
        yield return Wait.For(IE_ExplainFailure(api));
        _loginInProgress = false;
        if (returning)
        {
            LoginUser();
        }
    }

    private Routine IE_InsistOnUserRecord()
    {
        while (true)
        {
            yield return Wait.Until(() => !IsRenewingSession && !_loginInProgress && !MainApi.IsUserInfoRequestPending);
            if (!Tokens.isUserLogIn || (UserData.UiUserInfo is not null && !_subscribedOnGotUserData))
            {
                yield break;
            }

            yield return Wait.For(IE_ExplainFailure(MainApi.UserInfoApi));

            // The player asked for another try, which may include one more login.
            Tokens.AccessTokenValidatedThisSession = false;
            MainApi.GetUserInfoAction();
        }
    }

    /// <summary>Waits until the player has closed the error popup, and shows one if the failure was a silent one.</summary>
    private static Routine IE_ExplainFailure(string api)
    {
        if (!ExceptionsSystem.Instance.MessageState)
        {
            ErrorController.ShowErrorMessage("We could not log you in. Please try again.", FireBaseLogImprovements.Local(api));
        }

        yield return Wait.Until(static () => !ExceptionsSystem.Instance.MessageState);
    }
}
