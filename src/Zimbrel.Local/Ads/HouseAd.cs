/*
 * Covers the app while an ad counts down in real seconds, then swaps the countdown for the close
 * button.
 */
namespace Zimbrel.Local;

/// <summary>Holds the game while an ad counts down, and then offers the way out.</summary>
internal sealed class HouseAd : Component
{
    public required int Seconds;
    public required Label Countdown;
    public required SceneObject Waiting;
    public required Button Close;
    public required Action Closed;

    protected override void OnEnable()
    {
        Close.Clicked += () =>
        {
            // The cover is lifted before Closed is posted, since LocalAdFormat refuses to show an
            // ad while a cover is set.
            Object.Hidden().Destroy();
            App.CoverWith(null);
            App.Post(Closed);
        };
        App.CoverWith(Object);
        StartRoutine(IE_CountDown());
    }

    private Routine IE_CountDown()
    {
        // 3 shows 3, 2, 1; 0 offers the close button at once.
        for (var left = Seconds; left > 0; left--)
        {
            Countdown.Text = left.Text();
            yield return Wait.RealSeconds(1);
        }

        Waiting.SetActive(false);
        Close.SetActive(true);
    }
}
