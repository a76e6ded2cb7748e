/*
 * Plays the attribution service from ids derived from the device and from notes in the recorder.
 * AttributionId stays null until the action that Start posts has run.
 */
namespace Zimbrel.Local;

internal sealed class LocalAttribution(LocalDevice device, Recorder recorder) : IAttribution
{
    private const string Service = "attribution";

    public string? AttributionId { get; private set; }

    public void Start(string appToken, IReadOnlyList<long> secret, string pushToken) =>
        App.Post(() => AttributionId = device.DerivedId(Service));

    /// <summary>
    /// Guid.Parse accepts the derived id because it is exactly 32 hex digits; ToString then adds
    /// the hyphens.
    /// </summary>
    public void GetAdvertisingId(Action<string> answer) => App.Post(() => answer(Guid.Parse(device.DerivedId("advertising")).ToString()));

    /// <summary>Recorded under the event's name, which says more than its token.</summary>
    public void Track(string eventToken) =>
        recorder.Note(Service, AppSettings.Current.Keys.AttributionEvents.First(known => known.Value == eventToken).Key);

    public void AddCallbackParameter(string name, string value) => recorder.Set(Service, name, value);
}
