using Zimbrel.Animations;

namespace Zimbrel;

/// <summary>The coin-win popup. The backend credits the prize; this flies it into the shown balance, where it lands once.</summary>
public sealed class AdsPopWindwo : Component
{
    /// <summary>The popup has scaled in by then.</summary>
    private const float TakeOffDelay = 0.4f;

    public required SceneObject pop, coinImageOnTop2;
    public required Label winPopupDescriptionLabel, coinLabel2;
    public required Button winPopupButton;
    public required CoinsAwardAnimation coinsAnimation;

    /// <summary>The prize that is in the air.</summary>
    private (UserData.Grant Grant, int Prize)? _owed;

    private RoutineHandle? _takeOff;

    public void ShowCoinWin(int prize, string text, UserData.Grant grant)
    {
        Settle();
        winPopupDescriptionLabel.Text = text;
        pop.SetActive(true);
        if (UserData.UiUserInfo is { } user && prize > 0)
        {
            _owed = (grant, prize);
            UserData.UpdateUserInfoImmediately(user);
            UserData.HoldUpdate = true;
            var flight = new Flight(prize, InCoin: true, winPopupDescriptionLabel.Object, coinImageOnTop2, coinLabel2)
            {
                ResultBalance = user.tokens + prize,
                LeavesLabel = !grant.IsOwed,
                OnEnd = Settle,
            };
            _takeOff = After(TakeOffDelay, () => StartRoutine(coinsAnimation.RunAnimation(flight)));
        }
    }

    protected override void OnCreate() => winPopupButton.Clicked += () =>
    {
        SoundBase.Instance.PlayClickSound();
        Settle();
        pop.SetActive(false);
    };

    protected override void OnEnable() => WatchAdPanel._winPop = this;

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_owed is var (grant, prize))
        {
            _owed = null;

            // Coins that land later would count the label back down.
            _takeOff?.Stop();
            coinsAnimation.StopAllRoutines();
            coinsAnimation.Object.DestroyChildren();
            coinImageOnTop2.SetScale(1);

            // Landed while the balance is still held, so that the figure of a prize that settles the books stays up meanwhile.
            grant.Land(user => user.tokens += prize);
            UserData.HoldUpdate = false;
        }
    }
}
