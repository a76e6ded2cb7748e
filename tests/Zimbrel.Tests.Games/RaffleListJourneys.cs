/*
 * Plays the raffle list with its Live and Ended tabs: sorting and merging of answers, draws that
 * happen while the list is open, results, promotions and empty or failed answers. Most journeys
 * script an answer for the list, then enter the raffles or switch tabs to make the game ask for
 * it. A scripted answer serves one request, after which the backend answers again, so it has to be
 * set just before the step that asks. Rows of both tabs are found through the player, and some
 * checks must separate them.
 */
using Zimbrel.Raffle;
using Zimbrel.Translation;
using static Zimbrel.Tests.Sandbox;

namespace Zimbrel.Tests;

public sealed class RaffleListJourneys
{
    private const string Live = "/api/raffle/live";

    [Fact]
    public void Answers_are_sorted_by_day_and_tickets_and_merged_by_name() => Play(static player =>
    {
        // The entries "few" and "many" fall on the same UTC day and "later" on the next, so the
        // later day comes first and, within a day, the higher ticket count. The null entry must be
        // skipped, and the largest unsigned 64-bit number must not keep its raffle off the list.
        player.EnterLobby().Network.Answer(Live, """
            {"rafflesInfo":[
              {"raffleName":"few","raffleType":"daily","dateGame":1666300000000,"startToNextRaffle":90000,"countTickets":1},
              {"raffleName":"many","raffleType":"unheard_of","dateGame":1666230000000,"startToNextRaffle":90000,"countTickets":2},
              null,
              {"raffleName":"later","dateGame":1666320000000,"startToNextRaffle":18446744073709551615}]}
            """);
        player.GoToRaffles().Tap("Ended").WaitUntilAtRest();
        // This answer is merged into the rows already there: "few" gets a new countdown, and
        // "new", though sent twice, gets one row.
        player.Network.Answer(Live, """
            {"rafflesInfo":[{"raffleName":"few","startToNextRaffle":7205000},{"raffleName":"new"},{"raffleName":"new"}]}
            """);
        player.Tap("Live").WaitUntilAtRest();

        // The last seven rows are cut off because the player's rows also include those outside the
        // live list.
        var rows = player.Rows[..^7];
        Assert.Equal(["later", "many", "few", "new"], rows.Select(static row => row.Raffle.raffleName));
        // 7,205,000 ms is 2:00:05. Leaving the last digit open allows for the seconds that pass
        // before the check.
        Assert.StartsWith("Draw in: 2:00:0", rows[2].timeLeftLabel2.Text);
    });

    [Fact]
    public void A_draw_on_the_screen_reloads_the_list_and_is_revealed_under_the_other_tab() => Play(static player =>
    {
        player.OpenRaffles(static account => account.Raffles["special_hourly"].Tickets = RaffleSteps.SureWin);
        // Goes forward to two seconds before the draw in pauses of at most 1000 seconds: 2498
        // seconds become 1000, 1000 and 498.
        for (var left = player.RowOf("special_hourly").timeLeft.TotalSeconds - 2; left > 0; left -= 1000)
        {
            player.Pause(Math.Min(left, 1000));
        }

        // These four seconds cross the draw with the list on the screen.
        player.Seconds(4).AssertBooksAgree();
        // One request came from opening the list and one from the draw; a third would mean that it
        // reloads repeatedly.
        Assert.Equal(2, player.Network.To(Live).Count);
        Assert.StartsWith("Draw in: 0:59:5", player.RowOf("special_hourly").timeLeftLabel2.Text);

        player.Tap("Ended").WaitFor("Reveal Now").TapRow("special_hourly").WaitFor("YOU WON!").Shot("raffle-result-win");
        player.Tap("CONTINUE").WaitUntilAtRest().Tap("Ended").WaitFor("Tap to see the winner").TapRow("special_hourly").WaitFor("$5 WINNER");
        // The reveal has to reach the backend as well, or the result would be offered again as
        // unseen.
        Assert.True(player.Backend.Inspect().Raffles.Results["special_hourly"].Checked);

        player.TapRow("daily").WaitFor("THE WINNER IS").Shot("raffle-result-lose");
        player.Press(Key.Back).WaitFor("You have won 5$");
    });

    [Fact]
    public void A_winner_whose_picture_fails_is_still_shown() => Play(static player =>
    {
        // The first winner's picture can't be loaded, and the other entries have no winner at all.
        player.OpenRaffles().Network.Answer("/api/raffle/expired", """
            {"rafflesInfo":[
              {"raffleName":"Everyday $50","wonAmount":50,"dateGame":1666300000000,"countTickets":7,"checkResult":true,
               "winner":{"firstName":"<b>Al","picture":"http://127.0.0.1:1/none"}},
              {"raffleName":"HOURLY RAFFLE","wonAmount":5,"dateGame":1666300000000,"countTickets":2},
              {"raffleName":"Weekly Sat $500","wonAmount":500,"dateGame":1666300000000,"countTickets":1,"previousGameResult":true}]}
            """);
        // The name is expected with its tag visible, so text from a player is shown literally and
        // not read as markup.
        player.Tap("Ended").WaitFor("<b>Al").WaitUntilAtRest().Shot("raffle-expired").Tap("Back").WaitForLobby();
    });

    [Fact]
    public void The_texts_fit_in_every_language() => Play(static player =>
    {
        player.OpenRaffles(static account => account.Raffles["trip_to_hawaii"].Tickets = 1200);
        ShootInEachLanguage("list");
        player.TapRow("daily");
        ShootInEachLanguage("free");
        // The first visit used up the free ticket, so opening the row again shows the buying mode.
        player.Tap("Back").WaitUntilAtRest().TapRow("daily");
        ShootInEachLanguage("buy");

        void ShootInEachLanguage(string screen)
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                // Two frames pass after the switch so that the picture shows the new texts laid
                // out.
                TranslationManager.Instance.ChangeLanguage(language);
                player.Frames(2).Shot($"raffle-{screen}-{language}");
            }
        }
    });

    [Fact]
    public void The_list_keeps_its_place_when_the_player_comes_back_from_a_raffle() => Play(static player =>
    {
        player.OpenRaffles();
        var list = Scenes.Find<HistoryPanel>()!.live.List;
        // Filtering by parent keeps rows of the other tab out.
        var last = player.Rows.Last(row => row.Object.Parent == list.Content);
        list.CentreOn(last.Object);
        var before = list.Offset;
        // Without a real scroll distance the final comparison would also pass for a list that
        // jumps back to the top.
        Assert.True(before > 100, $"{before}");

        player.TapRow(last.Raffle.raffleType!).Tap("Back").WaitUntilAtRest().WaitFor("Draw in:").Seconds(1).Shot("raffle-list-kept");
        Assert.InRange(list.Offset, before - 1, before + 1);
    });

    [Fact]
    public void An_empty_list_says_so_until_an_answer_fills_it() => Play(static player =>
    {
        player.EnterLobby().Network.Answer(Live, """{"rafflesInfo":[]}""");
        player.GoToRaffles().WaitFor("No raffles are running").Shot("raffle-empty");
        // Switching tabs asks for the live list again, and this time the backend itself answers.
        player.Tap("Ended").WaitUntilAtRest().Tap("Live").WaitFor("Draw in:");
        Assert.False(Screen.Shows("No raffles are running"));
    });

    [Fact]
    public void A_failed_list_leads_back_to_the_lobby() => Play(static player =>
    {
        player.EnterLobby().Network.Lose(Live);
        player.GoToRaffles().Tap("OK").WaitForLobby();
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tickets_of_a_promotion_are_counted_up_once(bool listIsOpen) => Play(listIsOpen, static (player, listIsOpen) =>
    {
        _ = listIsOpen ? player.OpenRaffles() : player.EnterLobby();
        OneSignalNotificationController.GetPromotionForUser("raffle-tickets");
        // With the list already open the scene matches at once, so the half second gives the
        // promotion time to arrive.
        player.Seconds(0.5).WaitForScene(StateTracker.RaffleSceneName).WaitUntilAtRest();

        // The raffle is looked up because the promotion chooses it; Single also fails if more than
        // one raffle received tickets.
        var (type, entry) = player.Backend.Inspect().Raffles.Entries.Single(static pair => pair.Value.Tickets > 0);
        player.AssertTickets(type, entry.Tickets);
        // An emptied queue means that the promotion can't be counted up again.
        Assert.Empty(OneSignalNotificationController.userPromotions!.promotionRewardDtos);
    });
}
