namespace Zimbrel.Backend;

/// <summary>Turns a request down with a text that the client can show; nothing that it changed is kept.</summary>
internal sealed class Refusal(string key, string message, int status = 400) : Exception(message)
{
    private const string InvalidTokenKey = "invalid_token";

    public static Refusal Malformed => new("bad_request", "The request could not be understood.");

    public static Refusal InvalidToken => new(InvalidTokenKey, "Your session has expired.", 401);

    public string Title { get; init; } = "SORRY";

    public int Status => status;

    /// <summary>The client logs in again, silently, only when an invalid token comes without a message.</summary>
    public object Body => key == InvalidTokenKey
        ? new { error = key, description = Message, key }
        : new { title = Title, message = Message, error = key, description = Message, key };
}
