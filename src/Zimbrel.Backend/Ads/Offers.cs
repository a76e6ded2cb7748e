namespace Zimbrel.Backend;

/// <summary>The offerwall's house offers. Each pays once a day; its coins wait until the game collects them.</summary>
internal static class Offers
{
    private static readonly Dictionary<string, int> Pay = new() { ["tour"] = 4_000, ["poll"] = 6_000, ["quiz"] = 10_000 };

    public static object List(Call call) => new
    {
        offers = Pay.Keys.Select(id => new { id, coins = PayFor(id, call), done = call.Account.Today.FinishedOffers.Contains(id) }).ToList(),
    };

    /// <summary>Finishing an offer again changes nothing, so the offerwall may repeat a report whose answer was lost.</summary>
    public static object Finish(Call call)
    {
        var id = call.Query("id");
        if (!Pay.ContainsKey(id))
        {
            throw new Refusal("unknown_offer", "There is no such offer.", 404);
        }

        if (call.Account.Today.FinishedOffers.Add(id))
        {
            call.Account.OfferCoinsDue += PayFor(id, call);
        }

        return List(call);
    }

    /// <summary>The coins join the balance only here, as the game adds what it is told to the balance that it shows.</summary>
    public static object Collect(Call call)
    {
        var amount = call.Account.OfferCoinsDue;
        call.Account.OfferCoinsDue = 0;
        call.Account.CreditCoins(amount);
        return new { amount };
    }

    /// <summary>Weekends pay double, as the default remote configuration announces.</summary>
    private static int PayFor(string id, Call call) => Pay[id] * (call.Today.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday ? 2 : 1);
}
