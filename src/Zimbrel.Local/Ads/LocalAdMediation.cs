/*
 * Simulates ad mediation on this machine: both formats come from the same ad settings with fixed
 * lengths and revenues, and user choices go to the recorder.
 */
namespace Zimbrel.Local;

/// <summary>Serves house ads for Zimbrel's own games.</summary>
internal sealed class LocalAdMediation(AdSettings settings, Recorder recorder) : IAdMediation
{
    private const string Service = "ads";

    public IAdFormat Interstitial { get; } = new LocalAdFormat(settings, seconds: 3, revenue: 0.004);

    public IAdFormat Rewarded { get; } = new LocalAdFormat(settings, seconds: 5, revenue: 0.012, rewards: true);

    public bool HasUserConsent
    {
        get;
        set => recorder.Set(Service, "consent", (field = value).ToString());
    }

    /// <summary>
    /// The answer depends only on ConsentApplies, not on sdkKey, and is posted rather than given
    /// during the call.
    /// </summary>
    public void Initialize(string sdkKey, Action<ConsentState> finished) =>
        App.Post(() => finished(settings.ConsentApplies ? ConsentState.Applies : ConsentState.DoesNotApply));

    public void SetUserId(string id) => recorder.Set(Service, "user", id);
}
