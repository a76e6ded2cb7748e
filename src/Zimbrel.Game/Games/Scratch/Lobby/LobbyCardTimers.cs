using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>Counts down to the expiry of today's cards and to the next ones, and then reloads the session.</summary>
public sealed class LobbyCardTimers : Component
{
    public required Label timeToNextCardsLabel, timeToNextCardsLabel2, timeLeftLabel;

    /// <summary>The words before the time of the next cards, shown only when there is a time.</summary>
    public required SceneObject untilNextCaption;

    private UserScratchCards? _counted;
    private UserInfo? _countedRecord;

    protected override void OnEnable() => UserDataReflection.OnInfoChangeAction += OnUserInfoChange;

    protected override void OnDisable() => UserDataReflection.OnInfoChangeAction -= OnUserInfoChange;

    private static Routine IE_Timer(int milliseconds, Action<TimeSpan> show, Action<int>? eachFrame = null)
    {
        if (milliseconds != 0)
        {
            // The cards expire at a moment of the backend's, which an ad or a minimised window does not put off.
            yield return Wait.For(Countdown.IE_RunReal(milliseconds, show, eachFrame));
            yield return Wait.Seconds(0.2);
            ScenesController.Instance.LoadScene(StateTracker.SplashSceneName);
        }
    }

    private void OnUserInfoChange(UserInfo? userInfo)
    {
        // A change of balance announces the same times again, and starting over from them would turn the clock back. A
        // record without cards, or without their list, has none left and no time to count.
        var cards = userInfo?.userScratchCards;
        if (userInfo is null || (cards is null ? userInfo == _countedRecord : cards == _counted))
        {
            return;
        }

        (_counted, _countedRecord) = (cards ??= new UserScratchCards(), userInfo);
        var list = cards.scratchCards ?? [];
        ScratchCardsListHolder.scratchCardsListHolder.OnGotUserData();
        ScratchController.CardsLeft = list.Count;
        if (list.Count == 0)
        {
            timeLeftLabel.Text = "MORE CARDS";
        }

        untilNextCaption.SetActive(cards.timeToNextCards > 0);
        StopAllRoutines();
        StartRoutine(IE_Timer(cards.timeToNextCards, left =>
            timeToNextCardsLabel2.Text = $"{left.Hours:00}H : {left.Minutes:00}M : {left.Seconds:00}S"));
        StartRoutine(IE_Timer(
            list.Count > 0 ? cards.timeToExpireCards : cards.timeToNextCards,
            left => timeToNextCardsLabel.Text = Countdown.Clock(left),
            static milliseconds => ScratchController.TimeExpired = milliseconds));
    }
}
