namespace Zimbrel;

// The popup that shows the coins of a video, an offer or a gift.
public sealed partial class WatchAdPanel
{
    public const int SocialLoginGift = 25_000;

    /// <summary>The popup of the lobby that opened last.</summary>
    public static AdsPopWindwo? _winPop { get; set; }

    /// <param name="fb">The gift for a social login, whose amount is fixed.</param>
    /// <param name="grant">Taken when the coins were asked for; without one, the shown record is taken to lack them.</param>
    public static void ShowWinPopUp(int value, bool fb, UserData.Grant? grant = null)
    {
        value = fb ? SocialLoginGift : value;
        ShowWin(value, UserData.ChangeTokensTextField(value), grant ?? UserData.Grant.OnShown());
    }

    public static void ShowWinPopUp(int value, UserData.Grant grant) => ShowWin(value, value.Text(), grant);

    private static void ShowWin(int coins, string text, UserData.Grant grant)
    {
        SoundBase.Instance.PlayWinSound();
        FirebaseEventController.Instance.Earn_Virtual_Currency("coins", coins);
        if (_winPop is { IsRunning: true })
        {
            _winPop.ShowCoinWin(coins, text, grant);
        }
        else
        {
            // Outside the lobby there is no popup, and the balance must still agree with the backend.
            grant.Land(user => user.tokens += coins);
        }
    }
}
