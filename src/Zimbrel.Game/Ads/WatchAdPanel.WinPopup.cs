namespace Zimbrel;

// The popup that shows the coins of a video, an offer or a gift.
public sealed partial class WatchAdPanel
{
    public const int SocialLoginGift = 25_000;

    /// <summary>The popup of the lobby that opened last.</summary>
    public static AdsPopWindwo? _winPop { get; set; }

    /// <param name="fb">The gift for a social login, whose amount is fixed.</param>
    public static void ShowWinPopUp(int value, bool fb)
    {
        value = fb ? SocialLoginGift : value;
        ShowWin(value, UserData.ChangeTokensTextField(value));
    }

    public static void ShowWinPopUp(int value) => ShowWin(value, value.Text());

    private static void ShowWin(int coins, string text)
    {
        SoundBase.Instance.PlayWinSound();
        FirebaseEventController.Instance.Earn_Virtual_Currency("coins", coins);
        if (_winPop is { IsRunning: true })
        {
            _winPop.ShowCoinWin(coins, text);
        }
        else if (UserData.UiUserInfo is { } user)
        {
            // Outside the lobby there is no popup, and the balance must still agree with the backend.
            user.tokens += coins;
            UserData.UiUserInfoChanges(user);
        }
    }
}
