namespace Zimbrel.Platform;

/// <summary>The push-notification and in-app-message service, which picks its audience by tags and triggers.</summary>
public interface IPushService
{
    /// <summary>A notification that started the app is reported after this call.</summary>
    void Start(PushSettings settings, IPushListener listener);

    /// <param name="finished">Gets whether each channel, such as "push", took the id.</param>
    void SetExternalUserId(string id, Action<IReadOnlyDictionary<string, ChannelResult>> finished);

    void SetEmail(string? email, Action succeeded, Action<PushError> failed);

    void SendTags(params ReadOnlySpan<(string Name, string Value)> tags);

    void DeleteTags(params ReadOnlySpan<string> names);

    void AddTrigger(string name, string value);

    void RemoveTrigger(string name);

    string? GetTrigger(string name);
}

/// <summary>What the push service tells the app, and asks of it.</summary>
public interface IPushListener
{
    /// <summary>An in-app message that is due waits for as long as this is false.</summary>
    bool WelcomesMessage { get; }

    void OnNotificationReceived(string body);

    void OnNotificationOpened(OpenedNotification notification);

    void OnMessageClicked(MessageClick click);

    /// <param name="subject">The notification permission, the push subscription or the e-mail subscription.</param>
    void OnStateChanged(string subject, bool before, bool now);
}

/// <summary>How the service starts. It never prompts for a permission and never opens a message's URL by itself.</summary>
public sealed record PushSettings(string AppId, bool RequiresConsent);

/// <summary>A notification that the player has opened; <paramref name="Data"/> is null when it carried none.</summary>
public sealed record OpenedNotification(string ActionId, string ActionType, string Body, IReadOnlyDictionary<string, string>? Data);

/// <summary>A press on the button of an in-app message.</summary>
public sealed record MessageClick(string Name, string Url, bool IsFirst, bool ClosesMessage);

/// <summary>One channel's answer to a change of the user's id.</summary>
public sealed record ChannelResult(bool success);

/// <summary>Why the service turned a call down.</summary>
public sealed record PushError(string message);
