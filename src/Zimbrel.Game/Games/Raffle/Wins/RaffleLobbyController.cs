namespace Zimbrel.Raffle;

/// <summary>
/// The lobby's raffle block. On every visit but the first it fetches a fresh user record, which settles the balances;
/// then it announces the wins one at a time, the leaderboard's last.
/// </summary>
public sealed class RaffleLobbyController : ServerBase
{
    private static readonly float[] RetryPauses = [0.5f, 4, 16];
    private static bool _raffleButtonsInitialized;

    public required IReadOnlyList<Button> viewBtn;
    public required SceneObject popupParent;
    public required Func<RaffleLook, RaffleAlertPopup> raffleWinPopup;
    public required TournamentWinner leaderboardWinner;
    public required BalanceBar balances;

    private RoutineHandle? _refresh;
    private bool _holdsUpdates, _isSettled;

    public bool IsRefreshing => _refresh is { IsDone: false };

    /// <summary>A win is on the screen, or is about to be.</summary>
    public bool IsAnnouncing => PendingWins.Any || (_holdsUpdates && UserData.HoldUpdate);

    protected override void OnCreate()
    {
        foreach (var button in viewBtn)
        {
            button.Clicked += SoundBase.Instance.PlayClickSound;
            button.Clicked += BonusButtonsManager.GoToRaffle;
        }
    }

    protected override void OnEnable()
    {
        ScenesController.Instance.LobbyRefresh = _raffleButtonsInitialized ? StartRoutine(IE_Settle()) : null;
        _raffleButtonsInitialized = true;
        StartRoutine(IE_WatchForWins());
    }

    protected override void OnDisable()
    {
        if (_holdsUpdates)
        {
            UserData.HoldUpdate = _holdsUpdates = false;
        }
    }

    /// <summary>A failed request is repeated once its popup has been closed, or a prize that was left unseen would stay missing.</summary>
    private Routine IE_Settle()
    {
        yield return Wait.For(_refresh = StartRoutine(IE_Refresh()));
        foreach (var pause in RetryPauses)
        {
            yield return Wait.Until(() => _isSettled || !(ExceptionsSystem.Instance.MessageState || LoginVariants.Instance.IsRenewingSession));
            if (!_isSettled)
            {
                yield return Wait.Seconds(pause);
            }

            if (!_isSettled)
            {
                yield return Wait.For(_refresh = StartRoutine(IE_Refresh()));
            }
        }
    }

    /// <summary>The record comes by the same way as every other, so that one sent before the books it would undo is not taken.</summary>
    private Routine IE_Refresh()
    {
        var (ended, shown) = (false, MainApi.RecordsShown);
        MainApi.FetchFromNow(() => ended = true, quietly: true);
        yield return Wait.Until(() => ended);
        if (MainApi.RecordsShown != shown && UserData.UiUserInfo is { } user)
        {
            _isSettled = true;
            RaffleController.GamesInfo.rafflesInfo = user.userRaffles?.rafflesInfo;
        }

        // After a session reload there is no older record to go on with.
        LoginVariants.Instance.InsistOnUserRecord();
    }

    /// <summary>Any record fetched during the visit may bring wins, not only the first.</summary>
    private Routine IE_WatchForWins()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => PendingWins.Any && !IsRefreshing && !UserData.HoldUpdate && UserData.UiUserInfo is not null);
            CheckRaffleWinAndCreatePopup();
        }
    }

    /// <summary>The record holds every win already. Only the label leaves them out, so it always ends on the record's balance.</summary>
    private void CheckRaffleWinAndCreatePopup()
    {
        if (!IsRunning)
        {
            return;
        }

        if (!PendingWins.Any || UserData.UiUserInfo is not { } user)
        {
            UserData.HoldUpdate = _holdsUpdates = false;
            return;
        }

        var shown = Math.Max(0, UserData.AddCash(user.balance, -PendingWins.Dollars));
        UserData.HoldUpdate = _holdsUpdates = true;
        UserData.UpdateUserInfoImmediately(user);
        balances.Cash.Text = UserData.ChangeTokensTextField(shown, useDots: true);
        if (PendingWins.Raffles.TryPeek(out var win))
        {
            var popup = raffleWinPopup(RaffleSettingsCustomizer.LookOf(win.raffleType, win.raffleName));
            popupParent.Add(popup.Object);
            popup.Create(win, user, () =>
            {
                PendingWins.Raffles.TryDequeue(out _);
                popup.RunAnimation(UserData.AddCash(shown, win.wonAmount), balances, CheckRaffleWinAndCreatePopup);
            });
        }
        else if (PendingWins.Leaderboard is { } first)
        {
            PendingWins.Leaderboard = null;
            leaderboardWinner.SetUserData(first, balances, UserData.AddCash(shown, first.wonAmount));
        }
    }
}
