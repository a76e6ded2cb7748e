using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The invite panel. It fetches the link as the lobby starts, since an in-app message may share it.</summary>
public sealed class FBInviteFriends : ServerBase
{
    private const string Subject = "Zimbrel - Friend Invite";

    /// <summary>Where the first link of each account is kept. A record without a special id keeps it under the device id.</summary>
    private const string StoredLinkPrefix = "inviteLink_";

    /// <summary>The process-wide link, with the account that it invites to; published whole, as the answer may come on another thread.</summary>
    private static OwnLink? _link;

    public required SceneObject panel;
    public required Label lintTxT, copyBtnTxT;
    public required Button copyBtn, socialsBtn;

    private RoutineHandle? _request, _show;

    /// <summary>The account whose link the panel shows or waits for.</summary>
    private string? _shownFor;

    public static void CopyToClipBoard()
    {
        Log.Info("link " + _link?.Link);
        if (LinkOrComplain() is { } link)
        {
            App.Host.Clipboard.Text = link;
        }
    }

    public static void ShareLinkNativeObject()
    {
        if (LinkOrComplain() is { } link)
        {
            var format = FirebaseRemoteConfigContoller.Instance.Config?.InviteAFfriendClientConfig?.inviteText;
            Sdk.Links.Share(Subject, Invitation.Text(format, link));
        }
    }

    /// <summary>Shows the panel, and tries again for a link that never came.</summary>
    public void Open()
    {
        (copyBtn.Interactable, copyBtnTxT.Text) = (true, "Copy link");
        SoundBase.Instance.PlayClickSound();
        panel.SetActive(true);
        if (_shownFor is not null && _shownFor != Account(UserData.UiUserInfo))
        {
            // A login from the profile has changed the account in place.
            _show?.Stop();
            _show = StartRoutine(IE_ShowLink());
        }
        else if (CurrentLink is null && _request is { IsDone: true })
        {
            GetInviteFriendsLink();
        }
    }

    protected override void OnStart() => StartRoutine(IE_Start());

    /// <summary>The link of the account now logged in; one made for an account that has since logged out is not its link.</summary>
    private static Uri? CurrentLink => _link is { } own && own.Account == Account(UserData.UiUserInfo) ? own.Link : null;

    /// <summary>Whose link it is: the record's special id, else its device id.</summary>
    private static string? Account(UserInfo? user) => user is null ? null : user.specialId ?? user.deviceId ?? LoginVariants.DeviceId;

    private static string? LinkOrComplain()
    {
        var link = CurrentLink;
        if (link is null)
        {
            Log.Error("Didn't get link for invite a friend");
        }

        return link?.AbsoluteUri;
    }

    private static void OnGetInviteLink(string account, string response)
    {
        Log.Info("we cet link " + response);
        if (Read<InviteFriendLink>(response, static answer => !string.IsNullOrEmpty(answer.link)) is { } answer)
        {
            Sdk.Links.Shorten(Invitation.LongLink(AppSettings.Current.Web.DynamicLinks, answer.link!), result => OnShortLink(account, result));
        }
    }

    private static void OnShortLink(string account, ShortLinkResult result)
    {
        if (result.Link is null)
        {
            Log.Error(result.Error is null ? "GetShortLinkAsync was canceled." : "GetShortLinkAsync encountered an error: " + result.Error);
            return;
        }

        _link = new OwnLink(account, result.Link);
        Log.Info("Generated short link " + result.Link);
        foreach (var warning in result.Warnings)
        {
            Log.Info("Dynamic Link warning: " + warning);
        }
    }

    /// <summary>The first link made for an account on this device stays its link.</summary>
    private static void CheckPrevInviteLink(UserInfo user)
    {
        var deviceId = user.deviceId ?? LoginVariants.DeviceId;
        var key = user.specialId is { } specialId ? StoredLinkPrefix + specialId : deviceId;
        if (key != deviceId && Preferences.HasKey(deviceId))
        {
            // Earlier versions kept one link for the whole device, whichever account made it. Handed to the account now
            // logged in, it could credit this player's friends to another, so every account makes its own first link;
            // a link shared before still leads to the account that made it.
            Preferences.Delete(deviceId);
        }

        var stored = PlayerPrefsHolder.GetString(key);
        if (Uri.TryCreate(stored, UriKind.Absolute, out var first) && !first.IsFile)
        {
            _link = new OwnLink(Account(user)!, first);
            Log.Info("Use prev link " + stored);
        }
        else
        {
            Log.Info("No prev link for this account");
            PlayerPrefsHolder.Set(key, CurrentLink!.AbsoluteUri);
        }
    }

    private Routine IE_Start()
    {
        yield return Wait.Until(static () => FirebaseRemoteConfigContoller.Instance is { checkAndFixDependenciesDone: true });
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        socialsBtn.Clicked += ShareLinkNativeObject;
        copyBtn.Clicked += BtnInteractableChanges;
        _show = StartRoutine(IE_ShowLink());
    }

    private Routine IE_ShowLink()
    {
        var account = _shownFor = Account(UserData.UiUserInfo);
        lintTxT.Text = "";
        GetInviteFriendsLink();

        yield return Wait.Until(() => Account(UserData.UiUserInfo) != account || CurrentLink is not null);
        if (Account(UserData.UiUserInfo) != account)
        {
            yield break;
        }

        CheckPrevInviteLink(UserData.UiUserInfo!);
        lintTxT.Text = CurrentLink!.AbsoluteUri;
        Log.Info("Set link label");
    }

    private void GetInviteFriendsLink()
    {
        var account = Account(UserData.UiUserInfo);
        if (account is not null)
        {
            _request = StartRoutine(IE_GetRequest("/invite/link", response => OnGetInviteLink(account, response)));
        }
    }

    private void BtnInteractableChanges()
    {
        if (CurrentLink is not null)
        {
            (copyBtn.Interactable, copyBtnTxT.Text) = (false, "Copied");
        }

        CopyToClipBoard();
    }

    private sealed record InviteFriendLink(string? link = null);

    private sealed record OwnLink(string Account, Uri Link);
}
