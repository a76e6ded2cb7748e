/*
 * Gets a token from the social service, exchanges it for a backend session and then brings in the
 * player's picture. A button or LoginUser leads to CallFBLogin, which uses a token at hand or
 * prompts for one; AfterHandleResult then starts IE_Login or counts a failed attempt. A successful
 * exchange subscribes AfterFBGetUserInfo before AfterLogin asks for the user record, and that
 * record sets off the gift check and the picture request. The two origin flags are kept in fields
 * because the prompt's callback carries only a result.
 */
using Zimbrel.Platform;

namespace Zimbrel;

// The social login, and the player's picture.
public sealed partial class LoginVariants
{
    /// <summary>
    /// Failed attempts 1 to 3 prompt again without a message, and the fourth shows the error. Only
    /// a usable token resets the count.
    /// </summary>
    private const int SilentRetries = 3;
    private static readonly string[] Permissions = ["public_profile", "email"];

    private bool _isRewarded;
    private bool _isConfirmPanel;
    private int _facebookLoginAttempts;

    /// <summary>A button's social login is always a full one, never a refresh.</summary>
    /// <param name="rewarded">Started from the profile screen.</param>
    /// <param name="isconfirm">Started from the cash-out confirmation.</param>
    public void CallFBLoginOnClick(bool rewarded, bool isconfirm)
    {
        // With no refresh token stored, IE_Exchange posts the social token instead of renewing the
        // old session.
        Tokens.RefreshToken = "";
        CallFBLogin(rewarded, isconfirm);
    }

    private void CallFBLogin(bool rewarded, bool isconfirm)
    {
        (_isRewarded, _isConfirmPanel) = (rewarded, isconfirm);
        if (Sdk.Social.CurrentAccessToken is { } token)
        {
            AfterHandleResult(token);
        }
        else
        {
            Prompt();
        }
    }

    private void Prompt() => Sdk.Social.LogIn(Permissions, HandleResult);

    private void HandleResult(string? result)
    {
        if (string.IsNullOrEmpty(result))
        {
            // An empty result opens the question only for a player without a session; one who
            // still has a valid session stays where they are.
            areYouSure.SetActive(FallBackToLoginPage());
        }
        else
        {
            // A result that cannot be parsed gives a null token and so counts as a failed attempt.
            AfterHandleResult(Json.TryParse<FacebookResponse>(result)?.access_token);
        }
    }

    private void AfterHandleResult(string? fbAccessToken)
    {
        if (!string.IsNullOrWhiteSpace(fbAccessToken))
        {
            _facebookLoginAttempts = 0;
            StartLogin(IE_Login(fbAccessToken, _isRewarded, _isConfirmPanel));
        }
        else if (++_facebookLoginAttempts <= SilentRetries)
        {
            Prompt();
        }
        else
        {
            FallBackToLoginPage();
            ErrorController.ShowErrorMessage(
                "Unable to login to Facebook, check connection or Facebook App permissions",
                FireBaseLogImprovements.Local("FacebookLogin", "Facebook retry login"));
        }
    }

    /// <summary>A player who is left without a session needs the login page's buttons; tells whether that is so.</summary>
    private bool FallBackToLoginPage()
    {
        var needed = !Tokens.isUserLogIn || !Tokens.IsAccessTokenValid();
        // A page that is already shown is left alone, so its event is not logged again.
        if (needed && !canvas.Enabled)
        {
            // The refresh token is the social account's: a guest must not inherit it.
            Tokens.RefreshToken = "";
            ShowLoginPage();
        }

        return needed;
    }

    private Routine IE_Login(string _token, bool rewarded, bool isconfPanel)
    {
        // Only a repeat of the last login counts as returning: IE_Exchange then hides the login
        // page and, after a failure, logs in again by itself.
        var returning = !rewarded && !isconfPanel && FbLogin;
        if (returning)
        {
            FirebaseEventController.Instance.SingUp("Facebook");
        }

        // The push token is passed in later, since IE_Exchange builds the body only after waiting
        // for it.
        return IE_Exchange(
            "/api/oauth/login/facebook", push => new FbToken(_token, DeviceId, push), returning, OnSuccessFBLogin, OnFbLoginFailed);
    }

    private void OnFbLoginFailed()
    {
        // Stopping the exchange keeps it from going on to its own recovery, which would show a
        // popup beside the new prompt. Prompting directly also avoids CallFBLogin, which could
        // pick up the refused token again.
        _login?.Stop();
        _loginOverlay.SetActive(false);
        Prompt();
    }

    private void OnSuccessFBLogin(string response)
    {
        // A refresh answer arrives here too, with the social members left null. Without an access
        // token no login is completed, so IE_Exchange goes on to its recovery.
        if (ReadTokens<FacebookResponse>(response) is not { } answer)
        {
            return;
        }

        // Removing the handler first keeps it subscribed once, even if the record of an earlier
        // login never came.
        MainApi.OnGotUserDataEvent -= AfterFBGetUserInfo;
        MainApi.OnGotUserDataEvent += AfterFBGetUserInfo;
        Scenes.Find<EarnCoins>()?.ShowFacebookBtn(true);
        // Zero counts as not set, so only the first such login stores a day: on the 5th it stores
        // 6.
        if (PlayerPrefsHolder.GetInt(PlayerPrefsHolder.DayOfEnter) == 0)
        {
            PlayerPrefsHolder.Set(PlayerPrefsHolder.DayOfEnter, Time.LocalNow.Day + 1);
        }

        AfterLogin(usedFB: true, answer);
    }

    private void AfterFBGetUserInfo()
    {
        // Unsubscribing makes this run once per login, not on each later user record.
        MainApi.OnGotUserDataEvent -= AfterFBGetUserInfo;
        CheckFBReward();
        // With redirect=false the service answers with JSON that holds the picture's address,
        // which ProfilePhotoCallback parses.
        Sdk.Social.Get("/me/picture?g&width=250&height=250&redirect=false", ProfilePhotoCallback);
        Sdk.Attribution.AddCallbackParameter(AttributionUserParameter, UserData.UiUserInfo!.userId ?? "");
    }

    /// <summary>A login from the profile screen may have changed the account, and with it the cards.</summary>
    private void CheckFBReward()
    {
        if (_isRewarded)
        {
            if (UserData.UiUserInfo!.facebookGift)
            {
                Scenes.Find<UserProfile>()?.SetRewardToUser();
            }

            Scenes.Find<LobbyScratchButtonCreator>()?.Starting();
        }
    }

    private void ProfilePhotoCallback(string? result)
    {
        if (Json.TryParse<PictureResult>(result)?.data is not { } data || UserData.UiUserInfo is not { } user)
        {
            return;
        }

        StartRoutine(LoadImage(user.picture));
        // The social picture is fetched and uploaded only for a player who has none; for them the
        // LoadImage above ends at once on the empty path.
        if (string.IsNullOrEmpty(user.picture))
        {
            StartRoutine(PictureDownload.IE_Bytes(data.url, bytes => StartRoutine(UploadFileCo(bytes))));
            FirebaseEventController.Instance.Add_Personal_Photo("FB");
        }
    }

    /// <summary>Goes round the request layer: a failure ends it silently, and the next user record carries the picture.</summary>
    private static Routine UploadFileCo(byte[] picture)
    {
        if (Sprite.FromEncoded(picture) is { } shown)
        {
            ShowPicture(shown);
        }

        var file = new ByteArrayContent(picture) { Headers = { ContentType = new("image/png") } };
        // The token is set by hand because IE_Send, which would add it, is not involved.
        using var upload = new WebRequest("POST", ServerUrl + "/api/storage/images/upload")
        {
            Headers = { [Authorization] = Bearer },
            Body = new MultipartFormDataContent { { file, "image", $"profilePig{Rng.Range(0, 1_000_000_000).Text()}.png" } },
        };
        yield return Wait.For(upload.Send());
    }

    /// <summary>
    /// A failed download or decode is only logged, and the picture shown before stays.
    /// </summary>
    private static Routine LoadImage(string? path) => PictureDownload.IE_Sprite(path, ShowPicture);

    private static void ShowPicture(Sprite picture)
    {
        Switch.userImageHolder.Sprite = picture;
        Scenes.Find<UserProfile>()?.RefreshUserPhoto();
    }

    /// <summary>
    /// The null defaults let an incomplete answer through as nulls: missing data stops the
    /// callback, and a missing address ends the download before it is sent.
    /// </summary>
    private sealed record PictureResult(PictureData? data = null);

    private sealed record PictureData(string? url = null);
}
