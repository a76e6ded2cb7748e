using Zimbrel.Raffle;

namespace Zimbrel;

// Claims promotions, holds their rewards and sends each to the screen that presents it.
public sealed partial class OneSignalNotificationController
{
    public const string LobbyRedirect = "LOBBY";

    /// <summary>The last claim's answer; its presenter takes each reward off the list.</summary>
    public static Promotions? userPromotions { get; set; }

    /// <summary>From a claim's answer until a presentation.</summary>
    public static bool isPromoLoaded { get; set; }

    /// <summary>The games present nothing while this is off.</summary>
    public static bool promoAcepted { get; set; }

    /// <summary>The lobby's presenter; null outside the lobby.</summary>
    public static LobbyPromoController? promoController { get; set; }

    /// <summary>The reward that the player was last sent into a game for.</summary>
    public static PromotionRewardDto? HandedOver { get; private set; }

    /// <summary>The rewards that are still to be presented.</summary>
    public static List<PromotionRewardDto> PendingRewards => userPromotions?.promotionRewardDtos ?? [];

    /// <summary>The first pending reward of a type, provided that its promotion has been accepted.</summary>
    public static PromotionRewardDto? AcceptedReward(string? rewardType) =>
        promoAcepted ? PendingRewards.Find(reward => reward.rewardType == rewardType) : null;

    /// <summary>
    /// Taken as the held promotion was claimed; its coins and cash are counted on the record shown then. Each claim keeps
    /// its own, as several may be in flight and answered in any order.
    /// </summary>
    public static UserData.Grant ClaimGrant { get; private set; } = UserData.Grant.Unsure();

    public static void GetPromotionForUser(string promoId)
    {
        var grant = UserData.Grant.Ask();
        MainApi.GetPromotionAction(new PromotionClass(promoId), response => Redirect(response, grant));
    }

    /// <summary>The answer to a claim that was sent at a moment that is not known.</summary>
    public static void InAppMessageRedirect(string response) => Redirect(response, UserData.Grant.Unsure());

    /// <summary>A held promotion whose claimant presents it from its own list, which a replacement does not cut short.</summary>
    private static Promotions? s_presentsItself;

    /// <summary>
    /// Holds a claim's answer in place of the last one, which is dropped with whatever it has not presented. The backend
    /// has paid that all the same, so the books are then settled, and asked for again until they have been had.
    /// </summary>
    /// <param name="presentsItself">The claimant presents every reward itself, whatever is held after.</param>
    public static void Hold(Promotions promotions, UserData.Grant grant, bool presentsItself = false)
    {
        if (PendingRewards is [var dropped, ..] && userPromotions != s_presentsItself)
        {
            Log.Info($"A new promotion replaces {PendingRewards.Count.Text()} rewards not presented, the first {dropped.rewardType}");
            UserData.SettleBooks();
        }

        (userPromotions, ClaimGrant, s_presentsItself) = (promotions, grant, presentsItself ? promotions : s_presentsItself);
    }

    private static void Redirect(string response, UserData.Grant grant)
    {
        // A reward that names no screen to present it, or no kind that the lobby can count in, would stand first for good.
        Hold(Promotions.Read(response), grant);
        userPromotions!.promotionRewardDtos.RemoveAll(static reward => !CanBePresented(reward));
        if (userPromotions.promotionRewardDtos is [var first, ..])
        {
            Log.Info($"we get reward redirect: {first.redirect} type: {first.rewardType} amount: {first.rewardAmount.Text()}");
        }
        else
        {
            // What cannot be presented may still have been paid.
            MainApi.FetchFromNow(null);
        }

        isPromoLoaded = promoAcepted = true;
        ChooseWhatTypeOfRewardShow();
    }

    private static bool CanBePresented(PromotionRewardDto reward) => reward.redirect is LobbyRedirect
        ? reward.rewardType is "TOKENS" or "COINS"
        : reward.redirect is "SLOTS" or "SPINNER" or "RAFFLE" or "RD_SPINNER";

    public static void ChooseWhatTypeOfRewardShow()
    {
        Log.Info("OneSignalNotificationController -> ChooseWhatTypeOfRewardShow");
        if (userPromotions?.promotionRewardDtos is not [var first, ..])
        {
            promoAcepted = false;
        }
        else if (first.redirect != LobbyRedirect)
        {
            HandToGame(first);
        }
        else if (promoController is not null)
        {
            promoController.CallPromoReward();
        }
        else
        {
            ScenesController.Instance.GoToMainScene();
        }
    }

    /// <summary>Has the reward's game present it, at once if it is open and else when it has loaded.</summary>
    public static void HandToGame(PromotionRewardDto reward)
    {
        switch (reward.redirect, Scenes.ActiveName)
        {
            case ("SLOTS", StateTracker.SlotsSceneName):
                Scenes.Find<Slots.SlotMachineController>()?.GIveRewardFromPromotion(needUpdateAllSpinsCount: true);
                break;
            case ("SLOTS", _):
                ScenesController.Instance.LoadScene(StateTracker.SlotsSceneName);
                break;
            case ("SPINNER", StateTracker.SpinnerSceneName):
                Scenes.Find<SpinGame.SpinManager>()?.GIveRewardFromPromotion();
                break;
            case ("SPINNER", _):
                ScenesController.Instance.LoadScene(StateTracker.SpinnerSceneName);
                break;
            case ("RAFFLE", StateTracker.RaffleSceneName):
                Scenes.Find<HistoryPanel>()?.rafflesContent.GetAll<RaffleHistoryPrefabScript>().ToList()
                    .ForEach(static row => row.GIveRewardFromPromotion(needMinus: true));
                break;
            case ("RAFFLE", _):
                BonusButtonsManager.GoToRaffle();
                break;
            case ("RD_SPINNER", _) when RealDealGameManager.GiveRewardFromPromotionAction is { } present:
                present((int)reward.rewardAmount, reward.rewardType);
                break;
            case ("RD_SPINNER", _):
                RealDealGameManager.PromotionIsReady = true;
                ScenesController.Instance.LoadScene(StateTracker.ReelDealSceneName);
                break;
            default:
                return;
        }

        HandedOver = reward;
    }
}
