namespace Zimbrel.Raffle;

/// <summary>The tickets that were added to each raffle and that its row has yet to count up. They outlast a restart.</summary>
public static class NewTickets
{
    private const string Prefix = "buyedTickets_";

    public static int Of(string? raffleType) => Preferences.GetInt(Prefix + raffleType);

    public static void Store(string? raffleType, int count) => Preferences.Set(Prefix + raffleType, count);
}
