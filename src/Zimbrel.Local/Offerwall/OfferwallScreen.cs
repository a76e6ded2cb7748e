/*
 * Covers the game while it is open, asks the backend for its offers, and fills the list with those
 * that HouseOffer also knows. Choosing one walks through its steps with ShowStep; after the last,
 * a POST reports it, and the answer redraws the list with new terms.
 */
namespace Zimbrel.Local;

/// <summary>Holds the game while the player works through house offers, and reports each finished one to the backend.</summary>
internal sealed class OfferwallScreen : Component
{
    public required SceneObject Rows, Page, Loading, Trouble;
    public required Button Close, Retry;
    public required Action Closed;

    /// <summary>
    /// Kept so that Retry repeats exactly what failed: after a failed finish it sends the POST
    /// again, not just the list request.
    /// </summary>
    private Action? _lastRequest;

    protected override void OnEnable()
    {
        Close.Clicked += () =>
        {
            Object.Hidden().Destroy();
            // The cover is lifted before Closed is posted, because LocalOfferwall refuses to show
            // anything while a cover is set.
            App.CoverWith(null);
            App.Post(Closed);
        };
        Retry.Clicked += () => _lastRequest?.Invoke();
        App.CoverWith(Object);
        Ask("GET", "/offerwall/offers");
    }

    /// <summary>Every request is answered with the list of offers.</summary>
    private void Ask(string method, string path) => (_lastRequest = () => StartRoutine(IE_Ask(method, path)))();

    private Routine IE_Ask(string method, string path)
    {
        Rows.DestroyChildren();
        Trouble.SetActive(false);
        Loading.SetActive(true);
        using var request = new WebRequest(method, ServerBase.ServerUrl + path)
        {
            Headers = { ["Authorization"] = "bearer " + Tokens.AccessToken },
        };
        yield return Wait.For(request.Send());
        Loading.SetActive(false);

        // A failed request, an unreadable body and a missing list all count as trouble; an empty
        // list does not, and simply shows no rows.
        if (!request.Succeeded || Json.TryParse<Listing>(request.Text)?.offers is not { } listed)
        {
            Log.Error($"The offerwall got no offers from {path}. {request.Error}");
            Trouble.SetActive(true);
            yield break;
        }

        foreach (var offer in HouseOffer.All)
        {
            // Offers that the backend leaves out are not shown, and null entries in its list are
            // passed over.
            if (listed.Find(entry => entry?.id == offer.Id) is { } terms)
            {
                Rows.Add(OfferwallView.Entry(offer, terms.coins, terms.done, chosen: () => ShowStep(offer, 0)));
            }
        }
    }

    /// <summary>
    /// The index runs from 0, and an index equal to the step count means finished: with three
    /// steps, 0 to 2 show pages and 3 sends the report.
    /// </summary>
    private void ShowStep(HouseOffer offer, int index)
    {
        Page.DestroyChildren();
        if (index < offer.Steps.Count)
        {
            Page.Add(OfferwallView.Step(offer, index, Answered, left: Page.DestroyChildren));
        }
        else
        {
            Ask("POST", BackendRequest.WithQuery("/offerwall/finish", ("id", offer.Id)));
        }

        void Answered(string answer, Button button)
        {
            // A wrong answer only disables its own button, so the player can try another. In the
            // quiz, "Three" goes grey and the page stays, while "Four" leads on.
            button.Interactable = offer.Steps[index].Right is not { } right || right == answer;
            if (button.Interactable)
            {
                ShowStep(offer, index + 1);
            }
        }
    }

    private sealed record Listing(List<Terms?>? offers = null);

    private sealed record Terms(string? id = null, int coins = 0, bool done = false);
}
