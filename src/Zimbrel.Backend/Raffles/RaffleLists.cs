/*
 * Lists the coming draw of each raffle and the account's past results, and marks a past result as
 * checked. LiveRaffles turns each RaffleKind into an entry through Coming, while Expired turns
 * each stored result into one through Past. Both name a draw by GameId, and CheckResult finds its
 * result by building that id again for each stored one. Listing past draws is not a pure read:
 * Past marks each result as listed, which changes the next answer.
 */
namespace Zimbrel.Backend;

/// <summary>The coming and the past draws, as the client lists them.</summary>
internal static class RaffleLists
{
    public static object Live(Call call) => new { rafflesInfo = LiveRaffles(call) };

    public static object Expired(Call call) => new
    {
        rafflesInfo = call.Account.Raffles.Results.Select(pair => Past(RaffleKind.Named(pair.Key), pair.Value, call)).ToList(),
    };

    public static object CheckResult(Call call)
    {
        var id = call.Query("gameId");
        // With no match the default pair has a null Value, which becomes the refusal.
        var result = call.Account.Raffles.Results.FirstOrDefault(pair => GameId(pair.Key, pair.Value.DrawnAt) == id).Value
            ?? throw new Refusal("no_such_draw", "This draw is no longer listed.");
        result.Checked = true;
        return new { };
    }

    public static List<object> LiveRaffles(Call call) => [.. RaffleKind.All.Select(kind => Coming(kind, call))];

    private static string GameId(string type, DateTimeOffset draw) => $"{type}-{draw.ToUnixTimeSeconds()}";

    private static object Coming(RaffleKind kind, Call call)
    {
        var entry = call.Account.Raffles[kind.Type];
        // A draw time already held by the entry wins over the next one in the calendar, so the id,
        // date and countdown all describe the draw its tickets are for.
        var draw = entry.DrawAt ?? kind.NextDraw(call.Now);
        var free = !call.Account.Today.FreeTicketsClaimed.Contains(kind.Type);
        return new
        {
            raffleType = kind.Type,
            raffleName = kind.Name,
            wonAmount = kind.Dollars,
            ticketCost = kind.TicketCost,
            gameId = GameId(kind.Type, draw),
            dateGame = draw.ToUnixTimeMilliseconds(),
            startToNextRaffle = (long)Math.Ceiling((draw - call.Now).TotalMilliseconds),
            countTickets = entry.Tickets,
            freeTicketAvailable = free,
            freeTicket = free,
            spinAvailable = entry.TicketsToMultiply > 0,
        };
    }

    private static object Past(RaffleKind kind, RaffleResult result, Call call)
    {
        // Read before Listed is set below, so a result with tickets is news in its first listing
        // only; one without tickets never is.
        var isNews = result is { Tickets: > 0, Listed: false };
        result.Listed = true;
        return new
        {
            raffleType = kind.Type,
            raffleName = kind.Name,
            wonAmount = kind.Dollars,
            gameId = GameId(kind.Type, result.DrawnAt),
            dateGame = result.DrawnAt.ToUnixTimeMilliseconds(),
            countTickets = result.Tickets,
            previousGameResult = isNews,
            checkResult = result.Checked,
            winner = RaffleDraws.WinnerOf(result, call),
        };
    }
}
