namespace Zimbrel.Raffle;

/// <summary>
/// The client of the raffle endpoints. A request ends in exactly one of its callbacks: with a readable answer, or as lost.
/// It runs on this component, so its end is heard even when the screen that asked has been closed.
/// </summary>
public sealed class RaffleApi : ServerBase
{
    public void GetActiveGames(Action<List<RaffleGameInfo>> onSuccess, Action onLost) => GetList("/api/raffle/live", onSuccess, onLost);

    public void GetPreviousGame(Action<List<RaffleGameInfo>> onSuccess, Action onLost) => GetList("/api/raffle/expired", onSuccess, onLost);

    public void BuyTicket(int count, Action onSuccess, Action onLost)
    {
        NoteRaffleEntered();
        var body = Json.WriteBytes(new BuyTicketsBody(RaffleController.CurrentRaffleType, count));
        Send("POST", "/api/raffle/tickets/buy", _ => onSuccess(), onLost, body);
    }

    public void GetFirstFreeTicket(string raffleType, Action<FreeTicketsBody> onSuccess, Action onLost)
    {
        NoteRaffleEntered();
        var headers = new Dictionary<string, string>(DefaultHeaders ?? new Dictionary<string, string> { [Authorization] = Bearer })
        {
            ["User-Group"] = (FirebaseRemoteConfigContoller.Instance.Config?.user_notification_group ?? 0).Text(),
        };
        Send("GET", ForRaffle("/api/raffle/free/tickets", raffleType), Reading(onSuccess, onLost), onLost, headers: headers);
    }

    public void GetWinItemRequest(string raffleType, Action<RewardItem> onSuccess, Action onLost) =>
        Send("GET", ForRaffle("/api/raffle/spin", raffleType), Reading(onSuccess, onLost), onLost);

    public void SendConfirmForWatchingResult(string? gameId, Action onSuccess)
    {
        Log.Info("we send to server result of ad");
        Send("GET", BackendRequest.WithQuery("/api/raffle/check/result", ("gameId", gameId)), _ => onSuccess(), onLost: null);
    }

    private static string ForRaffle(string path, string raffleType) =>
        BackendRequest.WithQuery(path, ("raffle_type", raffleType.ToLowerInvariant()));

    /// <summary>The lobby need not advertise the raffles to this player again.</summary>
    private static void NoteRaffleEntered() =>
        (RemoteConfigMenuConfigurator.isScratchCardPlayed, ScenesController.Instance.isAlertShowed) = (false, true);

    private static Action<string> Reading<T>(Action<T> onSuccess, Action onLost) where T : class => response =>
    {
        if (Read<T>(response) is { } record)
        {
            onSuccess(record);
        }
        else
        {
            onLost();
        }
    };

    private void GetList(string path, Action<List<RaffleGameInfo>> onSuccess, Action onLost)
    {
        var read = Reading<RaffleGamesInfo>(games => onSuccess([.. games.rafflesInfo?.OfType<RaffleGameInfo>() ?? []]), onLost);
        Send("GET", path, Log.Info + read, onLost);
    }

    /// <summary>Only an invalid token sends a request again: after any other failure it could buy without the player.</summary>
    private void Send(
        string method, string api, Action<string> onAnswer, Action? onLost, byte[]? body = null, Dictionary<string, string>? headers = null) =>
        StartRoutine(IE_Send(new BackendRequest(method, api, body, onAnswer, OnFailed: null, headers, ReplayAfterErrors: false), onLost));

    private Routine IE_Send(BackendRequest request, Action? onLost)
    {
        var answered = false;
        var watched = request with { OnSuccess = (_ => answered = true) + request.OnSuccess };
        yield return Wait.For(IE_SeeThrough(IE_CreateRequest(watched), () => answered));
        if (!answered)
        {
            onLost?.Invoke();
        }
    }
}
