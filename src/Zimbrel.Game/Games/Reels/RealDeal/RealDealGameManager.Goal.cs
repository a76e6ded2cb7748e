using Zimbrel.Helpers;
using Zimbrel.Scratch;
using Zimbrel.SpinGame;

namespace Zimbrel;

// The daily goal: a bar of the day's plays that pays spinner spins when full, and a countdown in its place afterwards.
public sealed partial class RealDealGameManager
{
    public const string HideGoalClip = "RealDealBottomPanel_HideAnimation";

    private const string GoalPromotionId = "3b7e5c19-8d42-4a6f-9c1e-7f0a2d6b4e58";
    private const float ClaimPatience = 2;

    public required SliderManager sliderManager;
    public required SceneObject sliderGameObject, timerHolder;
    public required TimerController timerController;
    public required Label timerLabel;

    private int _goal;

    /// <summary>Taken as the goal's spins were claimed.</summary>
    private UserData.Grant? _goalGrant;

    private void StartCountdown()
    {
        timerController.tickAction += ChangeTimeLabel;
        timerController.StartTimer(ScratchController.TimeExpired);
    }

    private void ChangeTimeLabel(TimeSpan timeLeft)
    {
        var (hours, minutes, seconds) = TimerController.GetHoursMinutesSecondFromTimeSpan(timeLeft);
        timerLabel.Text = $"Available in {hours}H : {minutes}M : {seconds}S";
    }

    private void SetUpGoal()
    {
        _goal = FirebaseRemoteConfigContoller.Instance.Config?.reeldeal_daily_goal ?? 0;
        sliderGameObject.SetActive(CountOfUsedSpins < _goal);
        timerHolder.SetActive(CountOfUsedSpins >= _goal);
        sliderManager.SetMaxValue(_goal);
        sliderManager.onMaxValueAction += OnSliderMaxValue;
        sliderManager.SetSliderValueWithoutAnimation(CountOfUsedSpins);
    }

    /// <summary>The end of every round and grant. The one that fills the bar leaves the screen locked for the goal's reward.</summary>
    private void AfterWin()
    {
        if (!sliderManager.onMaxValue && CountOfUsedSpins <= _goal)
        {
            sliderManager.SetSliderValue(CountOfUsedSpins);
            if (sliderManager is { onMaxValue: true, IsAnimating: true })
            {
                _phase = Phase.ReachingGoal;
                return;
            }
        }

        Unlock();
    }

    private void OnSliderMaxValue()
    {
        _goalGrant = UserData.Grant.Ask();
        MainApi.GetPromotionAction(new PromotionClass(GoalPromotionId), OnSuccessSpinnerWin);
        After(ClaimPatience, () =>
        {
            if (_phase == Phase.ReachingGoal)
            {
                Unlock();
            }
        });
    }

    private void OnSuccessSpinnerWin(string response)
    {
        Log.Info(response);
        if (Promotions.Read(response).promotionRewardDtos.Find(static dto => dto.rewardType == "SPINNER_SPINS") is not { } reward)
        {
            return;
        }

        if (IsRunning)
        {
            StartRoutine(IE_PresentGoalReward((int)reward.rewardAmount));
        }
        else
        {
            // The answer was slow and the player has moved on; the record carries the spins.
            MainApi.FetchFromNow(null);
        }
    }

    private Routine IE_PresentGoalReward(int spins)
    {
        // After a slow answer another round may be under way, whose own presentation must not be cut off.
        yield return Wait.Until(() => _phase is Phase.Idle or Phase.ReachingGoal);
        _phase = Phase.Granting;
        animationManager.ShowWinAnimation(SpinType.FreeSpinOnSpinner, spins, 0, () =>
        {
            AfterWin();
            sliderGameObject.Get<ClipPlayer>()!.Play(HideGoalClip);
        }, grant: _goalGrant);
    }
}
