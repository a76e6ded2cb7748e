using Zimbrel.Raffle;
using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>Congratulates the player on each pending invite reward, claims it and flies it into the balance.</summary>
public sealed class InviteFriendsRewardController : ServerBase
{
    public required SceneObject popUp;

    /// <summary>The popup's card for the player who invited, and for the one who was invited.</summary>
    public required InviteRewardCard popUpInviter, popUpInvited;

    public required SpinAnimationController coinsController, moneyController;

    /// <summary>Fetches the record with which the lobby starts.</summary>
    public required RaffleLobbyController raffles;

    private readonly Queue<Rewards> _pending = new();
    private RoutineHandle? _claim;

    protected override void OnCreate()
    {
        popUpInviter.okCoolBtn.Clicked += Grant;
        popUpInvited.okCoolBtn.Clicked += Grant;
    }

    protected override void OnStart() => StartRoutine(IE_Start());

    private Routine IE_Start()
    {
        yield return Wait.Until(() => !raffles.IsRefreshing && UserData.UiUserInfo is not null);
        foreach (var reward in UserData.UiUserInfo!.inviteFriendRewardsDtos?.rewards?.OfType<Rewards>() ?? [])
        {
            _pending.Enqueue(reward);
        }

        if (_pending.TryPeek(out var first))
        {
            yield return Wait.For(ShowPopUp(first));
        }
    }

    private Routine ShowPopUp(Rewards reward)
    {
        yield return Wait.Until(static () => LobbyScratchButtonCreator.scratchCardsIsLoaded);
        Log.Info("we show invite friends  pop");
        var (shown, other) = reward.currentUserStatus == "INVITER" ? (popUpInviter, popUpInvited) : (popUpInvited, popUpInviter);
        other.SetActive(false);
        popUp.SetActive(true);
        shown.Show(reward);
        ScenesController.Instance.HideLoading();
    }

    private void Grant()
    {
        popUp.SetActive(false);
        var reward = _pending.Dequeue();

        // Taken off the record now, so that a lobby that is left in mid-flight does not offer it again. A reward without
        // an id is told from the others by itself alone.
        UserData.UiUserInfo?.inviteFriendRewardsDtos?.rewards?.RemoveAll(listed =>
            listed == reward || (reward.friendsSpecialId is not null && listed?.friendsSpecialId == reward.friendsSpecialId));
        _claim = SequenceHelper.Instance.InvokeEnumerator(ClaimReward(reward.friendsSpecialId ?? ""));

        // The flight credits the reward, and a game that is opened meanwhile would not fetch the record.
        ScenesController.Instance.eventSystem.Enabled = false;
        var flight = reward.InCoins ? coinsController : moneyController;
        flight.wonLabel.Text = "+" + UserData.ChangeTokensTextField(reward.rewardAmount);
        flight.SetWonData(reward.InCoins, reward.rewardAmount, () => StartRoutine(IfWehaveMoreUserToReward(flight)), 1);
        flight.animationHolder.SetActive(true);
    }

    /// <summary>Goes to a host of its own: a failure is only logged. The claim credits the reward, so the books wait for it.</summary>
    private Routine ClaimReward(string friendsSpecialId)
    {
        var body = new FormUrlEncodedContent([new("friendsSpecialId", friendsSpecialId)]);
        var headers = new Dictionary<string, string> { [Authorization] = Bearer, ["Content-Type"] = "application/x-www-form-urlencoded" };
        var claim = new BackendRequest(
            "POST", "/invite/reward", body.ReadAsByteArrayAsync().GetAwaiter().GetResult(),
            static _ => Log.Info("Form upload complete!"), null, headers, ReplayAfterErrors: false)
        {
            Host = AppSettings.Current.Hosts.InviteReward,
            NeedToUseAddHeaders = false,
            Quiet = true,
        };
        yield return Wait.For(IE_CreateRequest(claim));
    }

    private Routine IfWehaveMoreUserToReward(SpinAnimationController flight)
    {
        ScenesController.Instance.eventSystem.Enabled = !ScenesController.Instance.isLoadingScene;
        yield return Wait.Until(() => _claim!.IsDone && !flight.animationHolder.ActiveSelf);
        if (flight == coinsController)
        {
            LeaderBoardController.Instance.CreateLeaderBoard();
        }

        if (_pending.TryPeek(out var next))
        {
            yield return Wait.For(ShowPopUp(next));
        }
        else
        {
            // A flight has added what the backend may not have credited, or in another currency or amount than it did.
            MainApi.FetchFromNow(null);
        }
    }
}
