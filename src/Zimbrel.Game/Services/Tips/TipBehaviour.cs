/*
 * Runs a tip's popup from its opening to its destruction. OnCreate blocks scratching, wires the
 * buttons and starts the opening animation. Both kinds of button end in
 * AnimateAndDestroyTipOnClick, and a game button also reports the click and loads a scene.
 * TipsManager sets CurrentTip before the popup is built; it is read here for the report and
 * cleared on closing.
 */
using Zimbrel.EventLogging;
using Zimbrel.Raffle;
using Zimbrel.Scratch;

namespace Zimbrel;

/// <summary>A tip's popup: it grows in, keeps the card beneath from being scratched, and leads to the chosen game.</summary>
public sealed class TipBehaviour : Component
{
    /// <summary>
    /// Scale steps per unit of physics time: at 5 and a delta of 0.02, each frame adds 0.1, so
    /// opening takes about ten frames.
    /// </summary>
    private const float OpeningSpeed = 5, ClosingSpeed = 6;

    public required SceneObject body;
    public required IReadOnlyList<(Button Button, string? Destination)> redirects;
    public required Button stayButton;

    private RoutineHandle? _animation;
    private bool _isClosing;

    protected override void OnCreate()
    {
        AllowScratching(false);
        stayButton.Clicked += AnimateAndDestroyTipOnClick;
        foreach (var (button, destination) in redirects)
        {
            button.Clicked += () => SceneRedirect(StateTracker.SceneOf(destination));
        }

        _animation = StartRoutine(Animate(spawning: true, OpeningSpeed));
    }

    /// <summary>
    /// Covers a popup that is destroyed without being closed, as when TipsManager clears its pool
    /// for the next play.
    /// </summary>
    protected override void OnDestroy() => TipsManager.CurrentTip = null;

    private static void AllowScratching(bool allowed)
    {
        if (StateTracker.CurrentState == State.Scratch)
        {
            ScratchController.isUserCanScratch = allowed;
        }
    }

    /// <summary>The popup closes too, so one that leads nowhere, or to this very game, cannot hold the player.</summary>
    private void SceneRedirect(string? sceneName)
    {
        // The buttons still exist while the popup shrinks; without this, a second tap would report
        // and load again.
        if (_isClosing)
        {
            return;
        }

        // The report must come before the closing call below, which sets CurrentTip to null.
        if (TipsManager.CurrentTip is { } tip)
        {
            TipsManager.Report(bg_event_type.popup_click, tip);
        }

        AnimateAndDestroyTipOnClick();
        if (sceneName is null)
        {
            Log.Error("The tip leads nowhere");
            return;
        }

        // The card that was open last may have been played, and the backend would refuse it.
        var cards = ScratchCardsListHolder.scratchCardsListHolder;
        // A theme with no card counts as played too. If no unplayed card is left, the theme stays
        // as it was.
        if (sceneName == StateTracker.ScratchSceneName && StateTracker.CurrentState != State.Scratch
            && cards.CardOf(ScratchController.CurrentTheme) is not { scratchAvailable: true } && cards.FirstUnplayed is { } next)
        {
            ScratchController.CurrentTheme = next.themeType;
        }

        // An entry view that was already requested stays requested when the tip leads elsewhere.
        RaffleController.viewEntries |= sceneName == StateTracker.RaffleSceneName;
        ScenesController.Instance.LoadScene(sceneName);
    }

    private void AnimateAndDestroyTipOnClick()
    {
        if (_isClosing)
        {
            return;
        }

        (_isClosing, TipsManager.CurrentTip) = (true, null);
        AllowScratching(true);
        SoundBase.Instance.PlayClosePopUpSound();
        // Otherwise an unfinished opening would go on setting the scale against the closing.
        _animation?.Stop();
        _animation = StartRoutine(Animate(spawning: false, ClosingSpeed));
    }

    private Routine Animate(bool spawning, float animationSpeed)
    {
        for (var t = 0f; t <= 1; t += Time.PhysicsDeltaTime * animationSpeed)
        {
            body.SetScale(spawning ? t : 1 - t);
            yield return Wait.Frame;
        }

        // The loop can stop short of 1: steps of 0.3 end at 0.9, so the full size is set here.
        if (spawning)
        {
            body.SetScale(1);
        }
        else
        {
            Object.Destroy();
        }
    }
}
