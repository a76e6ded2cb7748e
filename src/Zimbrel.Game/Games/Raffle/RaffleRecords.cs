namespace Zimbrel.Raffle;

/// <summary>The answer to the claim of a free ticket.</summary>
public sealed record FreeTicketsBody(int countTickets, string? raffleType, bool spinAvailable, int ticketNumber);

/// <summary>The body of a purchase.</summary>
public sealed record BuyTicketsBody(string raffleType, int countTickets);

/// <summary>The answer to a spin of the ticket wheel.</summary>
public sealed record RewardItem(WinItem? winItem, int countTickets, int ticketNumber);

/// <summary>Where the ticket wheel stops, counted from 1, and what that multiplies by.</summary>
public sealed record WinItem(int itemPosition, int multiplyTicket);
