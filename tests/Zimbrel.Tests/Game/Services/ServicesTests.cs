/*
 * Checks how remote settings, event batches, service tags, tracked earnings and balances come out
 * for chosen inputs. Apart from the zone name check, the tests play a journey with a Player, then
 * read the game's static state or what its network and services recorded. Where the settings or
 * the clock matter, an Installation first writes remote-config.json or sets Now, and Play then
 * launches the game on that folder.
 */
using System.Text.Json;
using Zimbrel.EventLogging;

namespace Zimbrel.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void A_bad_configuration_value_costs_only_its_own_key_and_a_failed_fetch_keeps_the_cache()
    {
        // Good and bad values sit side by side, so a parse failure that spread beyond its own key
        // would show in the good ones, such as 0.5 or the experiment "A".
        using var install = new Installation().With("remote-config.json", """
            { "ad_freq_slots": "{oops", "navigation_layout": "[]", "reeldeal_daily_goal": "many", "ad_interstitial_cpv": "0.5",
              "auto_scratch_button_show": "FALSE", "ad_nofill_fallback": "True", "user_notification_group": "3", "firebaseExperimentId": "A" }
            """);
        install.Play(Check);
        // Runs on the same folder, so the values kept by the first launch are still there. The
        // unparsable file must leave them in force, which is why the same Check applies.
        install.With("remote-config.json", "<html>").Play(Check);

        static void Check(Player player)
        {
            player.Seconds(1);
            var config = FirebaseRemoteConfigContoller.Instance.Config!;
            Assert.Equal([AdParameter.Default], config.ad_freq_slots!.freqSlots);
            Assert.Equal(["scratch"], config.ConfigOfApp!.lobby.first_row);
            // "many" falls to 0, the ad_interstitial_cpv key fills ad_interstitial_cpm, and group
            // "3" is read as 10.
            Assert.Equal((0, 0.5, false, 10), (config.reeldeal_daily_goal, config.ad_interstitial_cpm, config.auto_scratch_button_show, config.user_notification_group));
            Assert.Equal((false, "A", "10"), (Tokens.adFallBack, Tokens.experiment_id, Preferences.GetString("user_notification_group")));
        }
    }

    /// <summary>
    /// The rows go from empty text through wrong types to well-formed objects whose lists hold only
    /// null, which parse but break code that reads an element unchecked.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("-1")]
    [InlineData("""{"freqScratch":[null],"INTER":[null],"raffle":[null],"timing":[null],"batch_config":{"batch_groups":[null]}}""")]
    public void No_configuration_keeps_the_player_from_a_card(string value)
    {
        string[] keys =
        [
            "remote_config_initial_loading_timeout_seconds", "client_analytics_config", "firebaseExperimentId", "ad_freq_scratch",
            "ad_units_ids", "max_waterfall_adunits", "offerwallPromotionSchedule", "main_menu_alerts", "TokenMenuIconAttn",
            "slotButtonsPositions", "reeeel_deal_currency_type", "reeldeal_daily_goal", "paypal_cashout_min_threashold",
            "InviteAFfriendClientConfig", "tips_list", "triggers_list", "reset_consecutive_counter_tips", "tutorialPath",
        ];
        // Each key gets the same value in one launch, as a string, so JSON values arrive as text
        // inside JSON.
        using var install = new Installation().With("remote-config.json", Json.Write(keys.ToDictionary(static key => key, _ => value)));
        install.Play(static player => player.EnterLobby().Tap("PLAY").WaitForCard());
    }

    [Fact]
    public void A_failed_batch_requeues_its_own_events_while_another_is_in_flight() => Play(static player =>
    {
        const string Batches = "/api/users/events";
        // Set only after the lobby is reached, so that the refusal and the delay meet the batches
        // of the loop below.
        player.EnterLobby().Network.Refuse(Batches);
        player.Network.Delay(Batches, 3);
        for (var i = 0; i < 10; i++)
        {
            // Events 0 to 4 carry "first" and 5 to 9 "second", which lets a request's body show
            // whose events it holds.
            EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters(i < 5 ? "first" : "second"));
        }

        // The half second lets the refusal come back while the second batch is still held for 3 s;
        // the pause then sends what was requeued.
        player.Seconds(0.5).Pause(1);
        Assert.False(ExceptionsSystem.Instance.MessageState);
        // Index 2 is the third request, after the refused and the delayed one. It must hold the
        // five "first" events and no "second", as those are still in flight and would be sent
        // twice.
        var resent = player.Network.To(Batches)[2].Body;
        Assert.Equal((5, 0), (resent.AsSpan().Count("first"), resent.AsSpan().Count("second")));
    });

    [Fact]
    public void A_pause_sends_the_pending_batch_stamped_on_the_local_clock()
    {
        // A batch size of 50 keeps one event from filling the batch, so only the pause can send
        // it. The offset of -5 hours makes local and UTC stamps differ.
        using var install = new Installation { Now = new(2026, 3, 11, 15, 0, 0, TimeSpan.FromHours(-5)) }.With("remote-config.json", """
            { "client_analytics_config": {
                "game_flow_events": { "logging_enabled": true, "batching_enabled": true, "batch_group": "play" },
                "batch_config": { "batching_enabled": true, "batch_groups": [{ "batch_group": "play", "batch_size": 50 }] } } }
            """);
        install.Play(static player =>
        {
            const string Batches = "/api/users/events";
            player.EnterLobby();
            EventLogger.Instance.LogEvent(bg_event_type.game_loaded, new GameFlowEventCustomParameters("journey"));
            player.Seconds(1);
            Assert.Empty(player.Network.To(Batches));

            player.Pause(60);
            // One request must have gone out, but it may carry the game's own events too, so the
            // test's event is found by its game type.
            var sent = JsonDocument.Parse(Assert.Single(player.Network.To(Batches)).Body).RootElement.EnumerateArray()
                .Single(static bgEvent => bgEvent.GetProperty("customParams").GetProperty("gameType").GetString() == "journey");
            // The client stamp is local wall time counted as if it were UTC: 15:00 less 20:00
            // gives -18,000,000 ms.
            Assert.Equal(
                -5 * 3_600_000,
                sent.GetProperty("eventTimestampClientMs").GetInt64() - sent.GetProperty("customParams").GetProperty("eventTimestampClientUTC").GetInt64());
        });
    }

    /// <param name="member">Whether the player logs in socially, past the onboarding, or plays as a new guest.</param>
    [Theory]
    [InlineData(false, "0", "started")]
    [InlineData(true, "1", "completed")]
    public void The_tags_tell_a_member_from_a_new_guest_and_give_the_local_time(bool member, string loggedIn, string tutorial)
    {
        using var install = new Installation { Now = new(2026, 3, 11, 15, 0, 0, TimeSpan.FromHours(-5)) };
        // The row goes in as an argument because Installation.Run rejects a lambda that captures
        // variables.
        install.Play((member, loggedIn, tutorial), static (player, expected) =>
        {
            // The guest stops at the first card, with the tutorial begun but not finished; the
            // member comes in past it.
            _ = expected.member ? player.EnterLobbyAsMember() : player.Tap("PLAY AS GUEST").WaitFor("Tap the card");
            player.Seconds(1);
            var tags = player.Services.Values;
            Assert.Equal(
                (expected.loggedIn, expected.tutorial, "2000", "1500", "-0500 "),
                (tags["tag.logged_in"], tags["tag.tutorial_status"], tags["tag.utc_time"], tags["tag.device_local_time"], tags["tag.LOCAL_TIME_ZONE"]));
        });
    }

    [Fact]
    public void Only_listed_amounts_and_those_above_twenty_are_tracked_as_earned() => Play(static player =>
    {
        player.Seconds(1);
        // 3 and 20 are listed amounts; 0, 2.5 and 4 send nothing. 20 reports its own event and not
        // the one for over 20, which 25 gets.
        Array.ForEach([0, 2.5, 3, 4, 20, 25], AdjustEventController.Instance.setEarnedMoney);
        Assert.Equal(
            ["cash_earned_3", "cash_earned_20", "cash_earned_over_20"],
            player.Services.Events.Where(static line => line.Contains("attribution")).Select(static line => line.Split(' ')[^1]));
    });

    [Fact]
    public void A_second_spend_finishes_the_first_and_cash_stays_exact() => Play(static player =>
    {
        player.EnterLobby(static account => (account.Coins, account.Cents) = (20_000, 100));
        UserData.Spend(5000);
        // Short enough that the next spend comes while the first may still be counting down; its
        // remainder must not be lost.
        player.Seconds(0.5);
        UserData.Spend(5000);
        player.Seconds(0.5);
        UserData.Spend(0.65);
        player.WaitUntilAtRest();

        // 20,000 less twice 5,000 leaves 10,000 coins, and 1.00 less 0.65 leaves 0.35, compared
        // without tolerance.
        Assert.Equal((10_000, 0.35), (UserData.UiUserInfo!.tokens, UserData.UiUserInfo.balance));
        Assert.Equal("10000", player.Services.Values["tag.coins_balance"]);
    });

    /// <summary>
    /// The longer form with a place name leaves a trailing space in the tag, the short form none,
    /// and a name without an offset gives an empty tag.
    /// </summary>
    [Theory]
    [InlineData("(UTC+02:00) Jerusalem", "+0200 ")]
    [InlineData("GMT+02:00", "+0200")]
    [InlineData("UTC", "")]
    public void The_time_zone_tag_is_cut_from_the_zone_name(string name, string tag) => Assert.Equal(tag, SendTimeTags.ZoneTag(name));
}
