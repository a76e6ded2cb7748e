using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The invite panel. It fetches the link as the lobby starts, since an in-app message may share it.</summary>
public sealed class FBInviteFriends : ServerBase
{
    private const string Subject = "Zimbrel - Friend Invite";

    private static Uri? _link;

    public required SceneObject panel;
    public required Label lintTxT, copyBtnTxT;
    public required Button copyBtn, socialsBtn;

    private RoutineHandle? _request;

    public static void CopyToClipBoard()
    {
        Log.Info("link " + _link);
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
        if (_link is null && _request is { IsDone: true })
        {
            GetInviteFriendsLink();
        }
    }

    protected override void OnStart() => StartRoutine(IE_Start());

    private static string? LinkOrComplain()
    {
        if (_link is null)
        {
            Log.Error("Didn't get link for invite a friend");
        }

        return _link?.AbsoluteUri;
    }

    private static void OnGetInviteLink(string response)
    {
        Log.Info("we cet link " + response);
        if (Read<InviteFriendLink>(response, static answer => !string.IsNullOrEmpty(answer.link)) is { } answer)
        {
            Sdk.Links.Shorten(Invitation.LongLink(AppSettings.Current.Web.DynamicLinks, answer.link!), OnShortLink);
        }
    }

    private static void OnShortLink(ShortLinkResult result)
    {
        if (result.Link is null)
        {
            Log.Error(result.Error is null ? "GetShortLinkAsync was canceled." : "GetShortLinkAsync encountered an error: " + result.Error);
            return;
        }

        _link = result.Link;
        Log.Info("Generated short link " + _link);
        foreach (var warning in result.Warnings)
        {
            Log.Info("Dynamic Link warning: " + warning);
        }
    }

    /// <summary>The first link ever made on a device stays that device's link.</summary>
    private static void CheckPrevInviteLink(string deviceId)
    {
        var stored = PlayerPrefsHolder.GetString(deviceId);
        if (Uri.TryCreate(stored, UriKind.Absolute, out var first) && !first.IsFile)
        {
            _link = first;
            Log.Info("Use prev link " + stored);
        }
        else
        {
            Log.Info("No prev link for this account");
            PlayerPrefsHolder.Set(deviceId, _link!.AbsoluteUri);
        }
    }

    private Routine IE_Start()
    {
        yield return Wait.Until(static () => FirebaseRemoteConfigContoller.Instance is { checkAndFixDependenciesDone: true });
        yield return Wait.Until(static () => UserData.UiUserInfo is not null);
        var deviceId = UserData.UiUserInfo!.deviceId ?? LoginVariants.DeviceId;
        socialsBtn.Clicked += ShareLinkNativeObject;
        copyBtn.Clicked += BtnInteractableChanges;
        GetInviteFriendsLink();

        yield return Wait.Until(static () => _link is not null);
        CheckPrevInviteLink(deviceId);
        lintTxT.Text = _link!.AbsoluteUri;
        Log.Info("Set link label");
    }

    private void GetInviteFriendsLink() => _request = StartRoutine(IE_GetRequest("/invite/link", OnGetInviteLink));

    private void BtnInteractableChanges()
    {
        if (_link is not null)
        {
            (copyBtn.Interactable, copyBtnTxT.Text) = (false, "Copied");
        }

        CopyToClipBoard();
    }

    private sealed record InviteFriendLink(string? link = null);
}
