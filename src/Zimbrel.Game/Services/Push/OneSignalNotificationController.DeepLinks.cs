using Zimbrel.Platform;
using Zimbrel.Raffle;
using Zimbrel.Scratch;

namespace Zimbrel;

// An opened notification, from its arrival until the lobby has followed it.
public sealed partial class OneSignalNotificationController
{
    private const float PromotionDelay = 1;

    /// <summary>The pending deep link.</summary>
    public static NotificationData? data { get; private set; }

    /// <summary>From a deep link until its game has opened.</summary>
    public static bool fromNitification { get; private set; }

    /// <summary>Follows a pending link to a game and uses it up, even if it leads nowhere. A promotion's link is left to its trigger.</summary>
    public static void DeepLickFunction()
    {
        if (data is not { } link)
        {
            Log.Info("from notification data is null");
            return;
        }

        if (!string.IsNullOrEmpty(link.promotion))
        {
            Log.Info("from notification promo " + link.promotion);
            return;
        }

        Log.Info("from notification game " + link.game);
        data = null;
        if (link.game == "Earn coins")
        {
            OpenEarnCoins();
            return;
        }

        var theme = link.gameName is null
            ? LobbyScratchButtonCreator.themeTypeForDeepLink
            : LobbyScratchButtonCreator._themeTypesDictionary.GetValueOrDefault(link.gameName);
        if (PrepareGame(link.game, theme) is { } scene)
        {
            fromNitification = true;
            ScenesController.Instance.LoadScene(scene);
        }
    }

    /// <summary>Every game calls this as it opens.</summary>
    public static void FinishDeepLink()
    {
        if (fromNitification)
        {
            fromNitification = false;
            ScenesController.Instance.HideLoading();
        }
    }

    /// <summary>Tells a game what to open on, and gives its scene; null when there is no such game or no card to open.</summary>
    private static string? PrepareGame(string? game, ScratchThemeCustomizer? card)
    {
        switch (StateTracker.SceneOf(game))
        {
            case StateTracker.ScratchSceneName when card is not null:
                ScratchController.CurrentTheme = card.themeType;
                return StateTracker.ScratchSceneName;
            case null or StateTracker.ScratchSceneName or StateTracker.LobbySceneName:
                Log.Error($"The link to \"{game}\" leads nowhere");
                return null;
            case var scene:
                RaffleController.viewEntries |= scene == StateTracker.RaffleSceneName;
                return scene;
        }
    }

    private void HandleNotificationOpened(OpenedNotification opened)
    {
        Log.Info($"OneSignalNotificationController -> HandleNotificationOpened. actionID: {opened.ActionId} type: {opened.ActionType}");
        Log.Info(opened.Body);
        if (opened.Data is not { } keys)
        {
            Log.Info("[HandleNotificationOpened] Additional Data == null");
        }
        else if (keys.TryGetValue("game", out var game))
        {
            data = new NotificationData(game, keys.GetValueOrDefault("gameName"), promotion: "");
        }
        else if (keys.TryGetValue("promotion", out var promotion))
        {
            Log.Info(" message promotion " + promotion);
            StartRoutine(IE_Trigger(data = new NotificationData(game: "", gameName: "", promotion)));
        }
        else if (keys.ContainsKey("InviteFriends"))
        {
            // A start-up is on its way to the lobby already.
            data = null;
            if (Scenes.ActiveName != StateTracker.InitSceneName)
            {
                ScenesController.Instance.GoToMainScene();
            }
        }
        else
        {
            data = new NotificationData();
        }
    }

    private static Routine IE_Trigger(NotificationData link)
    {
        yield return Wait.Seconds(PromotionDelay);
        SetPromotionTrigger(link.promotion!);
        data = data == link ? null : data;
    }
}
