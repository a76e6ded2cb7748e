namespace Zimbrel;

/// <summary>
/// Which requests may change the books: the coins, cash, spins, tickets and counters of the user record. A post, put or
/// delete does and a get does not, but for those listed here, whose answer the backend gives otherwise.
/// </summary>
public static class BooksDeclarations
{
    /// <summary>By method and path, without the query.</summary>
    public static IReadOnlyDictionary<string, bool> ByHand { get; } = new Dictionary<string, bool>
    {
        // Gets that credit or use up what the record counts.
        ["GET /api/raffle/free/tickets"] = true,
        ["GET /api/raffle/spin"] = true,
        ["GET /api/users/reward/spin"] = true,
        ["GET /api/scratch/cards/game/win"] = true,
        ["GET /api/scratch/cards/first/win"] = true,
        ["GET /api/slots/free/spin"] = true,
        ["GET /api/slots/free/ad_spin"] = true,
        ["GET /api/users/facebook/gift"] = true,
        ["GET /api/ad/impression/callbacks"] = true,

        // Posts and puts that leave the record alone.
        ["PUT /api/users/context"] = false,
        ["POST /api/users/event"] = false,
        ["POST /api/users/events"] = false,
    };

    public static bool ChangesBooks(string method, string api)
    {
        var path = api.IndexOf('?') is >= 0 and var query ? api[..query] : api;
        return ByHand.TryGetValue($"{method} {path}", out var declared) ? declared : method != "GET";
    }
}
