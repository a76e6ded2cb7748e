namespace Zimbrel.SpinGame;

/// <summary>The spinner's segments, in ring order, and its counters.</summary>
public sealed record Paytable(List<SpinItem>? spinItems, SpinGameStatus? spinGameStatus);

/// <summary>The prize of a play, and the counters with that prize already in them.</summary>
public sealed record SpinResponse(SpinItem? spinWonItem, SpinGameStatus? spinGameStatus);

/// <summary>
/// The spinner's backend client. Every request ends in one of its two callbacks. A member left out of an answer reads
/// as its default and a record left out is absent; the screen decides what it can do without them.
/// </summary>
public sealed class SpinGameApi : ServerBase
{
    public void GetPayTable(Action<Paytable> onSuccess, Action onLost) => Send(
        "GET", "/api/spins/items", null, " ", onSuccess, onLost, static _ => true);

    public void Spin(Action<SpinResponse> onSuccess, Action onLost) => Play("/api/spins/play", onSuccess, onLost);

    public void AdsSpin(Action<SpinResponse> onSuccess, Action onLost) => Play("/api/spins/free_play", onSuccess, onLost);

    private void Play(string path, Action<SpinResponse> onSuccess, Action onLost)
    {
        Send("POST", path, [.. "{}"u8], "OnSpin: ", onSuccess, onLost,
            static answer => answer.spinWonItem?.wonAmount is null or (>= 0 and <= int.MaxValue));
        OneSignalNotificationController.SetDailySpinerPlayed(PlayerPrefsHolder.Add(DailyCounters.SpinnerSpinsPlayed, 1).Text());
    }

    private void Send<T>(
        string method, string path, byte[]? body, string logPrefix, Action<T> onSuccess, Action onLost, Func<T, bool> isWhole)
        where T : class
    {
        // The screen moves on after a loss, so only a renewed session may send the request again.
        var request = new BackendRequest(method, path, body, OnAnswer, null, null, ReplayAfterErrors: false) { OnGivenUp = onLost };
        StartRoutine(IE_CreateRequest(request));

        void OnAnswer(string text)
        {
            Log.Info(logPrefix + text);
            if (Read(text, isWhole) is { } record)
            {
                onSuccess(record);
            }
            else
            {
                onLost();
            }
        }
    }
}
