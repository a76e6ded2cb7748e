/*
 * Shows a leaderboard win and moves its prize into the cash balance. SetUserData prepares the
 * flight and fills the popup, the collect button starts the flight, and its end calls Close. The
 * balance updates stay on hold until then, so they wait for the player to collect.
 */
using Zimbrel.Animations;

namespace Zimbrel;

/// <summary>Congratulates the player on topping yesterday's leaderboard, and flies the prize into the balance.</summary>
public sealed class TournamentWinner : Component
{
    public required Label nameUser, userTokens, dateOfEnd, prizeLabel;
    public required Image userpicture;
    public required SceneObject dollarImage;
    public required Button collectButton;
    public required CoinsAwardAnimation coinsAnimation;

    private Flight? _flight;

    /// <summary>Shows the popup. The caller holds the balances' updates, and the end of the flight releases them.</summary>
    public void SetUserData(leaderBordWinner winner, BalanceBar balances, double resultBalance)
    {
        // The player's data must be loaded before this call, as the name and picture are read from
        // it.
        var user = UserData.UiUserInfo!;
        _flight = new Flight(winner.wonAmount, InCoin: false, dollarImage, balances.CashIcon, balances.Cash)
        {
            ResultBalance = resultBalance,
            OnEnd = Close,
        };
        SoundBase.Instance.PlayWinSound();
        SetActive(true);
        collectButton.Interactable = true;
        nameUser.Text = $"{user.firstName} {user.lastName}";
        dateOfEnd.Text = $"On {winner.dateDraw} you had highest tokens earned!";
        userTokens.Text = UserData.ChangeTokensTextField(winner.earnedCoins);
        prizeLabel.Text = "$" + UserData.ChangeTokensTextField(winner.wonAmount);
        StartRoutine(PictureDownload.IE_Sprite(user.picture, picture => userpicture.Sprite = picture));

        AdjustEventController.Instance.Track_cash_won();
        AdjustEventController.Instance.Track_cash_earned_10();
        AdjustEventController.Instance.Track_leaderboard_won();
    }

    protected override void OnCreate() => collectButton.Clicked += AnimateCoins;

    private void AnimateCoins()
    {
        // Stops a second press from starting the same flight again; SetUserData enables the button
        // for the next win.
        collectButton.Interactable = false;
        SequenceHelper.Instance.InvokeEnumerator(coinsAnimation.RunAnimation(_flight!));
    }

    /// <summary>
    /// Runs as the flight's OnEnd, and is where this popup gives up the hold that its caller took.
    /// </summary>
    private void Close()
    {
        SetActive(false);
        UserData.HoldUpdate = false;
    }
}
