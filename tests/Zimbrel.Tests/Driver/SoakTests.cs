namespace Zimbrel.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_seed_replays_the_same_run()
    {
        var (first, second) = (new StringWriter(), new StringWriter());
        Assert.Equal(0, Soak.Run(seed: 3, minutes: 2, faults: true, dataFolder: null, first));
        Soak.Run(seed: 3, minutes: 2, faults: true, dataFolder: null, second);
        Assert.Equal(first.ToString(), second.ToString());
        Assert.Contains(StateTracker.ScratchSceneName, first.ToString());
    }

    [Fact]
    public void Every_kind_of_figure_that_differs_from_the_backend_is_noticed() => Sandbox.Play(static player =>
    {
        Assert.Empty(Books.Differences(player.OpenSlots().Backend.Inspect()));
        var differences = Books.Differences(player.Backend.Inspect(static account =>
            (account.Coins, account.Cents, account.Today.PaidSlotSpins, account.Today.FreeSpinnerSpins) = (1, 1, 1, 1)));
        Assert.Equal(["coins", "cash", "Spinner counter", "spins"], differences.Select(static line => line.Split(':')[0]));

        player.Tap("Back").WaitForLobby().GoToRaffles();
        var account = player.Backend.Inspect(static account => account.Raffles["daily"].Tickets = 9);
        Assert.StartsWith("daily tickets", Assert.Single(Books.Differences(account)));
    });
}
