/*
 * Adds raffle tickets to the account and lets the wheel multiply them. ClaimFree and Buy settle
 * the claim or the price first, then both go through Enter, which adds the tickets and notes their
 * number in TicketsToMultiply. Spin needs that number to be above zero and resets it, so one entry
 * gives at most one spin.
 */
namespace Zimbrel.Backend;

/// <summary>The ways to get tickets: the day's free one, a purchase, and one spin of the wheel after either.</summary>
internal static class RaffleTickets
{
    /// <summary>The wheel's segments, in the client's order; each is as likely as any other.</summary>
    private static readonly int[] Multipliers = [2, 5, 3, 2, 10, 3, 2, 4];

    public static object ClaimFree(Call call)
    {
        var kind = RaffleKind.Named(call.Query("raffle_type"));
        // Add both tests and records the claim: it is true only for the first claim of this raffle
        // today.
        return call.Account.Today.FreeTicketsClaimed.Add(kind.Type)
            ? Enter(kind, 1, call)
            : throw new Refusal("free_ticket_claimed", "You have already claimed today's free ticket for this raffle.");
    }

    public static object Buy(Call call)
    {
        var order = call.Body<Order>();
        var kind = RaffleKind.Named(order.RaffleType);
        // Widened to long before multiplying, since 1,000,000 tickets at 5000 coins cost
        // 5,000,000,000, more than an int holds.
        var cost = order.CountTickets > 0 ? (long)order.CountTickets * kind.TicketCost : throw Refusal.Malformed;
        call.Account.Coins -= cost <= call.Account.Coins
            ? (int)cost
            : throw new Refusal("not_enough_coins", "You do not have enough coins for these tickets.");
        return Enter(kind, order.CountTickets, call);
    }

    public static object Spin(Call call)
    {
        var entry = call.Account.Raffles[RaffleKind.Named(call.Query("raffle_type")).Type];
        if (entry.TicketsToMultiply == 0)
        {
            throw new Refusal("no_raffle_spin", "The wheel can be spun once for each free ticket or purchase, before the draw.");
        }

        var index = call.Random.Next(Multipliers.Length);
        // The tickets are already counted once, so only the extra ones are added: 10 tickets at a
        // multiplier of 3 add 20.
        entry.Tickets += entry.TicketsToMultiply * (Multipliers[index] - 1);
        entry.TicketsToMultiply = 0;
        return new
        {
            winItem = new { itemPosition = index + 1, multiplyTicket = Multipliers[index] },
            countTickets = entry.Tickets,
            ticketNumber = NewNumber(call),
        };
    }

    private static object Enter(RaffleKind kind, int tickets, Call call)
    {
        var entry = call.Account.Raffles[kind.Type];
        entry.Tickets += tickets;
        // Assigned, not added, so the wheel multiplies the latest entry only.
        entry.TicketsToMultiply = tickets;
        return new { raffleType = kind.Type, countTickets = entry.Tickets, spinAvailable = true, ticketNumber = NewNumber(call) };
    }

    private static int NewNumber(Call call) => call.Random.Next(1, 10_000_000);

    private sealed record Order(string? RaffleType, int CountTickets);
}
