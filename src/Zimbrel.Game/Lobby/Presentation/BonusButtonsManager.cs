/*
 * Wires each button to the scene change that ButtonSettings gives for its game, and locks or
 * unlocks the whole set together. Handlers are attached only in OnCreate, so the places must be in
 * the list before it runs. The game is looked up at the moment of the click, so a place that is
 * given another game later needs no new wiring.
 */
using Zimbrel.Raffle;

namespace Zimbrel;

/// <summary>A game scene's shortcuts to the other games; they are locked while a prize is presented.</summary>
public sealed class BonusButtonsManager : Component
{
    public IReadOnlyList<SlotWinButton> buttons = [];

    public bool ButtonState { get; private set; } = true;

    public static void GoToSpinner() => ScenesController.Instance.LoadScene(StateTracker.SpinnerSceneName);

    public static void GotoReelDeal() => ScenesController.Instance.LoadScene(StateTracker.ReelDealSceneName);

    public static void GoToSlots()
    {
        // Both flags are raised in the shown record before the scene loads; with no record or a
        // count of zero they stay as they were.
        if (UserData.UiUserInfo?.userSlots is { countOfFreeSpinsAvailable: > 0 } slots)
        {
            slots.slotAvailable = slots.spinsAvailable = true;
        }

        ScenesController.Instance.LoadScene(StateTracker.SlotsSceneName);
    }

    public static void GoToRaffle()
    {
        RaffleController.viewEntries = true;
        ScenesController.Instance.LoadScene(StateTracker.RaffleSceneName);
    }

    public void ChangeButtonsInteractableState(bool state)
    {
        ChangeButtonsState(state);
        foreach (var place in buttons)
        {
            place.button.Interactable = state;
        }
    }

    public void ChangeButtonsState(bool state) => ButtonState = state;

    public void ResetOverriding()
    {
        foreach (var place in buttons)
        {
            place.buttonCanvas.OverrideSorting = false;
        }
    }

    protected override void OnCreate()
    {
        foreach (var place in buttons)
        {
            place.button.Clicked += SoundBase.Instance.PlayClickSound;
            place.button.Clicked += () => ButtonSettings.Of(place.buttonType).onButtonClickEvent();
        }
    }

    /// <summary>
    /// A lock does not outlast a disable: enabling the component again makes the buttons usable.
    /// </summary>
    protected override void OnEnable() => ChangeButtonsInteractableState(true);
}
