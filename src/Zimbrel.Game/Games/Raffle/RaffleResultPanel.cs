/*
 * Fills a draw's result screen anew each time it is enabled, from the raffle that RaffleController
 * then holds as current, so that raffle must be set before the screen is shown.
 */
using Zimbrel.Platform;

namespace Zimbrel.Raffle;

/// <summary>Shows the draw of the raffle being viewed: its prize, its date and who won it.</summary>
public sealed class RaffleResultPanel : Component
{
    public required RaffleController controller;
    public required Label wonAmount, wonDate, userName, userLocation;
    public required Button backButton, continueButton;

    protected override void OnCreate()
    {
        backButton.Clicked += controller.BackToList;
        continueButton.Clicked += controller.BackToList;
    }

    protected override void OnEnable()
    {
        var raffle = RaffleController.CurrentRaffle;
        wonAmount.Text = raffle.wonAmount.Text();
        wonDate.Text = RaffleTexts.Date(raffle.Date, Time.Zone, Sdk.Device.Culture);
        userName.Text = raffle.winner is { } winner ? $"{winner.firstName} {winner.lastName}" : "No Winner";
        userLocation.Text = raffle.winner?.location;
        userLocation.SetActive(userLocation.Text != "");
        // The win is told by comparing the winner's first and last names with the user record's;
        // without a winner or a user record there is no sound.
        if (raffle.IsWonByPlayer)
        {
            SoundBase.Instance.PlayWinSound();
        }
    }
}
