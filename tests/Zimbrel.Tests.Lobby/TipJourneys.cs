/*
 * Checks when a tip opens, where its button leads and how often it may return. WithTip writes a
 * remote configuration with one trigger and one tip, and the journeys then set it off by playing
 * or by raising TipsManager.ShowTipEvent themselves. Only the first journey uses the default tip,
 * which depends on a counter of cards played in a row.
 */
using Zimbrel.Backend;
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class TipJourneys
{
    private const string Header = "TIP!";

    [Fact]
    public void The_default_tip_follows_a_run_of_cards_and_blocks_the_card_until_it_is_closed()
    {
        // An empty list of campaigns keeps messages away while Quiet is off, so only the tip can
        // open.
        using var install = new Installation { Quiet = false }.With("campaigns.json", """{"campaigns":[]}""");
        install.Play(static player =>
        {
            player.EnterLobby().OpenCard(new Prize("NONE", "NONE", 0));
            // Sets the run just short of its end, so that the one card rubbed next brings the tip.
            TipsManager.consecutiveGamesPlayedCount = 7;
            player.Rub().WaitFor(Header).Seconds(0.5).Shot("tip-double").WaitFor("X10").WaitFor("X5");
            // While the tip is open the next card is locked, and the count has started again from
            // 0.
            Assert.Equal((false, 0), (ScratchController.isUserCanScratch, TipsManager.consecutiveGamesPlayedCount));
            player.Tap("KEEP PLAYING Scratch").WaitForCard().Seconds(0.5).Rub(rows: 1);
            Assert.True(ScratchApi.WinLoaded);
        });
    }

    [Theory]
    [InlineData("SLOTS", "slots", "Spin", "spinner", "PLAY FREE SPINS", StateTracker.SpinnerSceneName)]
    [InlineData("SPINNER", "spinner", "SpinButton", "raffle", "PLAY RAFFLE", StateTracker.RaffleSceneName)]
    [InlineData("REEEEL DEAL", "reeldeal", "10K", "scratch", "PLAY FREE SCRATCH", StateTracker.ScratchSceneName)]
    [InlineData("SLOTS", "slots", "Spin", "bingo", "NONE", StateTracker.SlotsSceneName)]
    public void A_tip_follows_a_play_and_leads_on(string tile, string game, string play, string destination, string button, string scene)
    {
        using var install = WithTip(game, destination, tryLater: false);
        install.Play((tile, play, destination, button, scene), static (player, test) =>
        {
            player.EnterLobby(static account => account.Coins = 50_000);
            // Only the REEEEL DEAL tile needs the list scrolled before it can be tapped; the
            // others get a wheel step of 0.
            player.Wheel(187, 600, test.tile == "REEEEL DEAL" ? -10 : 0).Tap(test.tile).Tap(test.play);
            player.WaitFor(Header).Seconds(0.5).Shot("tip-" + test.destination).AssertBooksAgree();
            Assert.Null(Screen.Locate("TRY LATER"));
            // "bingo" is no known destination: its button reads NONE and only closes the tip,
            // leaving the player in the slots.
            player.Tap(test.button).WaitForScene(test.scene).WaitUntilAtRest().AssertBooksAgree();
            Assert.False(Screen.Shows(Header));
        });
    }

    [Fact]
    public void A_scratch_tip_passes_over_a_card_that_has_been_played()
    {
        using var install = WithTip("lobby", "scratch");
        install.Play(static player =>
        {
            player.EnterLobby().OpenCard(Prize.None).Rub(rows: 1).Seconds(1);
            // Read while the card is still open, to be compared with the card the tip picks.
            var played = ScratchController.CurrentTheme;
            player.Tap("Back").WaitForLobby();
            TipsManager.ShowTipEvent!(TipType.Game, 1, 0);
            player.Tap("PLAY FREE SCRATCH").WaitForCard();
            Assert.NotEqual(played, ScratchController.CurrentTheme);
        });
    }

    [Fact]
    public void A_tip_does_not_open_over_the_next_round()
    {
        using var install = WithTip("slots", "spinner");
        install.Play(static player =>
        {
            player.OpenSlots(freeSpins: 5).RigFreeSpin("NONE", "NONE", 0, 4);
            player.Tap("Spin").WaitForReels().WaitUntil(static () => !Slots.SpinButton.RollingNow, "the round's end");
            // Holds back the answer to the second spin for 4 seconds, so that its round is surely
            // still running when the tip falls due.
            player.Network.Delay(SlotSteps.FreeSpin, 4);
            // Spins again as soon as the first round ends, before its tip can open; 4.5 seconds
            // reach just past the delayed answer.
            player.Tap("Spin").Seconds(4.5);
            Assert.False(Screen.Shows(Header));
            // The tip is put off and not dropped: it has to come once the round is over.
            player.WaitFor(Header).AssertBooksAgree();
        });
    }

    [Fact]
    public void The_cap_holds_over_restarts_until_a_new_day_or_a_damaged_file()
    {
        using var install = WithTip("lobby", "slots");
        install.Play(static player => Assert.True(ShowsTip(player.EnterLobby())));
        // A launch of a single frame must not wipe the stored count.
        install.Play(static player => player.Frames(1));
        install.Play(static player => Assert.False(ShowsTip(player.WaitForLobby())));
        install.Now += TimeSpan.FromDays(1);
        install.Play(static player => Assert.True(ShowsTip(player.WaitForLobby())));
        // Single also checks that there is just one such file. Its unreadable content has to count
        // as no record, so the tip shows again.
        File.WriteAllText(Directory.GetFiles(install.Folder, "*.zimbrel").Single(), "\0\0");
        install.Play(static player => Assert.True(ShowsTip(player.WaitForLobby())));
        // Dots and slashes are dropped from the name, so "../../etc/x" becomes "etcx" and the file
        // stays in its folder.
        Assert.Equal("etcxnew_tipsFile_01.zimbrel", TipsManager.FileName("../../etc/x"));

        static bool ShowsTip(Player player)
        {
            TipsManager.ShowTipEvent!(TipType.Game, 1, 0);
            player.Seconds(1);
            return Screen.Shows(Header);
        }
    }

    /// <summary>
    /// The tip finds its trigger by the shared name "t". Three dollar signs make only triple braces
    /// insert a value, so the JSON's own double braces stay as they are; Json.Write turns the flag
    /// into a JSON true or false.
    /// </summary>
    private static Installation WithTip(string game, string destination, bool tryLater = true) => new Installation().With("remote-config.json", $$$"""
        {"triggers_list":{"triggers_list":[{"trigger_name":"t","conditions":{"location_in_game":"{{{game}}}","duration_in_days":9}}]},
         "tips_list":{"tips_list":[{"popup_id":"p","trigger":"t","try_later":{{{Json.Write(tryLater)}}},"destination":["{{{destination}}}"]}]}}
        """);
}
