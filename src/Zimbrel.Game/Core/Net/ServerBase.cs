using HeaderMap = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Zimbrel;

/// <summary>
/// The base of every component that talks to the backend. A request's routine ends when it has been answered or routed as a failure.
/// </summary>
public abstract partial class ServerBase : Component
{
    protected const string Authorization = "Authorization";

    private const string ApiVersion = "/api-version-1";
    private const string TraceHeader = "X-Amzn-Trace-Id";

    private static bool _firstRequestSent;
    private static bool _firstRequestResponded;

    public static string ServerUrl { get; private set; } = "";

    /// <summary>Counts the players' sessions; a request belongs to the one in which it was asked for.</summary>
    internal static int Session { get; private set; }

    /// <summary>The place in the order of sends and answers of the request whose answer is being read.</summary>
    internal static UserData.BooksTicket? AnswerTicket { get; private set; }

    /// <summary>Null until an access token is known; requests wait for them meanwhile.</summary>
    public static HeaderMap? DefaultHeaders { get; private set; }

    /// <summary>Holds every request back until the first one has been answered.</summary>
    public static bool UseWaitForAccessTokenFirstResponse
    {
        get => PlayerPrefsHolder.GetBool(PlayerPrefsHolder.UseWaitForAccessTokenFirstResponse);
        set => PlayerPrefsHolder.Set(PlayerPrefsHolder.UseWaitForAccessTokenFirstResponse, value);
    }

    protected static string Bearer => "bearer " + Tokens.AccessToken;

    private static bool GateIsClosed => _firstRequestSent && !_firstRequestResponded && UseWaitForAccessTokenFirstResponse;

    public static void SetMode(ServerMode mode)
    {
        var hosts = AppSettings.Current.Hosts;
        ServerUrl = mode switch { ServerMode.dev => hosts.Dev, ServerMode.staging => hosts.Staging, _ => hosts.Production } + ApiVersion;
        Log.Info($"Server mode: {mode} {ServerUrl}");
    }

    public static void UpdateDefaultHeaders()
    {
        if (Tokens.IsAccessTokenValid())
        {
            DefaultHeaders = new Dictionary<string, string> { [Authorization] = Bearer, ["Content-Type"] = "application/json" };
        }
    }

    public static void ClearDefaultHeaders() => DefaultHeaders = null;

    /// <summary>
    /// The player has left. What their session still has under way, waiting to be sent or parked for a replay ends without
    /// effect: no answer of it is read, no failure of it is shown, parked or logged in again for, and none of it goes out
    /// with the next player's token.
    /// </summary>
    public static void EndSession()
    {
        Session++;
        MainApi.ForgetFetch();
        ExceptionsSystem.Instance.ClearLostRequests();
    }

    public static void ResetFirstRequestFlags() => _firstRequestSent = _firstRequestResponded = false;

    /// <summary>Adds the experiment and trace headers to a request's own copy of its headers.</summary>
    public static void AddToHeaders(Dictionary<string, string> headers, Guid guid)
    {
        if (!headers.ContainsKey("Experiment-Id"))
        {
            foreach (var (name, id) in new[] { ("Experiment-Id", Tokens.experiment_id), ("Experiment-Id2", Tokens.experiment_id2) })
            {
                if (id != "")
                {
                    headers[name] = id;
                }
            }
        }

        headers[TraceHeader] = $"uid={UserData.UiUserInfo?.userId ?? "waiting_userId"};root={guid};av={AppInfo.Version}";
    }

    public Routine IE_GetRequest(string api, Action<string>? onSuccess, Action? onFailed = null, HeaderMap? inHeaders = null) =>
        IE_CreateRequest(new BackendRequest("GET", api, null, onSuccess, onFailed, inHeaders, ReplayAfterErrors: true));

    public Routine IE_PostRequest(
        string api, byte[]? bytes, Action<string>? onSuccess,
        Action? onFailed = null, HeaderMap? inHeaders = null, bool replayAfterErrors = true) =>
        IE_CreateRequest(new BackendRequest("POST", api, bytes ?? [], onSuccess, onFailed, inHeaders, replayAfterErrors));

    public Routine IE_PutRequest(
        string api, byte[]? bytes, Action<string>? onSuccess,
        Action? onFailed = null, HeaderMap? inHeaders = null, bool replayAfterErrors = true) =>
        IE_CreateRequest(new BackendRequest("PUT", api, bytes ?? [], onSuccess, onFailed, inHeaders, replayAfterErrors));

    public Routine IE_CreateRequest(BackendRequest request)
    {
        Log.Info("api request" + request.Api);
        var (isFirst, sent) = (false, false);
        try
        {
            if (Outlived(request, "before it was sent"))
            {
                yield break;
            }

            if (request.InHeaders is null)
            {
                if (GateIsClosed)
                {
                    Log.Info("Waiting first request response " + request.Api);
                    yield return Wait.Until(() => !GateIsClosed || request.Session != Session);
                    if (Outlived(request, "before it was sent"))
                    {
                        yield break;
                    }
                }

                (isFirst, _firstRequestSent) = (!_firstRequestSent, true);
                _firstRequestResponded &= !isFirst;
                yield return Wait.Until(() => DefaultHeaders is not null || request.Session != Session);
                if (Outlived(request, "before it was sent"))
                {
                    yield break;
                }
            }

            sent = true;
            yield return Wait.For(IE_Send(request));
        }
        finally
        {
            // A first request that fails or is abandoned hands its place on, or the gate would stay shut for good.
            _firstRequestSent &= !isFirst || _firstRequestResponded;

            // A copy that will not be sent now gives up the place of the failed one among the open exchanges.
            if (request.Books is { } kept && !sent && request.Session == Session)
            {
                UserData.Answered(kept);
            }
        }
    }

    /// <summary>
    /// Runs a request until nothing more can come of it, a new login and replay included. When <paramref name="answered"/> is
    /// still false by then, the player has been shown a popup, even for a failure that is otherwise silent.
    /// </summary>
    protected static Routine IE_SeeThrough(Routine request, Func<bool> answered)
    {
        yield return Wait.For(request);
        yield return Wait.Until(() => answered() || !LoginVariants.Instance.IsRenewingSession);

        // A scene's first request can fail behind the loading screen, and the player is told once it has lifted.
        yield return Wait.Until(static () => !ScenesController.Instance.isLoadingScene);
        if (!answered() && !ExceptionsSystem.Instance.MessageState)
        {
            ErrorController.ShowErrorMessage(
                "The server did not accept this. Please try again.", FireBaseLogImprovements.Local(Scenes.ActiveName));
        }
    }

    protected static Routine IE_WaitingAndUpdateToken()
    {
        yield return Wait.Until(Tokens.IsAccessTokenValid);
        UpdateDefaultHeaders();
    }

    /// <summary>
    /// Reads an answer, in which a null member counts as left out; one that is unreadable or incomplete gives null, and the
    /// player is told.
    /// </summary>
    protected static T? Read<T>(string response, Func<T, bool>? isComplete = null) where T : class
    {
        if (Json.TryParseAnswer<T>(response) is { } record && isComplete?.Invoke(record) != false)
        {
            return record;
        }

        Log.Error($"An answer is not a readable {typeof(T).Name}");
        ErrorController.ShowErrorMessage("Network error. The answer could not be read", FireBaseLogImprovements.Local(typeof(T).Name));
        return null;
    }

    private Routine IE_Send(BackendRequest request)
    {
        var (id, token) = (Guid.NewGuid(), Tokens.AccessToken);
        var headers = new Dictionary<string, string>(request.InHeaders ?? DefaultHeaders!);
        if (request.InHeaders is null || request.NeedToUseAddHeaders)
        {
            AddToHeaders(headers, id);
        }

        if (headers.ContainsKey(Authorization))
        {
            headers[Authorization] = Bearer;
        }

        var exchange = new WebRequest(request.Method, (request.Host ?? ServerUrl) + request.Api)
        {
            Headers = headers,
            Body = request.Bytes is null ? null : new ByteArrayContent(request.Bytes),
        };
        var ticket = UserData.Sending(IsRecordRequest(request), request.ChangesBooks, request.Books);
        var (ended, sentAgain) = (false, false);
        try
        {
            yield return Wait.For(exchange.Send());
            ended = true;
            Log.Info("api request done " + request.Api);
            if (Outlived(request, "before its answer was read"))
            {
                yield break;
            }

            if (!exchange.Succeeded)
            {
                // A copy that will be sent again keeps the place of this one among the open exchanges.
                sentAgain = RouteFailure(request with { Books = ticket }, exchange, id, token);
                yield break;
            }
        }
        finally
        {
            if (sentAgain)
            {
                UserData.Kept(ticket);
            }
            else if (!ended || request.Session != Session || exchange.TimedOut)
            {
                // Its answer is not read, as its screen has closed or its session has ended, or has not come in time: the
                // backend may still act on it, so it counts until the answer comes or its outcome is given up.
                if (UserData.Outlived(ticket, exchange))
                {
                    MainApi.FollowOutlived(ticket);
                }
            }
            else
            {
                UserData.Answered(ticket);
                exchange.Dispose();
            }
        }

        _firstRequestResponded = true;

        // A replayed request can outlive the screen that asked.
        if (IsAlive)
        {
            // An answer read at once inside another's leaves that one its own.
            var outer = AnswerTicket;
            AnswerTicket = ticket;
            try
            {
                request.OnSuccess?.Invoke(exchange.Text);
            }
            finally
            {
                AnswerTicket = outer;
            }
        }

        // The backend answers the player again: books that could not be had before are asked for now.
        if (!ticket.IsRecord && !request.Quiet)
        {
            MainApi.AskForOwedBooks();
        }
    }

    /// <summary>A request of a session that has ended is left where it stands, unsent or unread.</summary>
    private static bool Outlived(BackendRequest request, string when)
    {
        if (request.Session == Session)
        {
            return false;
        }

        Log.Info($"{request.Method} {request.Api} is left: its session ended {when}");
        return true;
    }

    private static bool IsRecordRequest(BackendRequest request) => request is { Method: "GET", Api: MainApi.UserInfoApi };
}
