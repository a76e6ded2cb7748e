/*
 * Plays push messaging on this machine: answers go through App.Post, the push token is derived
 * from the device's id, and topics are values in the recorder.
 */
namespace Zimbrel.Local;

internal sealed class LocalMessaging(LocalDevice device, Recorder recorder) : IMessaging
{
    private const string Service = "topic";

    public event Action<string>? TokenReceived;

    /// <summary>The local provider signs nobody in.</summary>
    public string? SignedInUserId => null;

    public void CheckDependencies(Action<DependencyStatus> finished) => App.Post(() => finished(DependencyStatus.Available));

    /// <summary>
    /// The event is read when the posted action runs, so a handler added after Start but before
    /// that still gets the token.
    /// </summary>
    public void Start() => App.Post(() => TokenReceived?.Invoke(device.DerivedId("push")));

    public void DeleteSignedInUser(Action finished) => App.Post(finished);

    public void Subscribe(string topic) => recorder.Set(Service, topic, "subscribed");

    /// <summary>
    /// Null removes the topic's value, so no entry is left behind.
    /// </summary>
    public void Unsubscribe(string topic) => recorder.Set(Service, topic, null);
}
