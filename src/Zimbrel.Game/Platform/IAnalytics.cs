namespace Zimbrel.Platform;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>Each value is a text, a double or a long.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
