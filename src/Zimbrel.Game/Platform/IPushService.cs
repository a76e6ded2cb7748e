namespace Zimbrel.Platform;

/// <summary>The push-notification and in-app-message service, which picks its audience by tags and triggers.</summary>
public interface IPushService
{
    void SendTags(params ReadOnlySpan<(string Name, string Value)> tags);

    void DeleteTags(params ReadOnlySpan<string> names);

    void AddTrigger(string name, string value);

    void RemoveTrigger(string name);

    string? GetTrigger(string name);
}
