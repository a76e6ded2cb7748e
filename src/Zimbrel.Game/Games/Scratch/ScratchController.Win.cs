using Zimbrel.SpinGame;

namespace Zimbrel.Scratch;

// From the win to the closing of its popup, with the onboarding's gifts and the triple-win offer.
public sealed partial class ScratchController
{
    private const int TriplePrize = 5000;
    private const float WinDelay = 0.3f;
    private const float OnBoardingDelayBeforePopup = 0.5f;
    private const float CellAnimationSpeed = 2.5f;

    /// <summary>The amount that is waiting to fly into the balance; null once it is on its way.</summary>
    private double? won;

    /// <summary>
    /// Taken with the claim, until the card's round has ended. A record that comes while the card is in play, as one does with
    /// a new login, may hold the prize.
    /// </summary>
    private UserData.Grant? _claim;

    /// <summary>Flies the win into the balance, once, and then closes it.</summary>
    public void StartWonCoinsAnimations() => FlyWon(tripled: false);

    /// <summary>The video of the triple-win offer has been watched.</summary>
    public void SetNewVins()
    {
        var schedule = AdController.Instance.ScratchAd;
        if (schedule.TryPlay() is var due && (due.Contains(AdFormats.Interstitial) || due.Contains(AdFormats.Rewarded)))
        {
            schedule.MinusPlay();
        }

        won *= 3;
        FlyWon(tripled: true);
    }

    private void FlyWon(bool tripled)
    {
        if (won is { } amount)
        {
            won = null;
            popups.ShowPlain(Prize.realWinType, amount, useDots: !tripled);
            animationsManager.ShowWinAnimation(Prize.realWinType, amount, Prize.expireIn, HideWinPopup, grant: _claim);
        }
    }

    private void Win()
    {
        (ScratchEvents.Draw, isUserCanScratch) = (null, false);
        CardsLeft--;
        currentScratchPanel.AfterClickButton();
        ScenesController.Instance.eventSystem.Enabled = false;
        if (UserData.UiUserInfo?.userReward?.rewardAvailable == true)
        {
            Preferences.Set(PlayerPrefsHolder.OneGame, 0);
        }

        StartRoutine(IE_StarAnimation());
        StartRoutine(IE_ShowPopup());
    }

    private Routine IE_ShowPopup()
    {
        var step = MainScreenCOntroller.firstRun;
        if (MainScreenCOntroller.PlaysGiftCard)
        {
            yield return Wait.Seconds(OnBoardingDelayBeforePopup);
            SoundBase.Instance.PlayWinSound();
            popups.ShowGift(Prize.realWinType, Prize.wonAmount);
        }
        else
        {
            ReportWin();
        }

        if (step == FirstRunState.ScratchMoney)
        {
            StartRoutine(IE_EndOnboarding());
        }

        ScenesController.Instance.eventSystem.Enabled = true;
        AdjustEventController.Instance.Track_scratch_played();
        OneSignalNotificationController.SetDailyScratchCoinsWin(
            PlayerPrefsHolder.Add(DailyCounters.ScratchCoins, Prize.realWinType == SpinType.Tokens ? (int)Prize.wonAmount : 0).Text());

        won = Prize.wonAmount;
        if (step is FirstRunState.ScratchCoins or FirstRunState.ScratchMoney)
        {
            yield break;
        }

        if (Prize is { realWinType: SpinType.Tokens, wonAmount: TriplePrize })
        {
            // The backend triples only a card that it has credited.
            yield return Wait.Until(static () => ScratchApi.WinReady);
            popups.ShowTripleOffer(TriplePrize);
        }
        else
        {
            StartWonCoinsAnimations();
        }
    }

    /// <summary>The cash gift stays due until the backend has paid it, so a lost claim does not lose it for good.</summary>
    private static Routine IE_EndOnboarding()
    {
        yield return Wait.Until(static () => ScratchApi.WinReady);
        MainScreenCOntroller.firstRun = FirstRunState.Ended;
    }

    private static void ReportWin()
    {
        var (amount, isCash) = (Prize.wonAmount, Prize.realWinType == SpinType.Coins);
        var currency = isCash ? "cash" : "coins";
        FirebaseEventController.Instance.Earn_Virtual_Currency(currency, amount);
        FirebaseEventController.Instance.result("scratch", "", currency, amount, "", "false");
        RemoteConfigMenuConfigurator.isScratchCardPlayed = true;
        if (!isCash)
        {
            OneSignalNotificationController.SetDailyScratchCoinsWin(
                PlayerPrefsHolder.Add(DailyCounters.OrdinaryScratchCoins, (int)amount).Text());
        }
        else if (amount is > 0 and < 3)
        {
            AdjustEventController.Instance.Track_cash_won();
        }
        else
        {
            AdjustEventController.Instance.setEarnedMoney(amount);
        }

        if (isCash && amount >= 10)
        {
            Preferences.Set("CashWin", 10);
        }
    }

    private Routine IE_StarAnimation()
    {
        yield return Wait.Until(static () => ScratchApi.WinReady);
        SoundBase.Instance.audio.Stop();
        if (Prize.realWinType == SpinType.NoWin)
        {
            yield break;
        }

        if (SpecialWinController.CheckShowSpecialWin(Prize.realWinType, Prize.wonAmount))
        {
            ScratchStarExplosion.StartAnimation?.Invoke();
        }

        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Scratch_win);
        currentScratchPanel.gameField.winItems.ForEach(static cell => cell.StartRoutine(cell.ItemAnimation(CellAnimationSpeed)));
    }

    private void HideWinPopup()
    {
        if (IsRunning)
        {
            StartRoutine(IE_HideWinPopup());
        }
    }

    private Routine IE_HideWinPopup()
    {
        yield return Wait.Seconds(WinDelay);
        popups.Hide();

        // A late claim is waited for. One that fails shows a popup whose button leads to the lobby and a fresh record.
        currentScratchPanel.waitingSign.SetActive(!ScratchApi.WinReady);
        yield return Wait.Until(static () => ScratchApi.WinReady && !ExceptionsSystem.Instance.MessageState);

        yield return Wait.Until(static () => !MainApi.IsUserInfoRequestPending && !ExceptionsSystem.Instance.MessageState);
        _claim = null;
        ScratchEvents.AfterWinAction?.Invoke();
    }

    /// <summary>After the onboarding's coin card comes its cash card.</summary>
    private void FirstRunWinMoneyPopup()
    {
        MainScreenCOntroller.firstRun = FirstRunState.ScratchMoney;
        ScratchEvents.AfterWinAction = NextCard;
        After(0.2f, NextCard);
    }
}
