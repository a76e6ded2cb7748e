namespace Zimbrel.Backend;

/// <summary>The simulated players of the leaderboard. Their scores follow from the date and the hour alone.</summary>
internal static class Rivals
{
    private const double BestScore = 520_000;
    private const double StepDown = 0.89;

    private static readonly string[] Names =
    [
        "Ana Ruiz", "Ben Okoro", "Cleo Marsh", "Dev Patel", "Elsa Lind", "Finn Doyle", "Gia Conti", "Hugo Blanc", "Ines Costa", "Jack Reed",
        "Kira Novak", "Leo Brandt", "Mia Chen", "Noah Stein", "Opal Hayes", "Pia Berg", "Quinn Avery", "Rosa Vidal", "Sam Ito", "Tess Moran",
        "Uma Shah", "Vic Duran", "Wren Ellis", "Xavi Soler", "Yara Haddad", "Zoe Kemp", "Abe Lowry", "Bea Santos", "Cal Webb", "Dina Farah",
    ];

    /// <summary>Everyone's coins once a share of the day has passed, best first. No score falls during a day.</summary>
    public static List<(string Name, int Coins)> Standings(DateOnly day, double shareOfDay)
    {
        var random = new Random(day.DayNumber);
        var names = Names.ToArray();
        random.Shuffle(names);
        return [.. names
            .Select((name, rank) => (Name: name, Coins: Score(rank, random, shareOfDay)))
            .OrderByDescending(static rival => rival.Coins)];
    }

    /// <summary>Each rival has a pace of their own, so places change during the day.</summary>
    private static int Score(int rank, Random random, double shareOfDay)
    {
        var final = BestScore * Math.Pow(StepDown, rank) * (0.9 + 0.2 * random.NextDouble());
        var progress = Math.Pow(0.05 + 0.95 * shareOfDay, 0.7 + 0.6 * random.NextDouble());
        return (int)(final * progress / 50) * 50;
    }
}
