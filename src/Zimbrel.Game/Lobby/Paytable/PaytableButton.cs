/*
 * Hides its button at each enable until the state tracker reports the game as loaded; a click then
 * opens whichever pay table Paytable.Instance holds.
 */
namespace Zimbrel;

/// <summary>Opens the pay table. It appears once the game has loaded.</summary>
public sealed class PaytableButton : Component
{
    public required Button _button;

    public void EnablePaytableButton() => StartRoutine(IE_Enable());

    protected override void OnCreate() => _button.Clicked += static () =>
    {
        // Without a pay table the click only makes its sound.
        Paytable.Instance?.ShowPaytable();
        SoundBase.Instance.PlayClickSound();
    };

    protected override void OnEnable() => EnablePaytableButton();

    private Routine IE_Enable()
    {
        _button.SetActive(false);
        yield return Wait.Until(static () => StateTracker.GameWasLoaded);
        _button.SetActive(true);
    }
}
