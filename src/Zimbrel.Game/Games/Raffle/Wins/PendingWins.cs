namespace Zimbrel.Raffle;

/// <summary>
/// The wins that the lobby has yet to announce. A win may come in any user record, fetched in any scene, and need not
/// come again, so each is kept here until it has been shown; one that does come again is not shown twice.
/// </summary>
public static class PendingWins
{
    private static readonly HashSet<string> Seen = [];
    private static string? s_userId;

    public static Queue<RaffleWinnerClass> Raffles { get; } = new();

    public static leaderBordWinner? Leaderboard { get; set; }

    public static bool Any => Raffles.Count > 0 || Leaderboard is not null;

    /// <summary>The cash of all that is still to be announced.</summary>
    public static double Dollars => Raffles.Sum(static win => (double)win.wonAmount) + (Leaderboard?.wonAmount ?? 0);

    public static void Collect(UserInfo user)
    {
        if (user.userId != s_userId)
        {
            (s_userId, Leaderboard) = (user.userId, null);
            Raffles.Clear();
            Seen.Clear();
        }

        foreach (var win in user.userRaffles?.raffleWinner ?? [])
        {
            if (win is { wonAmount: > 0 } && Seen.Add(Json.Write(win)))
            {
                Raffles.Enqueue(win);
            }
        }

        if (user.leaderBordWinner is { wonAmount: > 0 } first && Seen.Add(Json.Write(first)))
        {
            Leaderboard = first;
        }
    }
}
