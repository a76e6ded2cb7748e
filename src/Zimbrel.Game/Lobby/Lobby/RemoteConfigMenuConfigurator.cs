using System.Globalization;

namespace Zimbrel;

/// <summary>Lays the lobby out as the remote configuration says, again after every apply.</summary>
public sealed class RemoteConfigMenuConfigurator : Component
{
    public required SceneObject scratchButton, rafflePop;
    public required GameRaw secondGameRaw, thirdGameRaw;
    public required BottomBar bottomBarController;
    public required Label rafflAlertText, rafflAlertSum;

    /// <summary>The entries of the lobby's other screens, each with its switch in the layout.</summary>
    public List<(SceneObject Entry, Func<Navigation_layout, bool> IsShown)> switchedEntries = [];

    public static Action? SetupMenuAction { get; private set; }

    /// <summary>A card has been won since the raffles were last pointed out.</summary>
    public static bool isScratchCardPlayed { get; set; }

    private static DefaultConfigClass? Config => FirebaseRemoteConfigContoller.Instance.Config;

    /// <summary>The first run of digits in a text, or null.</summary>
    public static int? IntValue(string text) =>
        int.TryParse([.. text.SkipWhile(static c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)],
            CultureInfo.InvariantCulture, out var value)
            ? value
            : null;

    public static string DeleteInt(string text) => string.Concat(text.Where(static c => !char.IsAsciiDigit(c) && c != '-'));

    public void SetupLobby() => StartRoutine(IE_SetupLobby());

    /// <summary>Points today's raffle out to a player who has just played a card.</summary>
    public void ShowRaffleeAlert()
    {
        var today = Config?.raffleAlerConfig?.raffle.FirstOrDefault()?.On(Time.LocalNow.DayOfWeek) ?? "";
        if (isScratchCardPlayed && !ScenesController.Instance.isAlertShowed && IntValue(today) is { } prize)
        {
            rafflAlertSum.Text = "$" + UserData.ChangeTokensTextField(prize);
            rafflAlertText.Text = DeleteInt(today) + " - Claim your FREE TICKETS!";
            rafflePop.SetActive(true);
            isScratchCardPlayed = false;
        }
    }

    protected override void OnCreate() => SetupMenuAction = SetupLobby;

    protected override void OnStart() => SetupLobby();

    protected override void OnDestroy() => SetupMenuAction = null;

    private Routine IE_SetupLobby()
    {
        yield return Wait.Until(static () => Config is not null);
        if (Config!.ConfigOfApp is { } layout)
        {
            SetupMenu(layout);
        }

        ShowRaffleeAlert();
    }

    private void SetupMenu(Navigation_layout layout)
    {
        Log.Info("setup menu");
        scratchButton.SetActive(layout.lobby.first_row.Contains("scratch"));
        secondGameRaw.SetActive(layout.lobby.second_row);
        thirdGameRaw.SetActive(layout.lobby.third_row);
        switchedEntries.ForEach(switched => switched.Entry.SetActive(switched.IsShown(layout)));
        bottomBarController.SetHorizontalSpasing();
    }
}
