namespace Zimbrel.Platform;

public enum OfferFormat { OFFER_WALL, UNKNOWN }

public enum OfferStatus { OK, Error }

public enum CurrencyErrorKind { ERROR_INVALID_RESPONSE, ERROR_INVALID_RESPONSE_SIGNATURE, SERVER_RETURNED_ERROR, ERROR_OTHER }

/// <summary>Something that the offerwall service is ready to show, once.</summary>
public sealed record Offer(OfferFormat Format, string PlacementId);

/// <summary>The offerwall service.</summary>
public interface IOfferwall
{
    /// <summary>Who hears the service's callbacks; null for nobody.</summary>
    IOfferwallListener? Listener { get; set; }

    void Start(string appId, string userId, string securityToken);

    /// <summary>Asks for an offerwall that stays open when an offer leads elsewhere.</summary>
    void Request();

    void Show(Offer offer);
}

/// <summary>The offerwall service's callbacks.</summary>
public interface IOfferwallListener
{
    void OnAdAvailable(Offer offer);

    void OnAdNotAvailable(OfferFormat format);

    void OnRequestFail(string description);

    void OnAdStarted(Offer offer);

    void OnAdFinished(OfferFormat format, OfferStatus status, string message);

    /// <summary>Only from a service that keeps the player's coins itself instead of reporting them to the backend.</summary>
    void OnGettingCurrency(double deltaOfCoins);

    void OnCurrencyError(CurrencyErrorKind kind, string code, string message);

    void OnNativeError(string message);
}
