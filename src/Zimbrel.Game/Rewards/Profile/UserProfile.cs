using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>The profile screen: who the player is, the social login with its gift, and the e-mail address.</summary>
public sealed partial class UserProfile : ServerBase
{
    /// <summary>The column's spacing in the two layouts; each layout's header is that much taller than it looks.</summary>
    public const float SocialSpacing = -857.41f, GuestSpacing = -496.7f;

    /// <summary>The name, the public id and the picture, once for each layout.</summary>
    public required Label firstNameTxt, userNameDiff, userUnicId, userIdDiff;

    public required Image userPhoto, userImageAccount;
    public required Label emailTxt, appInfoTXT;
    public required StackLayout mainLayout;
    public required SceneObject userObjectWithFacebook, userObjectWithoutFacebook, fbLogBtn, LogOutBtn, EditEmailBtn;

    public static void ActionToFireBase(string action) => FirebaseEventController.Instance.action("settings", action);

    public static void LoginToFacebook()
    {
        LoginVariants.LoginOrigin = bg_login_event_triggered_from.settings;
        LoginVariants.Instance.CallFBLoginOnClick(rewarded: true, isconfirm: false);
    }

    public void RefreshUserPhoto() => userPhoto.Sprite = userImageAccount.Sprite = ScenesController.Instance.userImageHolder.Sprite;

    /// <summary>Puts an address into the shown record and saves it. The redemption flow calls this while the screen is closed.</summary>
    public void SaveData(string email)
    {
        // Before a reloaded session has its record the address is still saved; the record brings it back when it comes.
        emailTxt.Text = email;
        if (UserData.UiUserInfo is { } user)
        {
            user.email = email;
        }

        var body = Json.WriteBytes(new UserInfoName(email));
        SequenceHelper.Instance.InvokeEnumerator(IE_PutRequest("/api/users/email/update", body, static response =>
        {
            Log.Info("updated info: " + response);
            FirebaseEventController.Instance.Add_Personal_Details();
        }));
    }

    /// <summary>Collects the gift for a first social login; closing the screen meanwhile does not lose it.</summary>
    public void SetRewardToUser() => SequenceHelper.Instance.InvokeEnumerator(IE_SetRewardToUser());

    protected override void OnEnable()
    {
        LoginVariants.OnLogin += SetUserUi;
        MainApi.OnGotUserDataEvent += OnGotUserData;
        OnGotUserData();
    }

    protected override void OnStart()
    {
        appInfoTXT.Text = $"Version {AppInfo.Version}({AppInfo.VersionCode.Text()})";
        LeaderBoardController.Instance.CreateLeaderBoard();
    }

    protected override void OnDisable()
    {
        LoginVariants.OnLogin -= SetUserUi;
        MainApi.OnGotUserDataEvent -= OnGotUserData;
    }

    private void OnGotUserData()
    {
        if (UserData.UiUserInfo is { } user)
        {
            firstNameTxt.Text = userNameDiff.Text = $"{user.firstName} {user.lastName}";
            userUnicId.Text = userIdDiff.Text = "ID:" + user.specialId;
            emailTxt.Text = user.email;
            if (!string.IsNullOrEmpty(user.picture))
            {
                Log.Info("picture url " + user.picture);
            }
        }

        RefreshUserPhoto();
        SetUserUi();
    }

    private void SetUserUi()
    {
        var social = LoginVariants.FbLogin;
        if (social || LoginVariants.GuestLogin)
        {
            mainLayout.Spacing = social ? SocialSpacing : GuestSpacing;
            LogOutBtn.SetActive(social);
            EditEmailBtn.SetActive(social);
            userObjectWithFacebook.SetActive(social);
            userObjectWithoutFacebook.SetActive(!social);
            fbLogBtn.SetActive(!social);
        }
    }

    private Routine IE_SetRewardToUser()
    {
        yield return Wait.Seconds(0.1);
        var grant = UserData.Grant.Ask();
        yield return Wait.For(IE_GetRequest(
            "/api/users/facebook/gift", _ => WatchAdPanel.ShowWinPopUp(WatchAdPanel.SocialLoginGift, fb: true, grant)));
    }
}

/// <summary>The body of an e-mail update.</summary>
public sealed record UserInfoName(string email);
