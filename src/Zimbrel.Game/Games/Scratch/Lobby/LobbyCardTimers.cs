using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>Counts down to the expiry of today's cards and to the next ones, and then reloads the session.</summary>
public sealed class LobbyCardTimers : Component
{
    public required Label timeToNextCardsLabel, timeToNextCardsLabel2, timeLeftLabel;

    /// <summary>The words before the time of the next cards, shown only when there is a time.</summary>
    public required SceneObject untilNextCaption;

    /// <summary>
    /// The cards last counted and the moments on the real clock at which their times run out. They outlive the lobby, so that
    /// the next one counts on to them until a record of its own is shown, rather than showing no time while it is on its way.
    /// </summary>
    private static Counted? s_counted;

    protected override void OnEnable()
    {
        UserDataReflection.OnInfoChangeAction += OnUserInfoChange;

        // Those of another player are not counted on, nor moments already past, which would reload the session at once.
        if (s_counted is { } last && UserData.UiUserInfo is { } shown && last.Record.userId == shown.userId
            && (Countdown.MillisecondsTo(last.NextAt), Countdown.MillisecondsTo(last.ExpiresAt)) is var (untilNext, untilExpiry)
            && (untilNext > 0 || untilExpiry > 0))
        {
            Count(last, untilNext, untilExpiry);
        }
    }

    protected override void OnDisable() => UserDataReflection.OnInfoChangeAction -= OnUserInfoChange;

    private static Routine IE_Timer(int milliseconds, Action<TimeSpan> show)
    {
        if (milliseconds != 0)
        {
            // The cards expire at a moment of the backend's, which an ad or a minimised window does not put off.
            yield return Wait.For(Countdown.IE_RunReal(milliseconds, show));
            yield return Wait.Seconds(0.2);
            ScenesController.Instance.LoadScene(StateTracker.SplashSceneName);
        }
    }

    private void OnUserInfoChange(UserInfo? userInfo)
    {
        // A change of balance announces the same times again, and starting over from them would turn the clock back. A
        // record without cards, or without their list, has none left and no time to count.
        var cards = userInfo?.userScratchCards;
        if (userInfo is null || (cards is null ? userInfo == s_counted?.Record : cards == s_counted?.Cards))
        {
            return;
        }

        cards ??= new UserScratchCards();
        var now = Time.Realtime;
        s_counted = new Counted(userInfo, cards, At(cards.timeToNextCards), At(cards.timeToExpireCards));
        ScratchCardsListHolder.scratchCardsListHolder.OnGotUserData();
        ScratchController.CardsLeft = cards.scratchCards?.Count ?? 0;
        Count(s_counted, cards.timeToNextCards, cards.timeToExpireCards);

        // A time of 0 is none, and counts to no moment.
        double? At(int milliseconds) => milliseconds == 0 ? null : now + (milliseconds / 1000.0);
    }

    private void Count(Counted counted, int untilNext, int untilExpiry)
    {
        var left = counted.Cards.scratchCards?.Count ?? 0;
        if (left == 0)
        {
            timeLeftLabel.Text = "MORE CARDS";
        }

        untilNextCaption.SetActive(untilNext > 0);
        ScratchController.ExpiresAt = left > 0 ? counted.ExpiresAt : counted.NextAt;
        StopAllRoutines();
        StartRoutine(IE_Timer(untilNext, time => timeToNextCardsLabel2.Text = $"{time.Hours:00}H : {time.Minutes:00}M : {time.Seconds:00}S"));
        StartRoutine(IE_Timer(left > 0 ? untilExpiry : untilNext, time => timeToNextCardsLabel.Text = Countdown.Clock(time)));
    }

    private sealed record Counted(UserInfo Record, UserScratchCards Cards, double? NextAt, double? ExpiresAt);
}
