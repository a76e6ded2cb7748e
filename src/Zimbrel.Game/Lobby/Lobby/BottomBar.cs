/*
 * Switches the lobby between its tabs. Tab clicks, the more button and Esc lead to
 * ChangeBottomBarState, which records the state and then raises the chosen tab's activeEvent and
 * the others' hideEvent; the screens react through those events. OnCreate wires the clicks, so the
 * required members must be set before it runs.
 */
namespace Zimbrel;

/// <summary>A tab of the bottom bar: its button, its plate, and the screen that it shows.</summary>
public sealed class ImageWithStateAndAction
{
    public required Button button;
    public required Image image;
    public required Sprite? active, disabled;

    public event Action? activeEvent, hideEvent;

    public void SetActive()
    {
        image.Sprite = active;
        activeEvent?.Invoke();
    }

    public void SetDisabled()
    {
        image.Sprite = disabled;
        hideEvent?.Invoke();
    }
}

/// <summary>The lobby's navigation.</summary>
public sealed class BottomBar : Component
{
    private const float SpacingWithoutSpinner = 27;

    /// <summary>One for each <see cref="BottomBarState"/>, in its order.</summary>
    public required IReadOnlyList<ImageWithStateAndAction> imageWithState;

    public required Button more;
    public required IReadOnlyList<Button> luckySpinBtn;
    public required StackLayout btnsGroup;
    public required GiftTokensAnimationController giftTokensAnimationController;

    public enum BottomBarState { Games, LeaderBoard, EarnCoins, Trade }

    public BottomBarState State { get; private set; }

    public void ChangeBottomBarState(BottomBarState state)
    {
        Log.Info($"ChangeBottomBarState {(int)state}");
        State = state;
        imageWithState[(int)state].SetActive();
        // The chosen tab's handlers have run by now, so its screen is told to show before the
        // others are told to hide. State is already new for both. Choosing the current tab again
        // raises all these events again.
        foreach (var other in imageWithState.Where((_, index) => index != (int)state))
        {
            other.SetDisabled();
        }

        // Stopping also cancels the controller's wait for its configuration, so the coin can't
        // start calling after the tab was opened.
        if (state == BottomBarState.EarnCoins)
        {
            giftTokensAnimationController.StopAnimation();
        }
    }

    public void OpenLeaderboard()
    {
        ChangeBottomBarState(BottomBarState.LeaderBoard);
        FirebaseEventController.Instance.show("Leaderboard", "", "Lobby");
    }

    /// <summary>Esc leads from another tab to Play, as the Leaders tab's back arrow does, unless something covers the bar.</summary>
    protected override void OnUpdate()
    {
        var play = imageWithState[(int)BottomBarState.Games].button;
        // The key is asked for last, only once the tab, the input switch and the hit test have
        // agreed. A popup over Play fails the hit test.
        if (State is BottomBarState.EarnCoins or BottomBarState.Trade && InputSwitch.Current.Enabled
            && HitTest.ControlAt(play.Object.ScreenCentre) == play && Input.Take(Key.Back))
        {
            play.Click();
        }
    }

    /// <summary>
    /// Nothing here watches the spinner buttons, so this has to be called again after one of them
    /// is shown or hidden.
    /// </summary>
    public void SetHorizontalSpasing() =>
        btnsGroup.Spacing = luckySpinBtn.Any(static button => button.Object.ActiveSelf) ? 0 : SpacingWithoutSpinner;

    protected override void OnCreate()
    {
        foreach (var state in Enum.GetValues<BottomBarState>())
        {
            // The state's number is the index, so a list with fewer tabs than states throws here.
            var button = imageWithState[(int)state].button;
            button.Clicked += SoundBase.Instance.PlayClickSound;
            button.Clicked += state == BottomBarState.LeaderBoard ? OpenLeaderboard : () => ChangeBottomBarState(state);
        }

        foreach (var button in luckySpinBtn)
        {
            button.Clicked += BonusButtonsManager.GoToSpinner;
        }

        more.Clicked += () =>
        {
            SoundBase.Instance.PlayClickSound();
            ChangeBottomBarState(BottomBarState.Games);
            FirebaseEventController.Instance.Select_Content("More");
        };
    }
}
