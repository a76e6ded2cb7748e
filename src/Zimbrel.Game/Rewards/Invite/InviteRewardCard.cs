/*
 * Fills one variant of the popup from a reward record and then shows it, while the friend's
 * picture follows from a download routine.
 */
namespace Zimbrel;

/// <summary>One variant of the invite-reward popup.</summary>
public sealed class InviteRewardCard : Component
{
    public required Label congratulation, userName, prizeAmount;
    public required Image userPhoto, prizeIcon;
    public required Sprite coinSprite, cashSprite;
    public required Button okCoolBtn;

    public void Show(Rewards reward)
    {
        (congratulation.Text, userName.Text) = (reward.congratulationText, reward.friendName);
        prizeAmount.Text = "+" + UserData.ChangeTokensTextField(reward.rewardAmount);
        prizeIcon.Sprite = reward.InCoins ? coinSprite : cashSprite;
        // Emptied first, so that the last friend's picture is not seen during the download.
        userPhoto.Sprite = null;
        SetActive(true);
        StartRoutine(PictureDownload.IE_Sprite(reward.friendAvatar, picture => userPhoto.Sprite = picture));
    }
}
