namespace Zimbrel.SpinGame;

// Loading the segments and counters. A refresh waits for the play under way, whose wheel and counts it would upset.
public sealed partial class SpinManager
{
    private Stale _stale;

    [Flags]
    private enum Stale { None = 0, Status = 1, Segments = 2, UserRecord = 4, Books = Status | UserRecord }

    private bool HasSegments => availableItems.items.Count > 0;

    /// <summary>Counters read while a play of another screen was on its way are read again once it has ended.</summary>
    private FreshCounters Counters => field ??= new(this, () => Refresh(Stale.Status));

    /// <summary>Loads the segments again, unless they have yet to arrive for the first time.</summary>
    public void UpdateSpinnerWhenTimerIsEnd()
    {
        if (HasSegments)
        {
            Refresh(Stale.Segments);
        }
    }

    private void Refresh(Stale what)
    {
        _stale |= useApi ? what : Stale.None;
        if (IsIdle && _stale != Stale.None)
        {
            StartRoutine(IE_Refresh());
        }
    }

    private Routine IE_Refresh()
    {
        var stale = _stale;
        _stale = Stale.None;
        BecomeBusy();
        if (stale.HasFlag(Stale.UserRecord))
        {
            // A play whose outcome is not known may have changed the books: the record is owed until one stands.
            MainApi.FetchFromNow(null);
            yield return Wait.Until(static () => !MainApi.IsUserInfoRequestPending);
        }

        api.GetPayTable(stale.HasFlag(Stale.Segments) ? SetListFromServer : SetStatusOnly, GiveUp);
    }

    private void SetListFromServer(Paytable table)
    {
        table.spinItems?.RemoveAll(static item => item is null);
        if (table.spinItems is not [_, ..])
        {
            ErrorController.ShowErrorMessage(
                "The spinner has no prizes right now. Please come back later.", FireBaseLogImprovements.Local("EmptySpinner"));
            GiveUp();
            return;
        }

        availableItems.SetItems(table.spinItems);
        rings.InitItemsOnCircles(availableItems.items);
        SetStatusAndStartTimer(table.spinGameStatus);
        Counters.Read();
        if (!TryShowPromotion())
        {
            ChangeSpinState(false);
        }
    }

    private void SetStatusOnly(Paytable table)
    {
        SetStatusAndStartTimer(table.spinGameStatus);
        Counters.Read();
        ChangeSpinState(false);
    }

    /// <summary>
    /// An answer without counters keeps those that are known, or else takes what the user record says of the spinner, so
    /// that a count the backend never gave does not overwrite the record's.
    /// </summary>
    private void SetStatusAndStartTimer(SpinGameStatus? status)
    {
        SetStatus(status ?? GameStatus ?? FromRecord(UserData.UiUserInfo));
        AdController.Instance.SpinnerAd.InitStepAndIndex(GameStatus!.countOfUsedSpins);
        StartOrUpdateTimer();
        ChangeAdsButtonState();
    }

    private static SpinGameStatus FromRecord(UserInfo? user) =>
        new() { spinsAvailable = user?.spinnerAvailable ?? false, countOfFreeSpinsAvailable = user?.spinnerFreeSpins ?? 0 };

    private static void SetStatus(SpinGameStatus status)
    {
        GameStatus = status;
        UserData.UiUserInfo?.spinnerFreeSpins = status.countOfFreeSpinsAvailable;
    }

    /// <summary>The allowances of every game end together, so the bonus counters are fetched again too.</summary>
    private void StartOrUpdateTimer() => timerController.StartOrUpdateTimer(
        GameStatus!.spinsExpireIn, GameStatus.countOfSpinsAvailable, FreeSpins, AdSpinsLeft, () => Refresh(Stale.Books));

    /// <summary>Hands the screen back to the player with autospin off.</summary>
    private void GiveUp()
    {
        _autoSpin = false;
        ChangeSpinState(false);
    }
}
