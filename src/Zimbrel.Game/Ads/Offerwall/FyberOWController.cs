using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The game's side of the offerwall: it keeps an offer ready, shows it, and has the reward looked up afterwards.</summary>
public sealed class FyberOWController : Singleton<FyberOWController>, IOfferwallListener
{
    private const float WaitSeconds = 3;

    private string appId = AppSettings.Current.Keys.OfferwallAppId;
    private string securityToken = AppSettings.Current.Keys.OfferwallSecurityToken;

    private Offer? ofwAd;
    private bool _adLoading;
    private RoutineHandle? _waiting;

    /// <summary>The coins of the last currency callback.</summary>
    public static int LastWin { get; private set; }

    /// <summary>A configuration that names no offerwall leaves the settings' ids in place.</summary>
    public void SetIds(fyberIds ids)
    {
        if (ids.app_id != "")
        {
            (appId, securityToken) = (ids.app_id, ids.security_token);
        }
    }

    public void Initialize() => Sdk.Offerwall.Start(appId, UserData.UiUserInfo!.userId ?? "", securityToken);

    public void RequestOFW()
    {
        Log.Info("RequsetOFW");
        _adLoading = true;
        Sdk.Offerwall.Request();
    }

    /// <summary>Shows the offer that is held, or else the next one as soon as it arrives.</summary>
    public void ShowOfferWall()
    {
        Log.Info("ShowOfferWall");
        Log.Info("Linc ads: " + ofwAd);
        _waiting?.Stop();
        if (ofwAd is { } offer)
        {
            ofwAd = null;
            Sdk.Offerwall.Show(offer);
            return;
        }

        if (!_adLoading)
        {
            RequestOFW();
        }

        _waiting = StartRoutine(IE_WaitForOffer());
        Log.Info("Linc: No Offer");
    }

    public void OnAdAvailable(Offer offer)
    {
        _adLoading = false;
        Log.Info($"OnAdAvailable. Ad Format: {offer.Format}, PlacementId: {offer.PlacementId}");
        ofwAd = offer.Format == OfferFormat.OFFER_WALL ? offer : ofwAd;
    }

    public void OnAdNotAvailable(OfferFormat format)
    {
        Log.Error("OnAdNotAvailable.");
        Forget(format);
    }

    public void OnRequestFail(string description) => Log.Error("OnRequestFail. Description: " + description);

    public void OnAdStarted(Offer offer)
    {
        Log.Info($"OnAdStarted. Ad Format: {offer.Format}, PlacementId: {offer.PlacementId}");
        Forget(offer.Format);
        LastWin = 0;
    }

    public void OnAdFinished(OfferFormat format, OfferStatus status, string message)
    {
        Log.Info("OnAdFinished.");
        if (format == OfferFormat.OFFER_WALL)
        {
            Log.Info($"OnAdFinished. Ofw closed with result: {status} and message: {message}");
        }

        // The offerwall's service may have credited coins while it was open: the record is owed until one stands.
        MainApi.FetchFromNow(null);
    }

    public void OnGettingCurrency(double deltaOfCoins)
    {
        Log.Info("OnGettingCurrency.");
        Log.Info("OW reward: " + deltaOfCoins.Text());
        // The offerwall's own service credited the coins at a moment that is not known, so the books are fetched after them.
        WatchAdPanel.ShowWinPopUp(LastWin = (int)deltaOfCoins, fb: false, UserData.Grant.Unsure());
    }

    public void OnCurrencyError(CurrencyErrorKind kind, string code, string message) =>
        Log.Info($"Delta of coins request failed.\nError Type: {kind}\nError Code: {code}\nError Message: {message}");

    public void OnNativeError(string message) => Log.Error("Fyber OnNativeExceptionReceivedFromSDK. Message: " + message);

    protected override void OnEnable()
    {
        base.OnEnable();
        Sdk.Offerwall.Listener = Instance;
    }

    protected override void OnDisable()
    {
        if (Instance == this)
        {
            Sdk.Offerwall.Listener = null;
        }
    }

    private void Forget(OfferFormat format) => ofwAd = format == OfferFormat.OFFER_WALL ? null : ofwAd;

    private Routine IE_WaitForOffer()
    {
        var start = Time.Elapsed;
        yield return Wait.Until(() => ofwAd is not null || Time.Elapsed - start >= WaitSeconds);
        Log.Info("Fyber OW waiting Time: " + (Time.Elapsed - start).Text());
        ShowOfferWall();
    }
}
