using System.Diagnostics;

namespace Zimbrel.Driver;

/// <summary>A request as the game sent it.</summary>
public sealed record SentRequest(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The path as the game names it, without the prefix that all backend paths share.</summary>
    public string Path => Address.AbsolutePath.Replace("/api-version-1", "", StringComparison.Ordinal);
}

/// <summary>
/// The wire between the game and its backend. Each request is carried out in full as it is sent, so the clock stands
/// still meanwhile and a seed replays exactly. Each fault applies to the next request to its path, once.
/// </summary>
public sealed class Network() : DelegatingHandler(WebRequest.CreateHandler())
{
    private readonly List<(string Path, Fault Apply)> _faults = [];
    private readonly List<(Func<bool> IsDue, Action Deliver)> _late = [];
    private readonly List<(string Path, Func<string, string> Change)> _rewrites = [];

    private delegate Task<HttpResponseMessage> Fault(Func<HttpResponseMessage> forward);

    /// <summary>Raised before a request leaves, in time to set a fault for it.</summary>
    public event Action<SentRequest>? Sending;

    public List<SentRequest> Sent { get; } = [];

    public bool HoldsAnAnswerBack => _late.Count > 0;

    /// <summary>How long the game's thread has stood waiting for the backend, as it never does in a window.</summary>
    public Stopwatch Waiting { get; } = new();

    public List<SentRequest> To(string path) => Sent.FindAll(request => request.Path == path);

    /// <summary>Answers in the backend's place.</summary>
    public void Answer(string path, string body, int status = 200) =>
        _faults.Add((path, _ => Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) })));

    public void Refuse(string path) =>
        Answer(path, """{"title":"Refused","message":"Not now.","error":"refused","description":"Not now.","key":"refused"}""", 400);

    /// <summary>Loses the request on its way, or else its answer after the backend has acted.</summary>
    public void Lose(string path, bool afterBackendActed = false) => _faults.Add((path, forward =>
    {
        using var unheard = afterBackendActed ? forward() : null;
        throw new HttpRequestException("Lost by the driver.");
    }
    ));

    /// <summary>Lets the request vanish without a sign, so that the game runs into its time-out.</summary>
    public void Swallow(string path) => _faults.Add((path, static _ => new TaskCompletionSource<HttpResponseMessage>().Task));

    /// <summary>Lets the backend act at once and holds its answer back.</summary>
    public void Delay(string path, double seconds) => _faults.Add((path, forward =>
    {
        var due = Time.Realtime + seconds;
        return HoldBack(forward(), () => Time.Realtime >= due);
    }
    ));

    /// <summary>
    /// Holds the request on its way for some seconds before the backend acts on it, as a slow uplink does with bytes already
    /// sent. It reaches the backend then even when the game has stopped waiting for it, timed out or left the screen.
    /// </summary>
    public void HoldOnTheWay(string path, double seconds) => _faults.Add((path, forward =>
    {
        var due = Time.Realtime + seconds;
        var arrival = new TaskCompletionSource<HttpResponseMessage>();
        _late.Add((() => Time.Realtime >= due, () => arrival.SetResult(forward())));
        return arrival.Task;
    }
    ));

    /// <summary>Lets the backend act at once and holds its answer back until a condition holds, which is asked at every frame.</summary>
    public void HoldUntil(string path, Func<bool> release) => _faults.Add((path, forward => HoldBack(forward(), release)));

    /// <summary>Lets the backend act and changes the text of its answer.</summary>
    public void Rewrite(string path, Func<string, string> change) => _faults.Add((path, forward =>
    {
        var response = forward();
        response.Content = new StringContent(change(TextOf(response.Content)));
        return Task.FromResult(response);
    }
    ));

    /// <summary>Changes the text of every answer to the path from now on, as another backend would write it.</summary>
    public void RewriteEvery(string path, Func<string, string> change) => _rewrites.Add((path, change));

    /// <summary>Hands over the answers that are due. The game takes each in at once, on this thread, as it does under a host,
    /// also where the caller's context would send the rest of the exchange to another thread, to be seen a frame or more later.</summary>
    internal void Advance()
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            while (_late.FindIndex(static answer => answer.IsDue()) is >= 0 and var index)
            {
                var deliver = _late[index].Deliver;
                _late.RemoveAt(index);
                deliver();
            }
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var headers = request.Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? [])
            .ToDictionary(static header => header.Key, static header => header.Value.ToString());
        var sent = new SentRequest(request.Method.Method, request.RequestUri!, headers, TextOf(request.Content));
        Sent.Add(sent);
        Sending?.Invoke(sent);

        var index = _faults.FindIndex(fault => fault.Path == sent.Path);
        if (index < 0)
        {
            return Task.FromResult(Forward());
        }

        var apply = _faults[index].Apply;
        _faults.RemoveAt(index);
        return apply(Forward);

        // A request that the driver holds on its way reaches the backend even when the game has stopped waiting for it.
        HttpResponseMessage Forward()
        {
            Waiting.Start();
            try
            {
                var response = Send(request, CancellationToken.None);
                response.Content.LoadIntoBufferAsync(CancellationToken.None).GetAwaiter().GetResult();
                foreach (var (path, change) in _rewrites)
                {
                    if (path == sent.Path && response.IsSuccessStatusCode)
                    {
                        response.Content = new StringContent(change(TextOf(response.Content)));
                    }
                }

                return response;
            }
            finally
            {
                Waiting.Stop();
            }
        }
    }

    private Task<HttpResponseMessage> HoldBack(HttpResponseMessage response, Func<bool> isDue)
    {
        var arrival = new TaskCompletionSource<HttpResponseMessage>();
        _late.Add((isDue, () => arrival.SetResult(response)));
        return arrival.Task;
    }

    private static string TextOf(HttpContent? content) => content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "";
}
