namespace Zimbrel.Slots;

/// <summary>Chooses a number of autospins. It sets no limit: autospin runs until it is stopped.</summary>
public sealed class AutoSpinDropDown : UiDropDown
{
    public static readonly int[] Counts = [5, 10, 20, 25];

    /// <summary>
    /// Offers the ad spins that are left now, with no count marked, as a count sets nothing that outlasts the choice; the
    /// drawer calls it each time it opens the chooser.
    /// </summary>
    public void ShowAdSpins()
    {
        mainLabel.Text = UiController.AdSpinsText;
        Highlight(-1);
    }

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
