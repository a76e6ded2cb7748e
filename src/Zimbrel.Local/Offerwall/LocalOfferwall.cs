namespace Zimbrel.Local;

/// <summary>An offerwall of house offers. It reports finished ones to the backend, so it never calls back with coins itself.</summary>
internal sealed class LocalOfferwall(Recorder recorder) : IOfferwall
{
    public IOfferwallListener? Listener { get; set; }

    public void Start(string appId, string userId, string securityToken)
    {
        recorder.Set("offerwall", "app", appId);
        recorder.Set("offerwall", "user", userId);
    }

    public void Request() => App.Post(() => Listener?.OnAdAvailable(new Offer(OfferFormat.OFFER_WALL, "house-offers")));

    public void Show(Offer offer) => App.Post(() =>
    {
        if (App.Cover is not null)
        {
            Listener?.OnAdFinished(offer.Format, OfferStatus.Error, "Something else is being shown.");
            return;
        }

        Scenes.Keep(OfferwallView.Build(closed: () => Listener?.OnAdFinished(offer.Format, OfferStatus.OK, "")));
        Listener?.OnAdStarted(offer);
    });
}
