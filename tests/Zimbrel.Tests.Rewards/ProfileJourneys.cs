/*
 * Covers the profile page and what hangs on it: login and its gift, logging out, the e-mail
 * address, the settings links and the rating. The network is made to lose, delay or swallow
 * requests around a logout, to see that nothing of the ended session reaches the next one. What
 * was saved is read from the backend's account, and what was reported or opened from the player's
 * log of service lines.
 */
namespace Zimbrel.Tests;

public sealed class ProfileJourneys
{
    [Fact]
    public void The_login_gift_is_paid_once_and_a_log_out_leaves_nothing_behind() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 1_000).Tap("Profile").WaitFor("ID:").Seconds(0.3).Shot("profile-guest");
        Assert.Null(Screen.Locate("Log out"));
        // The name holds markup, a placeholder and wide letters; the profile must show it as
        // typed.
        player.Tap("LOG IN WITH FACEBOOK").AnswerLogin("<b>{0}</b> " + new string('W', 28), "ada@example.org");
        player.WaitFor("25,000").Seconds(1).Tap("OK").Seconds(6).WaitFor("<b>{0}</b>").AssertBooksAgree().Shot("profile-member");
        // The guest's 1,000 coins are kept and the gift of 25,000 is added.
        Assert.Equal(26_000, player.Backend.Inspect().Coins);

        // A save that fails stays parked.
        player.Network.Lose("/api/users/email/update");
        player.Tap("Edit e-mail").Tap("CONTINUE").Tap("SAVE").WaitFor("Network error").Press(Key.Back);
        // Cancelling first shows that the question can be left without being logged out.
        player.Tap("Log out").Tap("Cancel").Tap("Log out").Seconds(0.5).Shot("log-out").Tap("LOG OUT").Seconds(1);
        Assert.True(player.Reported("analytics logout user_lifetime_days=2 total_coins=26000 total_cash=0"));
        // Runs the resending of parked requests by hand. The lost e-mail save belongs to the
        // member and must not go out for the next guest, which the single request below confirms.
        ExceptionsSystem.Instance.StartRoutine(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
        player.EnterLobby().AssertBooksAgree();
        Assert.Equal((0, ""), (player.Backend.Inspect().Coins, player.Backend.Inspect().Email));
        Assert.Single(player.Network.To("/api/users/email/update"));

        // The same name leads back to the same account, whose gift is already paid, so the coins
        // stay at 26,000 and no second gift is asked for.
        player.Tap("Profile").Tap("LOG IN WITH FACEBOOK").AnswerLogin("<b>{0}</b> " + new string('W', 28)).WaitFor("Log out").Seconds(3);
        Assert.Equal(26_000, player.AssertBooksAgree().Backend.Inspect().Coins);
        Assert.Single(player.Network.To("/api/users/facebook/gift"));
    });

    /// <summary>The member logs in again while the e-mail save is still under way, or once it has run out of time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_logs_out_before_the_reloaded_session_has_a_record(bool afterTheTimeOut) => Sandbox.Play(afterTheTimeOut, static (player, afterTheTimeOut) =>
    {
        // Twenty minutes away reload the session, whose record requests are all held back until the member has logged out.
        var network = player.EnterLobbyAsMember(static account => account.Coins = 1_234).Network;
        var holding = true;
        // Runs as each request is sent and swallows the record requests while holding is true, so
        // the client waits for an answer that does not come. Clearing the flag is what ends this,
        // as the handler stays attached.
        network.Sending += sent =>
        {
            if (holding && sent.Path == MainApi.UserInfoApi)
            {
                network.Swallow(MainApi.UserInfoApi);
            }
        };
        player.Pause(20 * 60).WaitFor("Request timeout").Tap("Close").Tap("Profile").Seconds(1);
        Assert.Null(UserData.UiUserInfo);

        // The backend saves the address at once, and its answer comes too late for the client.
        network.Delay("/api/users/email/update", 12);
        player.Tap("Edit e-mail").Frames(2).Press(Key.SelectAll).Type("new@example.org").Tap("CONTINUE").Tap("SAVE");
        // The save must have left before the logout, or nothing would be under way when the
        // session ends.
        player.WaitUntil(() => player.Network.To("/api/users/email/update").Count == 1, "the e-mail save");
        player.Tap("Log out").Tap("LOG OUT");
        // Released only after the logout, so the session ends without ever having had a record.
        holding = false;
        player.Seconds(4).WaitFor("LOG IN WITH FACEBOOK");
        Assert.Equal("new@example.org", player.Backend.Inspect().Email);

        // The figures of a record never shown are left out of the event.
        var logout = player.Services.Events.Single(static line => line.Contains("analytics logout", StringComparison.Ordinal));
        // Matching the end of the line proves that no coins or cash follow the days.
        Assert.EndsWith("analytics logout user_lifetime_days=" + Preferences.GetInt(PlayerPrefsHolder.DaysInGame), logout);

        // What the ended session had under way ends without a word, on the login page or in the next lobby, and nothing of
        // it is parked to be sent again for the next login.
        player.Seconds(afterTheTimeOut ? 10 : 0).EnterLobbyAsMember().Seconds(afterTheTimeOut ? 3 : 10);
        Assert.False(Screen.Shows("SOMETHING'S GONE WRONG"), string.Join(" | ", Screen.Texts()));
        Assert.Contains(player.LogLines, static line => line.StartsWith("PUT /api/users/email/update is left", StringComparison.Ordinal));
        // Resending by hand would bring out a parked save; the single request counted below shows
        // there was none.
        ExceptionsSystem.Instance.StartRoutine(ExceptionsSystem.Instance.IE_TryLoadLostRequests());
        player.Seconds(1).AssertBooksAgree();
        Assert.Equal(1_234, UserData.UiUserInfo!.tokens);
        Assert.Single(network.To("/api/users/email/update"));
    });

    [Fact]
    public void An_edited_address_is_saved_without_zero_width_spaces() => Play(static player =>
    {
        // Zero-width spaces cannot be seen in the field and are not white space to Trim, so they
        // are typed at both ends to show that the saved address is free of them.
        player.EnterLobbyAsMember().Tap("Profile").Tap("Edit e-mail").Frames(2).Press(Key.SelectAll).Type("\u200Bnew@example.org\u200B").Tap("CONTINUE");
        player.Seconds(0.5).Shot("edit-email").Tap("SAVE").Seconds(0.5).WaitFor("new@example.org").Shot("profile-plain");
        Assert.Equal("new@example.org", player.Backend.Inspect().Email);
    });

    [Fact]
    public void Without_hosts_the_links_say_so_and_a_low_rating_is_only_recorded() => Play(static player =>
    {
        player.EnterLobby().Tap("Profile").Tap("Settings").Seconds(0.3).Shot("settings").Tap("Terms of service").WaitFor("No web site is set").Tap("Ok");
        player.Tap("Rate us").Tap("Star 3").Seconds(0.5).Shot("rate-us").Tap("RATE");
        // Three stars lead to no store and only raise this counter.
        Assert.Equal(1, Preferences.GetInt(PlayerPrefsHolder.UserSkipRateUs));
        player.Tap("Rate us").Tap("Star 5").Tap("RATE").WaitFor("No app store is set").Tap("Ok");
        Assert.Equal("", Preferences.GetString(RateUsController.ChoiceKey));
        // Back in the lobby, the play button must have taken on the chosen language.
        player.Tap("Deutsch").Tap("Back").Tap("Back").WaitFor("Spielen");
    });

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // One address is a file and must be refused with a message; the other is a web address to
        // which the app's page is added.
        using var install = new Installation().With("settings.json", """{"Web":{"Site":"file:///etc","Store":"https://store.example/"}}""");
        install.Play(static player =>
        {
            player.EnterLobby().Tap("Profile").Tap("Settings").Tap("Contact support").WaitFor("is not a web address").Tap("Ok");
            player.Tap("Rate us").Tap("Star 5").Tap("RATE");
            Assert.True(player.Reported("links open https://store.example/store/apps/details?id=io.quorvalet.zimbrel"));
            Assert.False(player.Reported("links open file"));
            // With a store that could be opened, the choice is stored as rated, unlike in the test
            // without hosts.
            Assert.Equal(RateUsController.Rated, Preferences.GetString(RateUsController.ChoiceKey));
        });
    }
}
