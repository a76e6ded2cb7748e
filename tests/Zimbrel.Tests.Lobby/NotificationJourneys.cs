/*
 * Checks where a notification, an in-app campaign or a click name takes the player. StartFrom logs
 * in during a first launch and then starts a second one with the notification set, so the journey
 * begins with a known player. Journeys about in-app messages set Quiet to false, and the others
 * keep it on so that no message covers the lobby. A tap on PLAY, or Screen.Locate finding it,
 * serves throughout as proof that nothing lies over the lobby.
 */
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class NotificationJourneys
{
    [Theory]
    [InlineData("""{"game":"slots","promotion":"welcome-coins"}""", StateTracker.SlotsSceneName)]
    [InlineData("""{"game":"spinner"}""", StateTracker.SpinnerSceneName)]
    [InlineData("""{"game":"reeldeal"}""", StateTracker.ReelDealSceneName)]
    [InlineData("""{"game":"raffle"}""", StateTracker.RaffleSceneName)]
    [InlineData("""{"game":"scratch"}""", StateTracker.ScratchSceneName)]
    public void A_notification_opens_its_game_once(string data, string scene) => StartFrom(data, scene, static (player, scene) =>
    {
        // The first row names a game and a promotion together; the game is what opens.
        player.WaitForScene(scene).WaitUntilAtRest();
        // The flag must be down by the time the game is open, or the return to the lobby could
        // open the game again.
        Assert.False(OneSignalNotificationController.fromNitification);
        // The three seconds give a second opening time to happen before PLAY is looked for.
        player.Tap("Back").WaitForLobby().Seconds(3).AssertBooksAgree();
        Assert.NotNull(Screen.Locate("PLAY"));
    });

    [Fact]
    public void A_scratch_notification_opens_the_card_that_it_names()
    {
        var theme = CardThemes.All[3];
        // Two dollar signs make single braces plain JSON and double braces the inserted name. The
        // theme travels as a string because the static lambda cannot capture it.
        StartFrom($$"""{"game":"scratch","gameName":"{{theme.DisplayNames[0]}}"}""", theme.themeType.ToString(), static (player, theme) =>
        {
            player.WaitForCard();
            Assert.Equal(theme, ScratchController.CurrentTheme.ToString());
        });
    }

    [Theory]
    [InlineData("""{"game":"Earn coins"}""", "EarnCoins")]
    [InlineData("""{"game":"lottery"}""", "Games")]
    [InlineData("""{"game":7}""", "Games")]
    [InlineData("""{"game":"scratch","gameName":"No Such Card"}""", "Games")]
    [InlineData("""{"promotion":"no-such-message"}""", "Games")]
    [InlineData("""{"InviteFriends":true}""", "Games")]
    [InlineData("{}", "Games")]
    [InlineData("[not json", "Games")]
    public void A_notification_that_opens_no_game_ends_in_the_lobby_and_is_used_up(string data, string tab) => StartFrom(data, tab, static (player, tab) =>
    {
        player.WaitForLobby().Seconds(1);
        // Only "Earn coins" picks a tab of its own. An unknown game, a number in place of a name,
        // an unknown card or message, and text that is no JSON all end on Games.
        Assert.Equal(tab, Scenes.Find<BottomBar>()!.State.ToString());
        // Cleared even when the data could not be used, so nothing is left to act on later.
        Assert.Null(OneSignalNotificationController.data);
    });

    [Fact]
    public void A_promotion_notification_shows_its_message_ahead_of_the_lobbys_own() =>
        StartFrom("""{"promotion":"spinner-spins"}""", "", static (player, _) =>
        {
            // CLAIM has to do both: move to the spinner and credit the 8 free spins.
            player.WaitFor("GIVE IT A WHIRL").Tap("CLAIM").WaitForScene(StateTracker.SpinnerSceneName).WaitFor("8 FREE");
            player.WaitUntilAtRest().Tap("Back").WaitForLobby().Seconds(3).AssertBooksAgree();
            // Quiet is off here, so this also shows that no further message comes up after the one
            // from the notification.
            Assert.NotNull(Screen.Locate("PLAY"));
        }, quiet: false);

    [Fact]
    public void Messages_wait_for_the_onboarding_and_for_other_popups()
    {
        // The notification is there on the very first launch, with no earlier login, so it meets
        // the onboarding.
        using var install = new Installation { Quiet = false, Notification = """{"promotion":"slot-spins"}""" };
        install.Play(static player =>
        {
            // The waits leave time for a message to break in too early; one lying over the screen
            // would stop the next tap.
            player.Tap("PLAY AS GUEST").WaitFor("Tap the card").Seconds(4).Tap("PLAY").WaitFor("SCRATCH THE CARD").Seconds(3);
            player.WaitForCard().Rub().Tap("COLLECT").WaitForCard().Seconds(3).Rub().Tap("COLLECT").WaitForCard();
            player.Tap("Back").WaitFor("DAILY REWARD").Seconds(3);
            // The daily reward is still open, so the message must hold back until CLAIM closes it.
            Assert.False(Screen.Shows("WELCOME BACK"));
            player.Tap("CLAIM").WaitFor("WELCOME BACK").AssertBooksAgree();
        });
    }

    [Fact]
    public void The_built_in_campaigns_come_one_at_a_time_and_lead_to_a_gift_the_invite_and_the_rating()
    {
        using var install = new Installation { Quiet = false };
        install.Play(static player =>
        {
            player.EnterLobby().WaitFor("A WELCOME GIFT").Seconds(0.5).Shot("in-app-gift").Tap("CLAIM").WaitFor("+10,000");
            player.WaitUntilAtRest().AssertBooksAgree();
            OneSignalNotificationController.SetDailyScratchPlayed("10");
            // Straight after the gift the next campaign has to wait, so the first return is quiet.
            Assert.True(ReturnsToAQuietLobby(player));
            // Sixteen minutes are enough for the next campaign but stay below the twenty that
            // would reload the session. The invite comes after the first such pause, the rating
            // after the second.
            Assert.False(ReturnsToAQuietLobby(player.Pause(16 * 60)));
            player.Shot("in-app-invite").Tap("INVITE").WaitFor("Open it as a friend").Tap("Close");
            Assert.False(ReturnsToAQuietLobby(player.Pause(16 * 60)));
            player.Tap("RATE US").WaitFor("ENJOYING ZIMBREL?").Tap("No, thanks");
        });
        // Two hours and a new launch later the campaigns already shown must not start over.
        install.Now += TimeSpan.FromHours(2);
        install.Play(static player => Assert.True(ReturnsToAQuietLobby(player.WaitForLobby())));

        // Goes to the slots and back, because messages come up on arrival in the lobby, and
        // reports whether PLAY can be reached. False means that a message covers it, which the
        // callers then tap.
        static bool ReturnsToAQuietLobby(Player player)
        {
            player.Tap("SLOTS").WaitForSlots().Tap("Back").WaitForLobby().Seconds(2);
            return Screen.Locate("PLAY") is not null;
        }
    }

    [Fact]
    public void The_data_folders_campaigns_replace_the_built_in_ones_and_bad_ones_are_passed_over()
    {
        // Only the third entry is complete. The null and the one with nothing but an id must be
        // skipped without losing the good one.
        using var install = new Installation().With("campaigns.json", """
            {"campaigns":[null, {"id":"half"},
              {"id":"own","trigger":"lobby","title":"OWN","text":"","button":"GO","clickName":"slots","restDays":2}]}
            """);
        install.Play(static player =>
        {
            player.EnterLobby().WaitFor("OWN").Tap("Close").Tap("PLAY").WaitForCard();
            // One log line for each of the two bad entries.
            Assert.Equal(2, player.LogLines.Count(static line => line.Contains("campaigns.json is malformed")));
        });
        install.Now += TimeSpan.FromDays(1);
        // One day is less than the restDays of 2, so PLAY must be free.
        install.Play(static player => Assert.NotNull(player.WaitForLobby().Seconds(2).Tap("PLAY").WaitForCard()));
        // Now three days after the message was shown, the rest is over and GO can be tapped again.
        install.Now += TimeSpan.FromDays(2);
        install.Play(static player => player.Tap("GO").WaitForSlots().AssertSlotBooksAgree());
    }

    [Theory]
    [InlineData(StateTracker.LobbySceneName)]
    [InlineData(StateTracker.SlotsSceneName)]
    public void Click_names_lead_to_their_places_from_the_lobby_and_from_a_game(string from) => Play(from, static (player, from) =>
    {
        (string Name, Func<bool> Arrived)[] clicks =
        [
            ("earncoins", static () => Scenes.Find<BottomBar>()?.State == BottomBar.BottomBarState.EarnCoins),
            ("leaderboard", static () => Scenes.Find<BottomBar>()?.State == BottomBar.BottomBarState.LeaderBoard),
            ("dailydrop", static () => Scenes.Find<DailyDrop>()?.popWithaBtns.ActiveSelf == true),
            ("scratch", static () => ScratchApi.CardLoaded),
            ("dailydrop_popup", static () => Scenes.Find<DailyDrop>()?.popWithaBtns.ActiveSelf == true),
            ("lottery", static () => true),
            ("raffle", static () => Scenes.ActiveName == StateTracker.RaffleSceneName),
            ("specialoffers", static () => App.Cover is not null),
        ];
        player.EnterLobby();
        foreach (var (name, arrived) in clicks)
        {
            // Every click starts from a freshly loaded scene, so the place reached by one click
            // cannot pass for the arrival of the next.
            ScenesController.Instance.LoadScene(from);
            player.WaitForScene(from).WaitUntilAtRest();
            Scenes.Find<OneSignalNotificationController>()!.ActOnClick(name);
            // "lottery" has no place to reach and its check is true at once; the two seconds only
            // show that the game carries on.
            player.WaitUntil(arrived, name).Seconds(2);
        }

        // Click names are handled within the game, so none of them may be sent on as a promotion.
        Assert.Empty(player.Network.To(MainApi.PromotionApi));
    });

    /// <summary>Logs in once, and starts the game again from a notification.</summary>
    private static void StartFrom(string data, string argument, Action<Player, string> journey, bool quiet = true)
    {
        using var install = new Installation { Quiet = quiet };
        install.Play(static player => player.EnterLobby(static account => account.Coins = 50_000));
        // Set after the first launch has ended, so that only the second one starts from it.
        install.Notification = data;
        install.Play(argument, journey);
    }
}
