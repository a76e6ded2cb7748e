using Zimbrel.Backend;
using Zimbrel.Raffle;

namespace Zimbrel.Tests;

/// <summary>What the raffle journeys have in common.</summary>
public static class RaffleSteps
{
    /// <summary>So many tickets that the draw is as good as won.</summary>
    public const int SureWin = 1_000_000_000;

    extension(Player player)
    {
        /// <summary>The rows in the order of the list, the live ones first.</summary>
        public List<RaffleHistoryPrefabScript> Rows => [.. Scenes.FindAll<RaffleHistoryPrefabScript>()];

        public Player OpenRaffles(Action<Account>? arrange = null) => player.EnterLobby(arrange).GoToRaffles();

        public Player GoToRaffles() => player.Tap("RAFFLES").WaitForScene(StateTracker.RaffleSceneName).WaitUntilAtRest();

        /// <summary>Scrolls to the last row of a type and taps it.</summary>
        public Player TapRow(string type)
        {
            var row = player.RowOf(type).Object;
            row.GetAbove<ScrollView>()!.CentreOn(row);
            var at = player.Frames(2).RowOf(type).Object.ScreenCentre;
            return player.Click(at.X, Viewport.Height - at.Y).WaitUntilAtRest();
        }

        public RaffleHistoryPrefabScript RowOf(string type) => player.Rows.Last(row => row.Raffle.raffleType == type);

        /// <summary>Opens the daily raffle's buying popup, at 5,000 coins a ticket.</summary>
        public Player OpenTicketShop(int coins) => player.OpenRaffles(account =>
        {
            account.Coins = coins;
            account.Today.FreeTicketsClaimed.Add("daily");
        }).TapRow("daily");

        public Player WatchWheelVideo() => player.Tap("MULTIPLY TICKETS").Tap("Close ad").WaitFor("Wait");

        /// <summary>Waits for the list to count up, and checks its count against the backend's.</summary>
        public Player AssertTickets(string type, int expected)
        {
            player.WaitUntilAtRest().WaitUntil(() => NewTickets.Of(type) == 0, "the count");
            Assert.Equal((expected, $"{expected}X "), (player.Backend.Inspect().Raffles[type].Tickets, player.RowOf(type).ticketLabel.Text));
            return player.AssertBooksAgree();
        }
    }
}
