/*
 * Hides both badges at the start, waits until the remote configuration brings a schedule, and then
 * sets them by whether a period is running.
 */
namespace Zimbrel;

/// <summary>Shows the double-reward badges when the lobby opens during one of the offerwall's promotion periods.</summary>
public sealed class OfferwalPromoX2 : Component
{
    public required SceneObject x2Object, x2ObjectInEarnCoins;

    private static OfferwallPromotionSchedule? Schedule => FirebaseRemoteConfigContoller.Instance.Config?.offerwallPromotionSchedule;

    protected override void OnStart() => StartRoutine(IE_Decide(Time.UtcNow.UtcDateTime));

    /// <summary>
    /// The time is taken once, in OnStart: a schedule that arrives late is still judged by that
    /// moment, and a period that begins or ends afterwards does not change the badges.
    /// </summary>
    private Routine IE_Decide(DateTime utcNow)
    {
        ShowBadges(false);
        Log.Info(FormattableString.Invariant($"UTC Now: {utcNow:d/M/yyyy HH:mm}"));
        yield return Wait.Until(static () => Schedule is not null);
        ShowBadges(Schedule!.IsRunningAt(utcNow));
    }

    private void ShowBadges(bool shown)
    {
        x2Object.SetActive(shown);
        x2ObjectInEarnCoins.SetActive(shown);
    }
}
