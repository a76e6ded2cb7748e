/*
 * Runs the panel from its component events: creation ties the countdown to the timer label,
 * enabling requests the offerwall and fetches the videos if need be, and the start hooks up the
 * two buttons. A successful fetch restarts the countdown and fills the rows.
 */
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The lobby's panel for coins without playing: three videos of rising worth, the offerwall and a friend invite.</summary>
public sealed partial class EarnCoins : ServerBase
{
    public required List<AdsItem> items;
    public required Button inviteFriends, specialOffers;
    public required Label timerLabel;
    public required RealTimeCountdown countdown;

    public void ShowFacebookBtn(bool value) => inviteFriends.SetActive(value);

    public void HideOrShowFacebookBtn() => ShowFacebookBtn(LoginVariants.FbLogin);

    protected override void OnCreate() => countdown.Ticked += ShowTime;

    protected override void OnEnable()
    {
        FyberOWController.Instance.RequestOFW();
        HideOrShowFacebookBtn();
        // A fetch clears userProgress and sets it only once a list has been read, so a failed one
        // is repeated at the next showing.
        if (userProgress is null)
        {
            Reload();
        }
    }

    protected override void OnStart()
    {
        inviteFriends.Clicked += InviteFriend;
        specialOffers.Clicked += ShowFyberOfferWall;
        FirebaseEventController.Instance.Select_Content("Earn Coins");
    }

    private static void InviteFriend()
    {
        // ShowFacebookBtn can show the button whatever the flag says, so the click checks the flag
        // itself.
        if (LoginVariants.FbLogin)
        {
            Sdk.Social.RequestFriends("Join to game", "Vedade Zazar Irireruro!");
        }
    }

    private static void ShowFyberOfferWall()
    {
        Log.Info("Try to show offerwall");
        FyberOWController.Instance.ShowOfferWall();
        FirebaseEventController.Instance.action("earn coins", "special offers");
    }
}
