namespace Zimbrel;

/// <summary>One of the three bets with its button. While the bet cannot be played, the cover takes its taps.</summary>
public sealed record RealDealBet(string Key, double Amount, Button Button, Button Cover)
{
    public void SetOpen(bool open)
    {
        Button.Interactable = open;
        Cover.SetActive(!open);
    }
}
