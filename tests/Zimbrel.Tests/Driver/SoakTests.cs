using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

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

    /// <summary>The screen to reset a password lies five steps back from the lobby, and on each of them other controls lead
    /// deeper or round in a circle. Late in a soak the ways back are the controls it knows best, so it seldom takes them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_way_home_is_found_from_deep_in_the_settings(int seed) => Play(seed, static (player, seed) =>
    {
        player.EnterLobby().Tap("Profile").Tap("Settings").Tap("E-mail account").Tap("I already have an account").Tap("Forgot your password?");
        var run = new SoakRun(seed, Minutes: 60, WithFaults: false, DataFolder: "");
        foreach (var way in (string[])["Back", "Close", "Ok"])
        {
            run.Presses["MainScene/" + way] = 1_000;
        }

        new RestlessPlayer(player, run, new Random(seed)).FindTheWayHome();
        Assert.NotNull(Screen.Locate(BottomBarView.TabName));
        Assert.InRange(run.Actions, 5, 40);
    });

    /// <summary>The first-run cards cover the lobby until both are played, and leaving them by Back only brings them back.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_way_home_from_the_first_run_plays_its_cards(int seed) => Play(seed, static (player, seed) =>
    {
        player.Tap("PLAY AS GUEST").WaitFor("Tap the card");
        Wanderer(player, seed).FindTheWayHome();
        Assert.NotNull(Screen.Locate(BottomBarView.TabName));
        Assert.Equal(FirstRunState.Ended, MainScreenCOntroller.firstRun);
        var account = player.Backend.Inspect();
        Assert.True(account is { Coins: > 0, Cents: > 0 }, $"The gifts were not both paid: {account.Coins} coins, {account.Cents} cents");
    });

    /// <summary>What covers a first-run card is closed before the card is played, not explored through its other controls.</summary>
    [Fact]
    public void The_way_home_from_the_first_run_closes_what_covers_its_card_first() => Play(static player =>
    {
        player.Tap("PLAY AS GUEST").WaitFor("Tap the card").Tap("PLAY").WaitForCard();
        var rulesRead = 0;
        var cover = Scenes.Add(Layer(Layers.Popup, Scrim(), CloseButton(out var close), PrimaryButton("RULES", out var rules).At(0, 0)));
        close.Clicked += cover.Destroy;
        rules.Clicked += () => rulesRead++;

        Wanderer(player, seed: 1).FindTheWayHome();
        Assert.Equal((0, FirstRunState.Ended), (rulesRead, MainScreenCOntroller.firstRun));
    });

    [Fact]
    public void A_way_back_that_leads_nowhere_is_a_dead_end() => Play(static player =>
    {
        player.EnterLobby();
        Scenes.Add(Layer(Layers.System, Backdrop(), BackButton(out _), PrimaryButton("OK", out _).At(0, 0)));
        var failure = Assert.Throws<DriverException>(() => Wanderer(player, seed: 1).FindTheWayHome());
        Assert.StartsWith("Nothing leads back to the lobby.", failure.Message);
    });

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

    /// <summary>A record asked for just before a prize is claimed can then arrive after the prize has landed, yet inside the
    /// game's time-out.</summary>
    [Fact]
    public void With_faults_some_user_records_are_held_back_from_four_to_nine_seconds() => Sandbox.Bare(static player =>
    {
        var run = new SoakRun(1, Minutes: 1, WithFaults: true, DataFolder: "");
        _ = new Saboteur(player.Network, run, new Random(1));
        using var wire = new HttpMessageInvoker(player.Network, disposeHandler: false);
        var held = new List<Task<HttpResponseMessage>>();
        for (var request = 0; request < 200; request++)
        {
            var faults = run.Faults;
            try
            {
                var answer = wire.SendAsync(new HttpRequestMessage(HttpMethod.Get, player.Backend.Address + "/api-version-1" + MainApi.UserInfoApi), default);
                if (run.Faults > faults && run.LastActions.Last().Contains("is held back", StringComparison.Ordinal))
                {
                    held.Add(answer);
                }
            }
            catch (HttpRequestException)
            {
                // Lost on its way, as other faults are.
            }
        }

        Assert.InRange(held.Count, 10, 80);
        player.Seconds(3.9);
        Assert.DoesNotContain(held, static answer => answer.IsCompleted);
        player.Seconds(5.2);
        Assert.All(held, static answer => Assert.True(answer.IsCompletedSuccessfully));
    });

    /// <summary>A test runner's context sends continuations to other threads, where a late answer would reach the game when
    /// those threads get to it, which under load is a frame or more later, and a seed would not replay the same run.</summary>
    [Fact]
    public void A_late_answer_is_taken_in_on_the_game_thread_whatever_its_context() => Sandbox.Bare(static player =>
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new Elsewhere());
        try
        {
            player.Network.Delay("/late", 1);
            using var wire = new HttpMessageInvoker(player.Network, disposeHandler: false);
            var arrival = ThreadOfArrival(wire, new Uri(player.Backend.Address + "/api-version-1/late"));
            player.Seconds(1.1);
            Assert.Equal(Environment.CurrentManagedThreadId, arrival.IsCompleted ? arrival.GetAwaiter().GetResult() : -1);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    });

    private static RestlessPlayer Wanderer(Player player, int seed) =>
        new(player, new SoakRun(seed, Minutes: 60, WithFaults: false, DataFolder: ""), new Random(seed));

    /// <summary>Waits for the answer as the game's requests do.</summary>
    private static async Task<int> ThreadOfArrival(HttpMessageInvoker wire, Uri address)
    {
        using var answer = await wire.SendAsync(new HttpRequestMessage(HttpMethod.Get, address), CancellationToken.None).ConfigureAwait(false);
        return Environment.CurrentManagedThreadId;
    }

    private sealed class Elsewhere : SynchronizationContext;
}
