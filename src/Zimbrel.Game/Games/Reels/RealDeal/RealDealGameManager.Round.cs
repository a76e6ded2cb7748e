using Zimbrel.SpinGame;

namespace Zimbrel;

// One round: the bet, the request, the roll and the prize.
public sealed partial class RealDealGameManager
{
    private const float ButtonRefreshDelay = 0.5f;

    public required WheelWithSmoothStopping wheel;
    public required List<SpinItemWithIndex> itemsList;
    public required Label betLabel;
    public required SceneObject betHolder;
    public required ClipPlayer noWinAnimation;

    /// <summary>Seconds at full speed.</summary>
    public required float rollingTime;

    private RealDealBet _bet = null!;
    private SpinItem _wonItem = null!;
    private RoutineHandle? _buttonRefresh;

    /// <summary>The shown record that the play's bet and prize are counted on.</summary>
    private UserData.Grant _play = UserData.Grant.OnShown();

    /// <summary>Sends the play that is waiting for its ad; null while no real-deal screen is open.</summary>
    public static Action? SpinAction { get; private set; }

    private void SpinButtonAction(RealDealBet bet)
    {
        if (!AcceptsBets)
        {
            return;
        }

        SoundBase.Instance.RealDealButtonClick();
        if (CheckBalanceAndSpins(bet))
        {
            (_bet, _phase) = (bet, Phase.Starting);
            StartRoutine(IE_StartPlay());
        }
    }

    private Routine IE_StartPlay()
    {
        yield return Wait.Frame;
        CheckAdState();
    }

    private void Spin()
    {
        // An ad can end after the player has turned to leave, or with no bet waiting at all.
        var isWanted = _phase == Phase.Starting && !ScenesController.Instance.isLoadingScene;
        Log.Info("Try spin:" + isWanted);
        if (isWanted)
        {
            (_phase, _play) = (Phase.Playing, UserData.Grant.Ask());
            api.Play(_bet.Key, OnPlayResponse, Unlock);
        }
    }

    private void OnPlayResponse(RealDealResponse answer)
    {
        AdController.Instance.RealDealAd.Play();
        Currency.Spend(_bet.Amount);
        TakeCounts(answer);
        ShowPlayedBet();

        _wonItem = answer.spinWonItem ?? new SpinItem();
        if (!SpinPayTable.TryGetKind(_wonItem.spinItemType, out _wonItem.spinType))
        {
            // What was credited cannot be shown, so the balance is fetched instead.
            MainApi.ReloadBooks();
            AfterWin();
        }
        else if (RealDealSegments.Showing(itemsList, _wonItem, _bet.Amount) is [_, ..] candidates)
        {
            wheel.Roll(360f / itemsList.Count * candidates[Rng.Range(0, candidates.Count)].index, rollingTime);
        }
        else
        {
            Log.Error($"No segment shows {_wonItem.spinItemType} {_wonItem.wonAmount.Text()} for a bet of {_bet.Amount.Text()}");
            OnStop();
        }
    }

    private void ShowPlayedBet()
    {
        _buttonRefresh?.Stop();
        Array.ForEach(bets, bet => bet.SetOpen(bet == _bet));
        betLabel.Text = Currency.Format(_bet.Amount);
        betHolder.SetActive(true);
    }

    private void OnStop()
    {
        TipsManager.ShowTipEvent?.Invoke(TipType.Game, 1, instantiationTimeDelay: 2.5f);
        Log.Info("On Stop");
        Log.Info($"YOU WON {_wonItem.spinItemType} {_wonItem.wonAmount.Text()}");
        animationManager.ShowWinAnimation(_wonItem.spinType, _wonItem.wonAmount, 0, () =>
        {
            _buttonRefresh = StartRoutine(IE_RefreshButtons());
            StartRoutine(IE_EndRound());
        }, grant: _play);
    }

    private Routine IE_EndRound()
    {
        if (RealDealSegments.IsNoWin(_wonItem))
        {
            noWinAnimation.Play();
            yield return Wait.Seconds(2 * noWinAnimation.DefaultClip.Length);
            noWinAnimation.DefaultClip.Sample(0);
        }

        // A record that arrived in mid-play may or may not have counted the stake.
        _play.SettleIfReplaced();

        AfterWin();
    }

    private Routine IE_RefreshButtons()
    {
        yield return Wait.RealSeconds(ButtonRefreshDelay);
        OpenAffordableBets();
    }
}
