/*
 * Plays the part of an ad network for one format, with the house ads as its stock. Load marks a
 * unit as ready, and Show uses that mark up and either opens an ad or reports why not. Both raise
 * their events from work given to App.Post, and the settings can force a failure to load or to
 * display.
 */
namespace Zimbrel.Local;

/// <summary>Loads and shows the ads of one format. A loaded ad is good for one showing.</summary>
internal sealed class LocalAdFormat(AdSettings settings, int seconds, double revenue, bool rewards = false) : IAdFormat
{
    /// <summary>
    /// Being a set, it keeps one entry for a unit loaded twice, which is still one showing.
    /// </summary>
    private readonly HashSet<string> _ready = [];

    public event Action? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action? Displayed;

    public event Action<AdInfo, AdError>? DisplayFailed;

    public event Action<AdInfo?>? RevenuePaid;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action<AdInfo>? Hidden;

    public bool IsReady(string unitId) => _ready.Contains(unitId);

    public void Load(string unitId) => App.Post(() =>
    {
        if (unitId == "" || settings.NoFill)
        {
            LoadFailed?.Invoke(unitId, unitId == "" ? AdError.AdLoadFailed : AdError.NoFill);
        }
        else
        {
            _ready.Add(unitId);
            Loaded?.Invoke();
        }
    });

    public void Show(string unitId, string placement)
    {
        // The mark is used up even if the display then fails, so another try needs a new Load.
        var wasReady = _ready.Remove(unitId);
        var creative = HouseAdView.Creatives[Rng.Range(0, HouseAdView.Creatives.Count)];
        var info = new AdInfo(unitId, "Zimbrel", placement, creative.Title, revenue);
        App.Post(() =>
        {
            // The first match wins: a unit that is not loaded reports that, even while another ad
            // covers the app.
            AdError? failure = !wasReady ? AdError.FullscreenAdNotReady
                : App.Cover is not null ? AdError.FullscreenAdAlreadyShowing
                : settings.FailToDisplay ? AdError.Unspecified
                : null;
            if (failure is { } error)
            {
                DisplayFailed?.Invoke(info, error);
                return;
            }

            Scenes.Keep(HouseAdView.Build(creative, seconds, clicked: () => Clicked?.Invoke(), closed: () => Close(info)));
            Displayed?.Invoke();
            RevenuePaid?.Invoke(info);
        });
    }

    private void Close(AdInfo info)
    {
        // The reward comes before Hidden, so a listener to Hidden can already know whether it was
        // earned.
        if (rewards)
        {
            RewardReceived?.Invoke();
        }

        Hidden?.Invoke(info);
    }
}
