namespace Zimbrel.Platform;

public enum DependencyStatus { Available = 0, Unavailable = 1, UpdateRequired = 5 }

/// <summary>The provider behind analytics and configuration: its start-up, the push token and push topics.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;

    /// <summary>The user that the provider still has signed in from an earlier run, if any.</summary>
    string? SignedInUserId { get; }

    void CheckDependencies(Action<DependencyStatus> finished);

    /// <summary>Starts the provider, which then registers for a push token.</summary>
    void Start();

    void DeleteSignedInUser(Action finished);

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
