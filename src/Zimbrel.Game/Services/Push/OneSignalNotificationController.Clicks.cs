/*
 * The click name alone decides what happens: HandlerInAppMessageClicked logs the whole click but
 * passes on only the name, and ActOnClick picks the action. Game names go on to
 * RedirectToTheGames, and a name that matches nothing is claimed through GetPromotionForUser,
 * whose callback handles the answer. Actions that belong to the lobby run at once if its objects
 * are found, and otherwise load the main scene first.
 */
using Zimbrel.Platform;

namespace Zimbrel;

// What the button of an in-app message does.
public sealed partial class OneSignalNotificationController
{
    public static bool isItsGamePromo(string clickName) =>
        clickName is "lottery" or "spinner" or "raffle" or "slots" or "scratch" or "reeldeal" or "leaderboard" or "dailydrop" or "dailydrop_popup";

    /// <summary>Acts on a click name. One that names no action is a promotion's id.</summary>
    public void ActOnClick(string clickName)
    {
        switch (clickName)
        {
            // Without this case an empty name would reach the default and be claimed as a
            // promotion's id.
            case "":
                break;
            case "RateApp":
                Scenes.Find<RateUsController>()?._rateUsWindow.SetActive(true);
                break;
            case "invitefriend":
                ShareInvitation();
                break;
            case "specialoffers":
                FyberOWController.Instance.ShowOfferWall();
                break;
            case "earncoins":
                OpenEarnCoins();
                break;
            case var game when isItsGamePromo(game):
                RedirectToTheGames(game);
                break;
            default:
                GetPromotionForUser(clickName);
                break;
        }

        // Set after every click, even one that does nothing, because AcceptedReward returns no
        // reward until this is on.
        promoAcepted = true;
    }

    private static void ShareInvitation()
    {
        if (Scenes.Find<FBInviteFriends>() is not null)
        {
            FBInviteFriends.CopyToClipBoard();
            FBInviteFriends.ShareLinkNativeObject();
        }
    }

    private static void OpenEarnCoins()
    {
        if (Scenes.Find<BottomBar>() is { } bar)
        {
            bar.ChangeBottomBarState(BottomBar.BottomBarState.EarnCoins);
            return;
        }

        // The flag is set before the scene change, so that it is already in place when the main
        // scene loads.
        MainScreenCOntroller.ShowEarnCoins = true;
        ScenesController.Instance.GoToMainScene();
    }

    private static void OpenLeaderboard()
    {
        if (Scenes.Find<BottomBar>() is { } bar)
        {
            bar.OpenLeaderboard();
            return;
        }

        MainScreenCOntroller.ShowLeaderBoard = true;
        ScenesController.Instance.GoToMainScene();
    }

    private static Routine IE_OpenDailyDrop()
    {
        if (!StateTracker.InLobby)
        {
            ScenesController.Instance.GoToMainScene();
            // DailyDrop is looked up only after loading has ended, since a search during the
            // change could miss it.
            yield return Wait.Until(static () => !ScenesController.Instance.isLoadingScene);
        }

        Scenes.Find<DailyDrop>()?.ShowOffer();
    }

    private void RedirectToTheGames(string game)
    {
        if (game == "leaderboard")
        {
            OpenLeaderboard();
        }
        else if (game is "dailydrop" or "dailydrop_popup")
        {
            StartRoutine(IE_OpenDailyDrop());
        }
        else if (PrepareGame(game, ScratchCardsListHolder.scratchCardsListHolder.FirstUnplayed) is { } scene)
        {
            // PrepareGame uses the unplayed card only for the scratch scene. If there is no such
            // card, or no scene for the name, it logs an error and returns null, and the player
            // stays where they are. For the raffle it also turns on viewEntries before the load.
            Scenes.Load(scene);
        }
    }

    private void HandlerInAppMessageClicked(MessageClick click)
    {
        Log.Info(" OneSignalNotificationController -> HandlerInAppMessageClicked \n In-App Message Clicked: "
            + $"\nClick Name: {click.Name}\nClick Url: {click.Url}\nFirst Click: {click.IsFirst}\nCloses Message: {click.ClosesMessage}");
        ActOnClick(click.Name);
    }
}
