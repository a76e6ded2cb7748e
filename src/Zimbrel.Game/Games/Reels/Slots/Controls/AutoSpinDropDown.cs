namespace Zimbrel.Slots;

/// <summary>Chooses a number of autospins. It sets no limit: autospin runs until it is stopped.</summary>
public sealed class AutoSpinDropDown : UiDropDown
{
    public static readonly int[] Counts = [5, 10, 20, 25];

    /// <summary>Offers the ad spins that are left now; the drawer calls it each time it opens the chooser.</summary>
    public void ShowAdSpins() => mainLabel.Text = UiController.AdSpinsText;

    protected override void SetValue(int buttonIndex) => mainLabel.Text = "Spins " + Counts[buttonIndex].Text();

    protected override void ChangeState(bool unlocked)
    {
        base.ChangeState(unlocked);
        if (!unlocked)
        {
            Highlight(-1);
        }
    }
}
