/*
 * Presents one raffle win and passes its cash to the balance in two steps. Create stores the
 * amount, fills the labels, reports the win and waits for the button. The button's action comes
 * from the lobby, which then calls RunAnimation; that relies on the amount stored by Create, so
 * the order matters.
 */
using Zimbrel.Animations;

namespace Zimbrel.Raffle;

/// <summary>Announces one raffle win in the lobby, and flies its cash into the balance.</summary>
public sealed class RaffleAlertPopup : Component
{
    public required Image userPictureImage;
    public required SceneObject dollarImage;
    public required Button button;
    public required Label winLabel, descriptionLabel, raffleNameLabel, userNameLabel;
    public required CoinsAwardAnimation animationClass;

    private int _wonAmount;

    /// <summary>Fills the popup, which must be in the scene already. Its button answers once.</summary>
    public void Create(RaffleWinnerClass win, UserInfo user, Action buttonAction)
    {
        _wonAmount = win.wonAmount;
        StartRoutine(PictureDownload.IE_Sprite(user.picture, picture => userPictureImage.Sprite = picture, "Can't load image"));
        raffleNameLabel.Text = win.raffleName;
        winLabel.Text = $"You have won {_wonAmount.Text()}$";
        descriptionLabel.Text = $"On {win.dateGame} you have won our {_wonAmount.Text()}$\n{win.raffleName} !!!";
        userNameLabel.Text = user.firstName;
        SoundBase.Instance.PlayWinSound();

        AdjustEventController.Instance.Track_cash_won();
        AdjustEventController.Instance.Track_cash_earned_over_20();
        AdjustEventController.Instance.Track_raffle_won();
        button.Clicked += () =>
        {
            // Switched off before the action runs, because the lobby's action takes a win off its
            // queue and a second click would take another.
            button.Interactable = false;
            buttonAction();
        };
    }

    /// <summary>
    /// The result balance still leaves out later wins: with a balance of 20 and wins of 5 and 3
    /// pending, the label shows 12 and this flight ends on 17.
    /// </summary>
    public void RunAnimation(double resultBalance, BalanceBar balances, Action action)
    {
        // OnEnd runs in order: first the lobby's action, which may open the next popup, then the
        // removal of this one.
        var flight = new Flight(_wonAmount, InCoin: false, dollarImage, balances.CashIcon, balances.Cash)
        {
            ResultBalance = resultBalance,
            OnEnd = action + Object.Destroy,
        };
        SequenceHelper.Instance.InvokeEnumerator(animationClass.RunAnimation(flight));
    }
}
