/*
 * Passes ad-quality calls to the recorder under one service name, so a run shows which ids were
 * set.
 */
namespace Zimbrel.Local;

internal sealed class LocalAdQuality(Recorder recorder) : IAdQuality
{
    private const string Service = "ad-quality";

    public void Initialize(string appKey) => recorder.Note(Service, "started");

    public void ChangeUserId(string id) => recorder.Set(Service, "user", id);

    public void AddExtraUserId(string id) => recorder.Set(Service, "extra-user", id);
}
