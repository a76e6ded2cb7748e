namespace Zimbrel;

/// <summary>Everything needed to send a request, and to send it again from the lost-request queue.</summary>
/// <param name="InHeaders">Replace the default headers; such a request waits neither for them nor at the gate.</param>
/// <param name="ReplayAfterErrors">False for a request that may be sent again only after an invalid token.</param>
public sealed record BackendRequest(
    string Method,
    string Api,
    byte[]? Bytes,
    Action<string>? OnSuccess,
    Action? OnFailed,
    IReadOnlyDictionary<string, string>? InHeaders,
    bool ReplayAfterErrors)
{
    /// <summary>With <see cref="InHeaders"/>: also add the experiment and trace headers.</summary>
    public bool NeedToUseAddHeaders { get; init; } = true;

    /// <summary>Called at once for every failure, silent ones too, unless a new login is going to send the request again.</summary>
    public Action? OnGivenUp { get; init; }

    /// <summary>
    /// A failure is only logged and handed to <see cref="OnFailed"/>: no popup, no copy for replay and no new login, for a
    /// request that is none of the player's business.
    /// </summary>
    public bool Quiet { get; init; }

    /// <summary>
    /// Whether the backend may change the shown books in answering it, so that a user record sent while it is under way may
    /// lack what it did. As <see cref="BooksDeclarations"/> has it for its method and path.
    /// </summary>
    public bool ChangesBooks { get; init; } = BooksDeclarations.ChangesBooks(Method, Api);

    /// <summary>The host it is sent to, for one that is not the backend's own; the backend's when null.</summary>
    public string? Host { get; init; }

    /// <summary>Told of the backend's error record, when a failure comes with one, before it is shown or routed.</summary>
    public Action<ErrorMessage>? OnRefused { get; init; }

    /// <summary>How often a token has been rejected for this request.</summary>
    public int Rejections { get; init; }

    /// <summary>The session in which it was asked for; a copy sent again keeps it.</summary>
    internal int Session { get; init; } = ServerBase.Session;

    /// <summary>For a copy sent again: the place of the failed one among the answers that the books await.</summary>
    internal UserData.BooksTicket? Books { get; init; }

    /// <summary>A path with its query, every value percent-encoded.</summary>
    public static string WithQuery(string path, params (string Key, string? Value)[] query) =>
        path + "?" + string.Join('&', query.Select(static pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value ?? "")}"));
}
