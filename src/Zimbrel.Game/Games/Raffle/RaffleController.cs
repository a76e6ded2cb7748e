using Zimbrel.EventLogging;

namespace Zimbrel.Raffle;

/// <summary>Decides which screen of the raffle scene is shown, and holds what the screens share.</summary>
public sealed class RaffleController : Component
{
    public required SceneObject wheelPanel, historyPanel, raffleWinPanel, raffleLosePanel;

    /// <summary>The entry screen serves two of these: with the free ticket, and with the buying popup.</summary>
    public enum PanelTypes { WheelPanel = 1, HistoryPanel = 3, BuyingPanel, RaffleWinPanel, RaffleLosePanel }

    /// <summary>The player's raffles, as of the last login or visit to the lobby.</summary>
    public static RaffleGamesInfo GamesInfo { get; set; } = new();

    /// <summary>Opens the scene on its list, instead of on the raffle that was viewed last.</summary>
    public static bool viewEntries { get; set; }

    public static RaffleGameInfo CurrentRaffle { get; private set; } = new();

    /// <summary>The type of the raffle being viewed, in lower case.</summary>
    public static string CurrentRaffleType => CurrentRaffle.raffleType?.ToLowerInvariant() ?? "";

    public static PanelTypes CurrentPanel { get; private set; }

    public static void ToMainMenu()
    {
        SoundBase.Instance.PlayClickSound();
        FirebaseEventController.Instance.exit("raffle");
        ScenesController.Instance.LoadScene(StateTracker.LobbySceneName);
    }

    /// <summary>Shows a screen afresh, even the one that is shown already.</summary>
    public void ChangePanel(PanelTypes type)
    {
        CurrentPanel = type;
        foreach (var panel in (ReadOnlySpan<SceneObject>)[wheelPanel, historyPanel, raffleWinPanel, raffleLosePanel])
        {
            panel.SetActive(false);
        }

        var shown = type switch
        {
            PanelTypes.HistoryPanel => historyPanel,
            PanelTypes.RaffleWinPanel => raffleWinPanel,
            PanelTypes.RaffleLosePanel => raffleLosePanel,
            _ => wheelPanel,
        };
        shown.SetActive(true);
    }

    public void BackToList()
    {
        SoundBase.Instance.PlayClickSound();
        ChangePanel(PanelTypes.HistoryPanel);
    }

    public void ShowEntry(RaffleGameInfo raffle, bool withFreeTicket)
    {
        CurrentRaffle = raffle;
        ChangePanel(withFreeTicket ? PanelTypes.WheelPanel : PanelTypes.BuyingPanel);
    }

    public void ShowResult(RaffleGameInfo raffle)
    {
        CurrentRaffle = raffle;
        ChangePanel(raffle.IsWonByPlayer ? PanelTypes.RaffleWinPanel : PanelTypes.RaffleLosePanel);
    }

    protected override void OnEnable()
    {
        OneSignalNotificationController.FinishDeepLink();
        EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters("raffle"));
        if (viewEntries || GamesInfo.rafflesInfo is null || CurrentRaffleType == "")
        {
            ChangePanel(PanelTypes.HistoryPanel);
        }
        else
        {
            ReturnToCurrentRaffle(GamesInfo.rafflesInfo);
        }
    }

    protected override void OnUpdate()
    {
        if (InputSwitch.Current.Enabled && Input.Take(Key.Back))
        {
            ToMainMenu();
        }
    }

    private void ReturnToCurrentRaffle(List<RaffleGameInfo> raffles)
    {
        var matching = raffles
            .Where(static raffle => raffle?.raffleType?.ToLowerInvariant() == CurrentRaffleType)
            .OrderByDescending(static raffle => (raffle.freeTicketAvailable, raffle.spinAvailable))
            .ToList();
        switch (matching.Find(static raffle => raffle.previousGameResult || raffle.freeTicketAvailable || raffle.spinAvailable))
        {
            case null: ShowEntry(matching.LastOrDefault() ?? CurrentRaffle, withFreeTicket: false); break;
            case { previousGameResult: true }: ShowResult(matching[^1]); break;
            case var raffle: ShowEntry(raffle, raffle.freeTicketAvailable || raffle.freeTicket); break;
        }
    }
}
