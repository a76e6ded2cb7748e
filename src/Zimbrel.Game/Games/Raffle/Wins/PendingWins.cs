namespace Zimbrel.Raffle;

/// <summary>
/// The wins that the lobby has yet to announce. A win may come in any user record, fetched in any scene, and need not
/// come again, so each is kept here until it has been shown; one that does come again is not shown twice. Wins that read
/// alike, as they may when a backend leaves out their dates, are counted, so that two in one record are both shown.
/// </summary>
public static class PendingWins
{
    /// <summary>How many of each win have been taken in, by its text.</summary>
    private static readonly Dictionary<string, int> Seen = [];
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

        foreach (var alike in (user.userRaffles?.raffleWinner ?? []).Where(static win => win is { wonAmount: > 0 }).GroupBy(Json.Write))
        {
            foreach (var win in alike.Skip(TakeIn(alike.Key, alike.Count())))
            {
                Raffles.Enqueue(win);
            }
        }

        if (user.leaderBordWinner is { wonAmount: > 0 } first && TakeIn(Json.Write(first), 1) == 0)
        {
            Leaderboard = first;
        }
    }

    /// <summary>Notes that a record holds this many of a win, and returns how many of them had been taken in before.</summary>
    private static int TakeIn(string win, int count)
    {
        var known = Seen.GetValueOrDefault(win);
        Seen[win] = Math.Max(known, count);
        return known;
    }
}
