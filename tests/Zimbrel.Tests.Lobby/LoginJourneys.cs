/*
 * Walks the game through logging in: guest and social logins, renewal of tokens, refused, broken
 * or late answers, a long pause and the choice of language. Journeys over several launches call
 * Play repeatedly on one Installation, so what an earlier launch stored is there for the next, and
 * install.Now is moved between launches to age the tokens. Faults are set on player.Network before
 * the step that sends the request, and the recorded requests are counted afterwards. The journeys
 * are static lambdas, so test values reach them as an argument of Play and not by capture.
 */
using Zimbrel.Platform;
using Zimbrel.Translation;

namespace Zimbrel.Tests;

public sealed class LoginJourneys
{
    private const string Guest = "/api/oauth/login/guest";
    private const string Refresh = "/api/oauth/token/refresh";
    private const string Info = "/api/users/info";
    private const string Rejection = """{"error":"invalid_token"}""";
    /// <summary>
    /// Carries the same error code as Rejection but adds a description and a key, so both shapes of
    /// a refused token get exercised.
    /// </summary>
    private const string Expired = """{"error":"invalid_token","description":"Your session has expired.","key":"invalid_token"}""";

    [Fact]
    public void The_next_launch_goes_straight_in_and_no_file_holds_a_token()
    {
        using var install = new Installation();
        install.Play(static player =>
        {
            player.WaitFor("PLAY AS GUEST").Shot("login").EnterLobby(static account => account.Coins = 128_500).AssertBooksAgree();
            // Single also fails on a second guest login, so this checks the number of logins as
            // well as the header.
            Assert.Contains(player.Network.To(Guest).Single().Headers, static header => header is { Key: "Adjust-Id", Value.Length: > 1 });
            // On a first launch the trace header still holds a placeholder for the user id when
            // the info request goes out.
            Assert.StartsWith("uid=waiting_userId;root=", player.Network.To(Info).Single().Headers["X-Amzn-Trace-Id"]);
            // Compared while the launch is still running, because the tokens to look for are read
            // from memory.
            player.AssertNoFileHolds(Tokens.AccessToken, Tokens.RefreshToken, Tokens._firebaseToken!);
        });
        install.Play(static player =>
        {
            player.WaitForLobby().WaitFor("128,500");
            // Rules out a guest login and a refresh alike, as both paths contain "oauth"; the
            // stored token has to be enough.
            Assert.DoesNotContain(player.Network.Sent, static request => request.Path.Contains("oauth"));
            // Goes up with each loading of the session and not with the calendar: install.Now was
            // not moved between the launches, yet the second one reads 2.
            Assert.Equal(2, Preferences.GetInt("DaysInGame"));
        });
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(400, 1)]
    public void Expired_tokens_are_renewed_unnoticed(int daysAway, int freshLogins)
    {
        // After 2 days a single refresh is enough. After 400 days the refresh is still tried once,
        // and a guest login follows it. Both ways must lead to the same account, which the 777
        // coins show.
        using var install = new Installation();
        install.Play(static player => player.EnterLobby(static account => account.Coins = 777));
        install.Now = install.Now.AddDays(daysAway);
        install.Play(freshLogins, static (player, freshLogins) =>
        {
            player.WaitForLobby().WaitFor("777");
            // The counts cover this launch only: the guest login of the first launch is not among
            // them, or the 2-day case could not expect 0. A false MessageState means that no error
            // popup is up.
            Assert.Equal((1, freshLogins, false), (player.Network.To(Refresh).Count, player.Network.To(Guest).Count, ExceptionsSystem.Instance.MessageState));
        });
    }

    [Fact]
    public void An_expired_session_is_renewed_only_once_the_attribution_and_advertising_ids_are_known()
    {
        using var install = new Installation();
        install.Play(static player => player.EnterLobby(static account => account.Coins = 777));
        install.Now = install.Now.AddDays(2);
        install.Play(static player =>
        {
            var idsAtLogins = new List<(string?, string)>();
            // Hooked up before the journey waits for anything, so the ids are noted at the moment
            // a login request is sent and not as they stand later.
            player.Network.Sending += sent =>
            {
                // The prefix covers the guest login and the refresh, so an unexpected login of
                // either kind would lengthen the list.
                if (sent.Path.StartsWith("/api/oauth/", StringComparison.Ordinal))
                {
                    idsAtLogins.Add((Sdk.Attribution.AttributionId, Tokens.gpgsid));
                }
            };
            player.WaitForLobby().WaitFor("777").AssertBooksAgree();

            // The first request is an event with the expired token, refused before the services have started.
            Assert.Equal("/api/users/event", player.Network.Sent[0].Path);
            var refresh = player.Network.To(Refresh).Single();
            Assert.Matches("^[0-9a-f]{32}$", refresh.Headers["Adjust-Id"]);
            Assert.Matches("^[0-9a-f-]{36}$", refresh.Headers["Gps-Ad-Id"]);
            // One equal pair proves two things: just one login request was sent, and both ids were
            // already known when it left.
            Assert.Equal([(refresh.Headers["Adjust-Id"], refresh.Headers["Gps-Ad-Id"])], idsAtLogins);
            // The ids must also be the same at the end, so the renewal did not go out with values
            // that were replaced later.
            Assert.Equal((Sdk.Attribution.AttributionId, Tokens.gpgsid), idsAtLogins[0]);
            Assert.Empty(player.Network.To(Guest));
        });
    }

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 2, 1)]
    public void Rejected_user_records_are_fetched_again_quietly(bool storedToken, int rejections, int renewals)
    {
        // Without a stored token, one refusal follows a fresh guest login and is met by asking
        // again, with no renewal. With a stored token there are two refusals, and one renewal has
        // to settle them.
        using var install = new Installation();
        if (storedToken)
        {
            install.Play(static player => player.EnterLobby(static account => account.Coins = 4_321));
        }

        install.Play((storedToken, rejections, renewals), static (player, start) =>
        {
            // Each Answer serves one request, so the loop lines up as many refusals as the case
            // asks for, and later requests reach the backend again.
            for (var i = 0; i < start.rejections; i++)
            {
                player.Network.Answer(Info, Expired, 401);
            }

            (start.storedToken ? player.WaitForLobby() : player.EnterLobby(static account => account.Coins = 4_321)).Seconds(2);
            // The popup's text is passed as the failure message, so a failing run tells which
            // error came up.
            Assert.False(ExceptionsSystem.Instance.MessageState, ExceptionsSystem.Instance.messageLabel.Text);
            player.WaitFor("4,321").AssertBooksAgree();
            // The two counts add up to 1: a new player gives (1, 0), a stored token gives (0, 1).
            Assert.Equal((1 - start.renewals, start.renewals), (player.Network.To(Guest).Count, player.Network.To(Refresh).Count));
            // Every refusal was used up and at least one more request followed, which brought the
            // record.
            Assert.True(player.Network.To(Info).Count > start.rejections);
            player.Tap("PLAY").WaitForCard();
        });
    }

    [Fact]
    public void A_new_token_that_is_refused_again_is_reported_and_closing_the_popup_leads_in() => Play(static player =>
    {
        // One refusal of a new token is retried quietly, as the test above shows; the second makes
        // it visible. No third is set, so closing the popup is enough to get in.
        player.Network.Answer(Info, Expired, 401);
        player.Network.Answer(Info, Expired, 401);
        player.Tap("PLAY AS GUEST").WaitFor("not accepted").Tap("Close").WaitForLobby().AssertBooksAgree();
    });

    [Theory]
    [InlineData(Guest, 0, "")]
    [InlineData(Guest, 200, "<html>Welcome to the hotel</html>")]
    [InlineData(Guest, 500, """{"error":"silent"}""")]
    [InlineData(Guest, 401, Rejection)]
    [InlineData(Info, 0, "")]
    [InlineData(Info, 200, "")]
    [InlineData(Info, 200, """[{"userId":"1","tokens":5}]""")]
    [InlineData(Info, 500, """{"error":"silent"}""")]
    public void Closing_the_popup_of_a_failed_login_lets_the_player_try_again(string path, int status, string body) =>
        Play((path, status, body), static (player, failure) =>
        {
            // Status 0 is no HTTP status but this test's mark for a request that gets no answer.
            // The rows with status 200 carry bodies that cannot be used: markup, nothing, or a
            // list in place of one record.
            if (failure.status == 0)
            {
                player.Network.Lose(failure.path);
            }
            else
            {
                player.Network.Answer(failure.path, failure.body, failure.status);
            }

            // What follows Close depends on the request that failed. After a failed guest login
            // the button must be tapped again; after a failed info request the login already
            // stands, and closing the popup alone leads on.
            player.Tap("PLAY AS GUEST").WaitFor("SOMETHING'S GONE WRONG").Seconds(0.5).Shot("message").Tap("Close");
            (failure.path == Guest ? player.Tap("PLAY AS GUEST") : player).WaitForLobby().AssertBooksAgree();
        });

    [Fact]
    public void A_token_of_this_run_that_is_rejected_leads_to_one_real_login_and_no_endless_replay() => Play(static player =>
    {
        player.EnterLobby();
        // Ten refusals are far more than the two requests expected, so an endless replay would
        // show up as a higher count instead of ending in a success.
        for (var i = 0; i < 10; i++)
        {
            player.Network.Answer("/promo", Rejection, 401);
        }

        MainApi.GetPromotionAction(new PromotionClass("any"), static _ => Assert.Fail("It was never accepted."));
        player.WaitFor("not accepted").Tap("Close").Seconds(5);
        // The promotion is asked for twice, once before and once after the single refresh; the
        // second refusal is reported and not replayed.
        Assert.Equal((1, 2), (player.Network.To(Refresh).Count, player.Network.To("/promo").Count));
    });

    [Fact]
    public void A_slow_answer_times_out_and_leaves_the_good_record_in_place() => Play(static player =>
    {
        // The delay is set only after the lobby is reached, so a good record with 500 coins is
        // already in place when the late answer is given up.
        player.EnterLobby(static account => account.Coins = 500).Network.Delay(Info, 11);
        MainApi.GetUserInfoAction();
        MainApi.GetUserInfoAction();
        player.WaitFor("Network error. Request timeout").Tap("Close").Seconds(2).AssertBooksAgree();
        // Entering the lobby sends one info request, so the two calls above add just one between
        // them: the second joins the request under way.
        Assert.Equal(2, player.Network.To(Info).Count);
    });

    [Fact]
    public void A_guest_who_logs_in_socially_keeps_the_progress_and_gets_a_picture() => Play(static player =>
    {
        player.EnterLobby(static account => account.Coins = 4321);
        LoginVariants.Instance.CallFBLoginOnClick(rewarded: false, isconfirm: false);
        // The first tap on LOG IN with no name brings up the problem, and the form stays open for
        // typing. The name holds markup to show that it is kept as text.
        player.Tap("LOG IN").WaitFor("Please type a name.").Tap("Your name").Type("Ann <b>Lee").Shot("social-login").Tap("LOG IN").Seconds(1);
        // The name is split at the space, so "Ann <b>Lee" gives "<b>Lee" as the last name; the
        // coins of the guest are kept.
        Assert.Equal(("FACEBOOK", "<b>Lee", 4321), (UserData.UiUserInfo!.provider, UserData.UiUserInfo.lastName, UserData.UiUserInfo.tokens));

        // The upload of the picture must not carry the player's access token.
        Assert.False(player.Network.To("/avatars").Single().Headers.ContainsKey("Authorization"));
        // A pause of 1200 seconds reloads the session, after which the picture has to arrive from
        // the stored record.
        player.Pause(20 * 60).WaitUntil(static () => ScenesController.Instance.userImageHolder.Sprite is not null, "the uploaded picture");
    });

    /// <param name="field">The field typed into after the problem has shown.</param>
    [Theory]
    [InlineData("", "", "Please type a name.", "Your name", "Ann", true)]
    [InlineData("Ann", "ann", "That is not an e-mail address.", "E-mail (optional)", "@example.com", true)]
    [InlineData("", "", "Please type a name.", "E-mail (optional)", "ann@example.com", false)]
    public void A_problem_of_the_social_login_goes_once_what_was_typed_mends_it(
        string name, string email, string problem, string field, string more, bool mended) =>
        Play((name, email, problem, field, more, mended), static (player, test) =>
        {
            player.Tap("LOG IN WITH FACEBOOK");
            // Only fields with a starting text are tapped, since the empty ones must stay
            // untouched.
            foreach (var (place, text) in new[] { ("Your name", test.name), ("E-mail (optional)", test.email) }.Where(static typed => typed.Item2 != ""))
            {
                player.Tap(place).Type(text);
            }

            player.Tap("LOG IN").WaitFor(test.problem).Tap(test.field).Type(test.more).Seconds(0.5);
            Assert.Equal(!test.mended, Screen.Shows(test.problem));
            if (test.mended)
            {
                player.Tap("LOG IN").WaitForLobby();
            }
        });

    [Fact]
    public void Backing_out_of_the_social_login_leads_back_to_the_buttons() => Play(static player =>
    {
        player.Tap("LOG IN WITH FACEBOOK").Tap("Don't allow").Tap("Don't allow").Tap("Don't allow").Tap("Don't allow");
        player.WaitFor("Unable to login to Facebook").Tap("Close");
        // Cancel asks for confirmation first; EnterLobby then logs in as a guest, which works only
        // if the buttons are back.
        player.Tap("LOG IN WITH FACEBOOK").Tap("Cancel").WaitFor("ARE YOU SURE?").Seconds(0.5).Shot("login-sure").EnterLobby();
    });

    [Theory]
    [InlineData(1199, 1)]
    [InlineData(1200, 2)]
    public void Twenty_minutes_away_reload_the_session(int seconds, int logins) => Play((seconds, logins), static (player, away) =>
    {
        // The limit is inclusive: 1199 seconds keep the session, 1200 reload it.
        player.EnterLobby().Pause(away.seconds).Seconds(3).WaitForLobby().AssertBooksAgree();
        // DaysInGame serves as the counter of session loads, 1 from entering the lobby and 2 after
        // a reload.
        Assert.Equal(away.logins, Preferences.GetInt("DaysInGame"));
    });

    [Fact]
    public void A_hold_on_the_balances_does_not_outlive_the_session() => Play(static player =>
    {
        player.EnterLobby();
        UserData.HoldUpdate = true;
        // The balance changes on the backend during the pause, so the books can agree only if the
        // reload clears the hold and takes over the 900 coins.
        player.Pause(20 * 60).Backend.Inspect(static account => account.Coins = 900);
        player.Seconds(3).WaitForLobby().AssertBooksAgree();
    });

    [Fact]
    public void An_unknown_scene_leaves_the_player_where_they_are() => Play(static player =>
    {
        player.EnterLobby();
        ScenesController.Instance.LoadScene("LotteryScene");
        // The tap finds PLAY only if the lobby is still there and responds.
        player.Tap("PLAY").WaitForCard();
    });

    [Theory]
    [InlineData("DE", "50 Lose")]
    [InlineData("FR", "50 Cartes")]
    [InlineData("ES", "50 Tarjetas")]
    [InlineData("IT", "50 Carte")]
    public void The_chosen_language_lasts_and_fits(string code, string count)
    {
        using var install = new Installation();
        // This launch only picks the language and ends before any login, so the next one depends
        // on the choice having been stored.
        install.Play(code, static (player, code) => player.Tap(code).Shot($"login-{code}"));
        install.Play((code, count), static (player, language) =>
        {
            // The button is looked up by its translated text, so the tap also proves that the
            // language came back with the new launch.
            player.Seconds(1).Tap(TranslationHelper.TextOf(LoadingScreenKeys.LoginGuestButtonText)).WaitForLobby().Shot($"onboarding-{language.code}").Tap("PLAY");
            // The onboarding hands out two cards, coins first and then cash, and both are left by
            // the same button.
            foreach (var gift in new[] { "coins", "cash" })
            {
                player.WaitForCard().Seconds(0.5).Shot($"scratch-{language.code}").Rub().Seconds(1).Shot($"gift-{gift}-{language.code}");
                player.Tap(TranslationHelper.TextOf(OnboardingKeys.OnboardingScratchWinCoinsButtonText));
            }

            // The third card is left unplayed with the Back key, which brings up the reward to
            // claim before the lobby is free.
            player.WaitForCard().Press(Key.Back).Tap("CLAIM").WaitForLobby().AssertBooksAgree().WaitFor(language.count).Shot($"lobby-{language.code}");
        });
    }
}
