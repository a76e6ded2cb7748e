/*
 * Plays the push service on this machine. Tags go to the recorder and are read back from there to
 * choose campaigns, while trigger values are passed on to InAppMessages. Start must come first for
 * messages to appear: it creates them, reports the subscription, and then delivers the launch
 * notification, if there is one.
 */
using System.Text.Json;

namespace Zimbrel.Local;

/// <summary>Records tags, shows the campaigns' in-app messages, and delivers the notification that the game was started with.</summary>
/// <param name="notification">That notification's data as JSON; null for an ordinary start.</param>
internal sealed class LocalPush(string folder, Recorder recorder, string? notification) : IPushService
{
    private const string Tags = "tag", Service = "push";

    private readonly Dictionary<string, string> _triggers = [];
    private IPushListener? _listener;
    private InAppMessages? _messages;

    public void Start(PushSettings settings, IPushListener listener)
    {
        recorder.Set(Service, "app", settings.AppId);
        _listener = listener;
        // Tags are looked up at the time a campaign is considered, under keys such as "tag.level",
        // so later changes count.
        _messages = new InAppMessages(folder, listener, tag => recorder.Recording.Values.GetValueOrDefault($"{Tags}.{tag}"));
        Scenes.Keep(Holder(_messages));
        App.Post(() =>
        {
            listener.OnStateChanged("The push subscription", before: false, now: true);
            Deliver(listener);
        });
    }

    public void SetExternalUserId(string id, Action<IReadOnlyDictionary<string, ChannelResult>> finished)
    {
        recorder.Set(Service, "user", id);
        // The only channel in the result is "push", and it fails just when the id is empty.
        App.Post(() => finished(new Dictionary<string, ChannelResult> { [Service] = new(success: id != "") }));
    }

    public void SetEmail(string? email, Action succeeded, Action<PushError> failed) => App.Post(() =>
    {
        // Recorded before the check, so a null or empty address shows up in the recording as well
        // as failing.
        recorder.Set(Service, "email", email);
        if (string.IsNullOrEmpty(email))
        {
            failed(new PushError("There is no address."));
            return;
        }

        succeeded();
        _listener?.OnStateChanged("The e-mail subscription", before: false, now: true);
    });

    public void SendTags(params ReadOnlySpan<(string Name, string Value)> tags)
    {
        foreach (var (name, value) in tags)
        {
            recorder.Set(Tags, name, value);
        }
    }

    public void DeleteTags(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            // A null value makes the tag count as unset when campaigns look it up.
            recorder.Set(Tags, name, null);
        }
    }

    public void AddTrigger(string name, string value)
    {
        _triggers[name] = value;
        // Before Start there are no messages yet, so the trigger is stored but shows nothing.
        _messages?.OnTrigger(value);
    }

    /// <summary>
    /// Only forgets the value; a message already waiting to be shown is not stopped.
    /// </summary>
    public void RemoveTrigger(string name) => _triggers.Remove(name);

    public string? GetTrigger(string name) => _triggers.GetValueOrDefault(name);

    private void Deliver(IPushListener listener)
    {
        if (Json.TryParse<Dictionary<string, JsonElement>>(notification) is { } data)
        {
            // The listener takes texts only, so {"game":"slots","n":3} becomes "slots" and "3",
            // and a nested object becomes its JSON text.
            var texts = data.ToDictionary(static pair => pair.Key, static pair => pair.Value.ToString());
            listener.OnNotificationOpened(new OpenedNotification("", "Opened", "Started from the command line", texts));
        }
        else if (notification is not null)
        {
            Log.Error("The notification's data is not a JSON object; it is passed over.");
        }
    }
}
