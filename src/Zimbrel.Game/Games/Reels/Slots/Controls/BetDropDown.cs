/*
 * Keeps the shared bet, the marked choice and the label in step; the base class marks a clicked
 * button, then calls SetValue.
 */
namespace Zimbrel.Slots;

/// <summary>Chooses the bet. One chosen during a spin counts from the next.</summary>
public sealed class BetDropDown : UiDropDown
{
    public static readonly int[] BetList = [50, 100, 500, 1000, 2500, 5000, 7500, 10000];

    public required UiController uiController;

    protected override void OnEnable()
    {
        // A bet that is not in the list gives -1, which marks none.
        Highlight(Array.IndexOf(BetList, SlotMachineController.Bet));
        mainLabel.Text = SlotMachineController.Bet.Text();
    }

    protected override void SetValue(int buttonIndex)
    {
        SlotMachineController.Bet = BetList[buttonIndex];
        mainLabel.Text = SlotMachineController.Bet.Text();
        // Must follow the new Bet, which decides between the price and "EARN COINS".
        uiController.SetTextToBtn();
    }
}
