using System.Globalization;

namespace Zimbrel.Backend;

/// <summary>A day that the player ended at the top.</summary>
public sealed record LeaderboardWin(DateOnly Day, int Coins);

/// <summary>Ranks the player against the rivals by coins won today. A tie goes to the rival.</summary>
internal static class Leaderboard
{
    private const int PrizeDollars = 10;

    public static object Page(Call call)
    {
        var (account, today, size) = (call.Account, call.Account.Today, call.Number("size"));
        var shareOfDay = Math.Clamp(1 - call.MillisecondsTo(today.Date.AddDays(1)) / TimeSpan.FromDays(1).TotalMilliseconds, 0, 1);
        var rivals = Rivals.Standings(today.Date, shareOfDay);
        var ahead = rivals.Count(rival => rival.Coins >= today.CoinsWon);

        var users = rivals.ConvertAll(rival =>
        {
            var names = rival.Name.Split(' ');
            return Entry(names[0], names[1], $"{call.BaseUrl}/avatars?name={names[0]}", rival.Coins, "RIVAL-" + names[0]);
        });
        users.Insert(ahead, Entry(account.FirstName, account.LastName, Pictures.AddressOf(call), today.CoinsWon, account.PublicId));
        return new
        {
            wonCoinsToday = today.CoinsWon,
            position = ahead + 1,
            timeToEnds = call.MillisecondsToNextDay,
            users = users.Skip((int)Math.Min(users.Count, (long)call.Number("page") * size)).Take(size).ToList(),
        };
    }

    /// <summary>Closes the account's day, just before the next begins.</summary>
    public static void Settle(Account account)
    {
        if (account.Today is { CoinsWon: > 0 } day && day.CoinsWon > Rivals.Standings(day.Date, 1)[0].Coins)
        {
            account.UnpaidLeaderboardWins.Add(new LeaderboardWin(day.Date, day.CoinsWon));
        }
    }

    /// <summary>Credits a win and returns its announcement, so that the cash and the news of it arrive together, once.</summary>
    public static object? PayWin(Call call)
    {
        if (!call.AsksForUserRecord || call.Account.UnpaidLeaderboardWins is not [var win, ..])
        {
            return null;
        }

        call.Account.UnpaidLeaderboardWins.RemoveAt(0);
        call.Account.Cents += PrizeDollars * 100;
        return new { dateDraw = win.Day.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture), wonAmount = PrizeDollars, earnedCoins = win.Coins };
    }

    private static object Entry(string firstName, string lastName, string picture, int wonCoins, string specialId) =>
        new { firstName, lastName, picture, wonCoins, specialId };
}
