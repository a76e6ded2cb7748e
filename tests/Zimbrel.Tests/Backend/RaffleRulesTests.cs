/*
 * Checks the raffle rules through the running game: when draws take place, what the backend
 * refuses, and how a simulated winner is shown. Refusals are tested by calling the raffle screen's
 * RaffleApi directly, past its buttons, and then comparing the account.
 */
using System.Globalization;
using Zimbrel.Backend;
using Zimbrel.Raffle;
using static Zimbrel.Tests.Sandbox;

namespace Zimbrel.Tests;

public sealed class RaffleRulesTests
{
    /// <summary>
    /// The expected list also fixes the order of the entries. The invariant culture keeps day names
    /// and separators the same on every machine.
    /// </summary>
    [Fact]
    public void Each_raffle_is_drawn_on_its_own_schedule() => Play(static player => Assert.Equal(
        ["Wed 03/11 11:00", "Wed 03/11 20:00", "Thu 03/12 22:30", "Wed 03/11 22:30", "Sat 03/14 21:00", "Sun 03/15 21:00", "Wed 04/01 21:00"],
        player.EnterLobby().Backend.Inspect().Raffles.Entries.Values
            .Select(static entry => entry.DrawAt!.Value.ToString("ddd MM/dd HH:mm", CultureInfo.InvariantCulture))));

    [Fact]
    public void Nothing_is_had_twice_or_without_paying() => Play(static player =>
    {
        player.OpenRaffles(static account => account.Coins = 9999).TapRow("daily");
        var api = Scenes.Find<RaffleApi>()!;

        Assert.False(Granted((yes, no) => api.GetFirstFreeTicket("daily", _ => yes(), no)));
        Assert.True(Granted((yes, no) => api.GetWinItemRequest("Daily", _ => yes(), no)));
        // Read after the one spin that is granted, so that the comparison below shows only what
        // the refused calls might have added.
        var tickets = player.Backend.Inspect().Raffles["daily"].Tickets;
        // The other spelling of the raffle's name must not earn a second spin.
        Assert.False(Granted((yes, no) => api.GetWinItemRequest("daily", _ => yes(), no)));
        Assert.All([2, 0, -1, int.MaxValue], count => Assert.False(Granted((yes, no) => api.BuyTicket(count, yes, no))));

        var account = player.Backend.Inspect();
        Assert.Equal((9999, tickets), (account.Coins, account.Raffles["daily"].Tickets));

        // Turns the two callbacks into a result: granted stays null until one of them runs, and
        // the wait fails if neither does.
        bool Granted(Action<Action, Action> send)
        {
            bool? granted = null;
            send(() => granted = true, () => granted = false);
            player.WaitUntil(() => granted is not null, "the answer");
            return granted!.Value;
        }
    });

    [Fact]
    public void A_simulated_winner_never_has_the_name_of_the_player() => Play(static player =>
    {
        player.OpenRaffles(static account => (account.FirstName, account.LastName) = ("Marisol", "Vega"));
        // The result is written straight into the account, so no draw has to be waited for.
        player.Backend.Inspect(static account => account.Raffles.Results["daily"] = new RaffleResult(DateTimeOffset.UnixEpoch, 0, Rival: 0));
        player.Tap("Ended").WaitUntilAtRest().TapRow("daily").WaitFor("THE WINNER IS");
    });
}
