/*
 * Fills the welcome screen's labels from the user record each time it is enabled.
 */
using Zimbrel.Slots;

namespace Zimbrel;

/// <summary>Greets the player with what is waiting today.</summary>
public sealed class WelcomePage : Component
{
    public required Label user, scrathces, slots, raffles;

    protected override void OnEnable()
    {
        // Without a record the labels and the stored OneGame value stay as they were.
        if (UserData.UiUserInfo is not { } record)
        {
            return;
        }

        user.Text = $"WELCOME BACK, {record.firstName} !";
        scrathces.Text = $"{record.userScratchCards?.scratchCards?.Count} SCRATCHES TO PLAY";
        slots.Text = $"10 FREE SPINS ({SlotApi.Info?.countOfAdSpinsAvailable ?? 0}/3)";
        raffles.Text = $"{record.userRaffles?.rafflesInfo?.Count ?? 0}  RAFFLES TO ENTER";
        // A missing reward counts as unavailable and stores 2.
        Preferences.Set(PlayerPrefsHolder.OneGame, record.userReward?.rewardAvailable == true ? 1 : 2);
    }
}
