/*
 * Plays the raffle entry screens against a sandboxed backend: the free ticket, the ticket shop,
 * the wheel that multiplies tickets, and the entry deadline. A journey chains steps on the player,
 * and the order of the chain is the order of events. Network faults are therefore scripted before
 * the tap that sends the request they should hit. The outcome is then checked on the screen, in
 * the backend's account and in the recorded requests, so that a prize or purchase counted twice
 * shows up in at least one of them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zimbrel.Raffle;
using static Zimbrel.Tests.Sandbox;

namespace Zimbrel.Tests;

public sealed class RaffleEntryJourneys
{
    private const string Buy = "/api/raffle/tickets/buy";
    private const string Spin = "/api/raffle/spin";

    [Fact]
    public void The_free_ticket_is_claimed_once_and_multiplied_where_the_wheel_stops() => Play(static player =>
    {
        player.OpenRaffles(static account => account.Raffles["trip_to_hawaii"].Tickets = 4).Shot("raffle-list");
        player.TapRow("trip_to_hawaii").WaitFor("Payday raffle").Shot("raffle-free").WatchWheelVideo();

        var wheel = Scenes.Find<WheelController>()!;
        // The stop is read from the area that lights up, because the backend picks the reward and
        // the test can't know it beforehand.
        player.WaitUntil(() => wheel.winAreas.Any(static area => area.ActiveSelf), "the stop").Shot("raffle-wheel");
        var index = Array.FindIndex(wheel.winAreas, static area => area.ActiveSelf);
        var multiplier = WheelController.availableRewards[index];
        // Areas are 45 degrees wide and the face rests one degree past the start, so index 2 stops
        // at 91.
        Assert.Equal(45 * index + 1, wheel.face.Angle);

        player.WaitFor($"You have just won {multiplier} Raffle tickets").WaitUntilAtRest().Shot("raffle-won");
        // The free ticket is the one being multiplied, so it is not added again: 4 tickets and a
        // multiplier of 3 give 7, not 8.
        player.Tap("CONTINUE").AssertTickets("trip_to_hawaii", 4 + multiplier);
        player.TapRow("trip_to_hawaii").WaitFor("Earn more coins");
        // The row was opened twice, yet only the first visit may claim the free ticket.
        Assert.Single(player.Network.To("/api/raffle/free/tickets"));
    });

    [Fact]
    public void A_double_press_buys_once_and_the_wheel_multiplies_the_purchase() => Play(static player =>
    {
        // At 5,000 a ticket, 17,000 coins pay for three. Two taps raise the count from 1 to 3, and
        // a fourth ticket would cost 20,000, so the button has to be off.
        player.OpenTicketShop(coins: 17_000).Tap("More").Tap("More").Shot("raffle-buy");
        Assert.False(Scenes.Find<BuyingTicketsPanel>()!.moreButton.Interactable);

        // The delay keeps the first purchase under way while the second press arrives.
        player.Network.Delay(Buy, seconds: 1);
        player.Tap("Buy 3 Tickets for 15,000").Tap("Buy 3 Tickets for 15,000").WaitFor("You have just entered 3 Raffle tickets");
        player.WaitUntilAtRest().Shot("raffle-bought").WatchWheelVideo().WaitFor("NOW YOU GET");

        // Dividing the backend's total by the 3 tickets bought recovers the multiplier: 6 tickets
        // must read (3 X 2) = 6.
        var tickets = player.Backend.Inspect().Raffles["daily"].Tickets;
        player.WaitFor($"NOW YOU GET(3 X {tickets / 3}) = {tickets} TICKETS").Tap("CONTINUE").AssertTickets("daily", tickets);
        Assert.Equal("daily", player.Rows[0].Raffle.raffleType);
        Assert.Equal(2000, player.Backend.Inspect().Coins);
    });

    [Fact]
    public void Exactly_one_price_buys_a_ticket_and_less_leads_to_earning() => Play(static player =>
    {
        // The purchase leaves a balance of zero, which is why the second visit offers earning
        // instead of buying.
        player.OpenTicketShop(coins: 5000).Tap("Buy 1 Ticket for 5,000").Tap("No thanks").AssertTickets("daily", 1);
        player.TapRow("daily").Tap("Earn more coins").WaitForScene(StateTracker.LobbySceneName);
    });

    [Fact]
    public void A_purchase_that_ends_after_the_player_left_still_reaches_the_balance_and_the_list() => Play(static player =>
    {
        player.OpenTicketShop(coins: 8000).Network.Delay(Buy, seconds: 2);
        // Three seconds outlast the two-second delay, so the answer comes in after the entry
        // screen was left.
        player.Tap("Buy 1 Ticket for 5,000").Tap("Back").Seconds(3).AssertTickets("daily", 1);
        Assert.Equal(3000, UserData.UiUserInfo!.tokens);
    });

    /// <summary>
    /// In the first case the backend sold the ticket but its answer is lost; in the second it
    /// refused. The player sees an error in both, and the books must agree either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_or_refused_purchase_is_never_sent_again(bool lost) => Play(lost, static (player, lost) =>
    {
        player.OpenTicketShop(coins: 20_000);
        if (lost)
        {
            player.Network.Lose(Buy, afterBackendActed: true);
        }
        else
        {
            player.Network.Refuse(Buy);
        }

        player.Tap("Buy 1 Ticket for 5,000").WaitUntil(static () => ExceptionsSystem.Instance.MessageState, "the error");
        // Running the routine for lost requests by hand lets the count of one request below cover
        // a resend from there too.
        SequenceHelper.Instance.InvokeEnumerator(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
        player.Seconds(1).Tap("OK").WaitForLobby().AssertBooksAgree();
        Assert.Single(player.Network.To(Buy));
    });

    [Fact]
    public void A_purchase_survives_an_invalid_token_and_is_made_once() => Play(static player =>
    {
        // The scripted 401 replaces the backend for one request, so the ticket can only come from
        // a repeat of the purchase.
        player.OpenTicketShop(coins: 20_000).Network.Answer(Buy, """{"error":"invalid_token"}""", 401);
        player.Tap("Buy 1 Ticket for 5,000").Tap("No thanks").AssertTickets("daily", 1);
    });

    /// <summary>
    /// Positions count from 1, so 0 and 9 lie just past both ends of the eight 45-degree areas, and
    /// the empty object names no position.
    /// </summary>
    [Theory]
    [InlineData("""{"winItem":{"itemPosition":0,"multiplyTicket":2}}""")]
    [InlineData("""{"winItem":{"itemPosition":9,"multiplyTicket":2}}""")]
    [InlineData("{}")]
    public void A_position_off_the_wheel_ends_the_spin(string answer) => Play(answer, static (player, answer) =>
    {
        player.OpenRaffles().TapRow("daily").Network.Answer(Spin, answer);
        // The spin is over without a prize, but the free ticket claimed on entering stays.
        player.WatchWheelVideo().WaitFor("BUY TICKETS").Tap("Back").AssertTickets("daily", 1);
        Assert.Contains(player.LogLines, static line => line.Contains("no position to stop at", StringComparison.Ordinal));
    });

    [Fact]
    public void A_spin_that_is_made_after_the_player_left_reaches_the_list() => Play(static player =>
    {
        player.OpenRaffles().TapRow("daily").Network.Delay(Spin, seconds: 3);
        player.WatchWheelVideo();

        // The list is answered as if the spin had not reached the backend yet.
        player.Network.Rewrite("/api/raffle/live", static list => Regex.Replace(list, @"""countTickets"":[1-9]\d*", @"""countTickets"":1"));
        // With the list held at one ticket, the row can only match the backend if the late spin
        // answer updates it. Four seconds outlast the three-second delay.
        player.Tap("Back").Seconds(4).AssertTickets("daily", player.Backend.Inspect().Raffles["daily"].Tickets);
    });

    [Fact]
    public void A_video_that_fails_to_display_shows_no_wheel_and_keeps_the_free_ticket()
    {
        using var install = new Installation().With("settings.json", """{ "Ads": { "FailToDisplay": true } }""");
        install.Play(static player =>
        {
            // The tap asks for the video; when that can't be displayed, neither the wheel nor a
            // spin request may follow.
            player.OpenRaffles().TapRow("daily").Tap("MULTIPLY TICKETS").Seconds(1);
            Assert.Null(Screen.Locate("Spin"));
            player.Tap("No thanks").AssertTickets("daily", 1);
            Assert.Empty(player.Network.To(Spin));
        });
    }

    [Fact]
    public void The_entry_screen_counts_on_the_real_clock_and_closes_entries_at_the_draw() => Play(static player =>
    {
        player.OpenRaffles().TapRow("special_hourly").WaitFor("HOURLY RAFFLE");
        var panel = Scenes.Find<WheelPanel>()!;
        var before = Left(panel.timeLeftLabel.Text);
        // One frame is enough after the 120 seconds, because the label has to follow the clock and
        // not add up frames. The second of tolerance covers rounding to whole seconds.
        player.Pause(120).Frames(1);
        Assert.InRange(before - Left(panel.timeLeftLabel.Text), 119, 121);

        // Entries close at the draw, 16:00 UTC, in free-ticket mode as in buying mode.
        var draw = new DateTimeOffset(2026, 3, 11, 16, 0, 0, TimeSpan.Zero);
        Assert.Contains("deadline for tickets entries: " + TimeZoneController.CheckTimeZoneAndReturn(draw, Time.Zone) + "\n", panel.rulesLabel.Text, StringComparison.Ordinal);
        // The winner is announced one minute after the draw, at 16:01 UTC. Both times are
        // converted to the player's zone before they are compared.
        Assert.Contains("announced on " + TimeZoneController.CheckTimeZoneAndReturn(draw.AddMinutes(1), Time.Zone), panel.rulesLabel.Text, StringComparison.Ordinal);

        // Turns the label's minutes and seconds into seconds, so 59M:30S gives 3570. A label
        // without that pattern throws with its text instead of passing as zero.
        static int Left(string text) => Regex.Match(text, @"(\d\d)M:(\d\d)S") is { Success: true } match
            ? (60 * int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)) + int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException(text);
    });

    [Fact]
    public void A_failed_claim_offers_no_wheel_and_can_be_left() => Play(static player =>
    {
        // The claim is answered with something that is not JSON, so the game can't tell whether a
        // ticket was granted.
        player.OpenRaffles().Network.Answer("/api/raffle/free/tickets", "<html>");
        player.TapRow("daily");
        Assert.DoesNotContain(Scenes.FindAll<IronSourceButton>(), static button => button.IsRunning);
        player.Tap("OK").WaitForLobby();
    });
}
