namespace Zimbrel;

/// <summary>One video reward of the earn-coins screen.</summary>
public sealed class AdsItem : Component
{
    /// <summary>The video button, the mark of a taken reward, and the mark of one that waits for an earlier one.</summary>
    public required SceneObject[] Buttons;

    public required Label itemPrizeText;
    public bool isUsedByUser;

    public int prize
    {
        get;
        set => itemPrizeText.Text = UserData.ChangeTokensTextField(field = value);
    }

    /// <param name="isNext">No earlier reward is still to be taken.</param>
    public void Init(bool isNext)
    {
        Buttons[0].SetActive(!isUsedByUser && isNext);
        Buttons[1].SetActive(isUsedByUser);
        Buttons[2].SetActive(!isUsedByUser && !isNext);
    }
}
