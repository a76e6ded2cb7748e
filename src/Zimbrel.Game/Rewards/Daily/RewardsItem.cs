namespace Zimbrel;

/// <summary>One day's tile of the reward track.</summary>
public sealed class RewardsItem : Component
{
    public required Label numberOfDay, prize;

    /// <summary>The look of a granted day, and the highlight of the current one.</summary>
    public required SceneObject Colored, BGImage;

    public void Init(int day, bool claim, string prizeText, bool currentReward)
    {
        (numberOfDay.Text, prize.Text) = (day.Text(), prizeText);
        Colored.SetActive(claim);
        BGImage.SetActive(currentReward);
    }
}
