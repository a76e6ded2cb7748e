namespace Zimbrel.SpinGame;

// From the roll to the end of the win, and the promotions that are presented in the same way.
public sealed partial class SpinManager
{
    private const string PromotedSpins = "SPINNER_SPINS";

    private SpinItem _wonItem = new();
    private int _itemIndex;

    /// <summary>The shown record that the play's price and prize are counted on.</summary>
    private UserData.Grant _play = UserData.Grant.OnShown();

    private bool IsBigWin => SpecialWinController.CheckShowSpecialWin(_wonItem.spinType, _wonItem.wonAmount);

    /// <summary>Presents an accepted promotion, once the screen is free and has loaded counters that include it.</summary>
    public void GIveRewardFromPromotion()
    {
        if (OneSignalNotificationController.promoAcepted)
        {
            Refresh(Stale.Segments);
        }
    }

    private void RollTo(SpinItem prize, int index)
    {
        (_wonItem, _itemIndex) = (prize, index);
        outsideWheel.Roll(rings.GetItemAngle(index), rollingTime, () => ChangeSpinState(true));
        if (IsBigWin)
        {
            specialAnimationController.OnStartSpin();
        }
    }

    private void OnStop()
    {
        Log.Info("On Stop");
        SetAllButtonsStateAndContent();
        if (IsBigWin)
        {
            ScratchStarExplosion.StartAnimation?.Invoke();
            specialAnimationController.OnEndSpin();
        }

        Present(_wonItem, availableItems.items.Count, _itemIndex);
        TipsManager.AfterSpin(_autoSpin, delay: 4);
    }

    private bool TryShowPromotion()
    {
        if (OneSignalNotificationController.AcceptedReward(PromotedSpins) is not { } reward)
        {
            return false;
        }

        Log.Info("user acept promo action");
        var expireIn = UserData.UiUserInfo?.userSlots?.nextGame ?? 0;
        var prize = new SpinItem { spinType = SpinType.FreeSpinOnSpinner, wonAmount = reward.rewardAmount, expireIn = expireIn };
        Log.Info($"how many spins need to ad to user {prize.wonAmount.Text()} {prize.spinType} {expireIn.Text()} "
            + spinnerAnimationManager.Object.Name);

        // The counters already include these spins; they come off so that the presentation can add them.
        SetFreeSpinsCount(-(int)prize.wonAmount);
        _play = UserData.Grant.Ask();
        Present(prize, segments: 10, index: 1, () =>
        {
            OneSignalNotificationController.PendingRewards.Remove(reward);
            OneSignalNotificationController.isPromoLoaded = false;
        });
        return true;
    }

    private void Present(SpinItem prize, int segments, int index, Action? onPresented = null)
    {
        var winsSpins = prize.spinType == SpinType.FreeSpinOnSpinner;
        spinnerAnimationManager.ShowWinAnimation(
            prize.spinType, prize.wonAmount, segments, index, prize.expireIn, AfterWin, BecomeBusy, winsSpins, _play);

        void AfterWin()
        {
            if (winsSpins)
            {
                SetFreeSpinsCount((int)prize.wonAmount);
            }

            StartOrUpdateTimer();
            UserData.UpdateUserInfoImmediately(UserData.UiUserInfo);
            onPresented?.Invoke();
            if (!_play.IsOwed)
            {
                // A record that arrived in mid-play, as after a renewed session, may or may not have counted the play.
                Refresh(Stale.Books);
            }

            ChangeSpinState(false);
        }
    }

    private void SetFreeSpinsCount(int change)
    {
        GameStatus!.countOfFreeSpinsAvailable += change;
        SetStatus(GameStatus);
        PlayerPrefsHolder.Set(DailyCounters.SpinnerFreeSpinsLeft, FreeSpins);
        OneSignalNotificationController.SetDailyFreeSpinnerPlayed(FreeSpins.Text());
        SetAllButtonsStateAndContent();
    }
}
