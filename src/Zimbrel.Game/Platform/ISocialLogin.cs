namespace Zimbrel.Platform;

/// <summary>The social-login service.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>The token of an earlier login, or null.</summary>
    string? CurrentAccessToken { get; }

    void Initialize(Action finished);

    /// <summary>Answers with the service's raw JSON result, or with null when the dialog was dismissed.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> answer);

    /// <summary>Opens the dialog in which the player picks friends to send a message to.</summary>
    void RequestFriends(string message, string title);

    void LogOut();

    /// <summary>Answers a request to the service's graph with JSON, or with null when it failed.</summary>
    void Get(string path, Action<string?> answer);
}
