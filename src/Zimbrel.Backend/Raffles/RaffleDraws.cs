using System.Globalization;

namespace Zimbrel.Backend;

/// <summary>Makes each draw once, at the player's first request after it fell due, against simulated entrants.</summary>
internal static class RaffleDraws
{
    private static readonly (string First, string Last, string Location)[] Rivals =
    [
        ("Marisol", "Vega", "Tucson, AZ"),
        ("Dwayne", "Hollis", "Macon, GA"),
        ("Priya", "Nair", "Edison, NJ"),
        ("Walter", "Brandt", "Duluth, MN"),
        ("Keiko", "Mori", "Tacoma, WA"),
        ("Tamsin", "Okafor", "Dayton, OH"),
        ("Luis", "Arriaga", "El Paso, TX"),
        ("Noreen", "Quill", "Bangor, ME"),
    ];

    public static void MakeDue(Call call)
    {
        var book = call.Account.Raffles;
        foreach (var kind in RaffleKind.All)
        {
            var entry = book[kind.Type];
            if (entry.DrawAt > call.Now)
            {
                continue;
            }

            if (entry is { DrawAt: { } due, Tickets: > 0 })
            {
                var result = book.Results[kind.Type] = Draw(kind, due, entry.Tickets, call.Random);
                if (result.Rival is null)
                {
                    book.UnpaidWins.Add(new RaffleWin(kind.Type, due));
                }

                (entry.Tickets, entry.TicketsToMultiply) = (0, 0);
            }
            else if (book.Results.GetValueOrDefault(kind.Type) is not { Tickets: > 0, Checked: false })
            {
                // Nothing of the player's is at stake, so the date alone picks the winner.
                var last = kind.LastDraw(call.Now);
                book.Results[kind.Type] = Draw(kind, last, 0, new Random(last.DayOfYear * 24 + last.Hour + kind.Dollars));
            }

            entry.DrawAt = kind.NextDraw(call.Now);
        }
    }

    /// <summary>Credits the wins and returns their announcements, so that the cash and the news of it arrive together, once.</summary>
    public static List<object> PayWins(Call call)
    {
        if (!call.AsksForUserRecord)
        {
            return [];
        }

        var account = call.Account;
        var announcements = account.Raffles.UnpaidWins.ConvertAll<object>(win =>
        {
            var kind = RaffleKind.Named(win.Type);
            account.Cents += kind.Dollars * 100L;
            var date = win.DrawnAt.ToString("MM/dd/yyyy h:mm tt 'EST'", CultureInfo.InvariantCulture);
            return new { raffleType = kind.Type, raffleName = kind.Name, wonAmount = kind.Dollars, dateGame = date };
        });
        account.Raffles.UnpaidWins.Clear();
        return announcements;
    }

    /// <summary>The client knows its own win by the name, so a rival never has the player's, even after a renaming.</summary>
    public static object WinnerOf(RaffleResult result, Call call)
    {
        var account = call.Account;
        if (result.Rival is not { } index)
        {
            return new { firstName = account.FirstName, lastName = account.LastName, location = "", picture = Pictures.AddressOf(call) };
        }

        var isNamesake = Rivals[index].First == account.FirstName && Rivals[index].Last == account.LastName;
        var (firstName, lastName, location) = Rivals[isNamesake ? (index + 1) % Rivals.Length : index];
        return new { firstName, lastName, location, picture = $"{call.BaseUrl}/avatars?name={firstName}" };
    }

    private static RaffleResult Draw(RaffleKind kind, DateTimeOffset at, int tickets, Random random)
    {
        var drawn = random.NextInt64(tickets + (long)Rivals.Length * kind.RivalTickets);
        return new RaffleResult(at, tickets, drawn < tickets ? null : (int)((drawn - tickets) / kind.RivalTickets));
    }
}
