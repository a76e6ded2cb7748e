/*
 * Writes analytics calls into the shared recorder: events join its capped list, while the user id
 * and the properties become values that a later call under the same name overwrites.
 */
namespace Zimbrel.Local;

internal sealed class LocalAnalytics(Recorder recorder) : IAnalytics
{
    private const string Service = "analytics";
    private const int MaxValueLength = 100;

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        recorder.Note(Service, string.Join(' ', [name, .. parameters.Select(Describe)]));

    public void SetUserId(string id) => recorder.Set(Service, "user", id);

    public void SetUserProperty(string name, string value) => recorder.Set(Service, name, value);

    /// <summary>
    /// The invariant culture writes 1.5 as "1.5" on every machine; the value is cut to 100
    /// characters, the name is not.
    /// </summary>
    private static string Describe((string Name, object Value) parameter) =>
        $"{parameter.Name}={string.Concat(FormattableString.Invariant($"{parameter.Value}").Take(MaxValueLength))}";
}
