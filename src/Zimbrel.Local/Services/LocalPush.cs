/*
 * Keeps push tags as values in the recorder, which saves them in the data folder, and triggers in
 * a dictionary that lasts no longer than this object.
 */
namespace Zimbrel.Local;

internal sealed class LocalPush(Recorder recorder) : IPushService
{
    private const string Service = "tag";

    private readonly Dictionary<string, string> _triggers = [];

    public void SendTags(params ReadOnlySpan<(string Name, string Value)> tags)
    {
        foreach (var (name, value) in tags)
        {
            recorder.Set(Service, name, value);
        }
    }

    public void DeleteTags(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            recorder.Set(Service, name, null);
        }
    }

    /// <summary>
    /// A second trigger of the same name replaces the first; GetTrigger gives null for an unknown
    /// name.
    /// </summary>
    public void AddTrigger(string name, string value) => _triggers[name] = value;

    public void RemoveTrigger(string name) => _triggers.Remove(name);

    public string? GetTrigger(string name) => _triggers.GetValueOrDefault(name);
}
