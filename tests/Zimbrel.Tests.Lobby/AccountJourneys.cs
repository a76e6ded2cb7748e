/*
 * Scripted player runs cover the e-mail account forms, the country lookup, the time zone table and
 * the developer menu. Steps are chained on the player, and the outcome is then read from the
 * screen texts, the recorded network requests and the stored preferences. A test that needs a
 * settings or preferences file builds an Installation with it and plays inside that. The callbacks
 * are static, so row data is handed to Play and comes back as the second parameter instead of
 * being captured.
 */
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class AccountJourneys
{
    /// <summary>
    /// Thirteen characters, so it passes the minimum of 8 that turns away the five of "short".
    /// </summary>
    private const string Password = "correct horse";
    /// <summary>
    /// Content of a preferences file that stores ServerMode as the integer 1; choosing staging in
    /// the menu later turns it into 2.
    /// </summary>
    private const string DevMode = """{"ServerMode":{"Int":1}}""";

    [Fact]
    public void Signing_up_leaves_the_password_nowhere() => Play(static player =>
    {
        player.EnterLobby().Tap("Profile").Tap("Settings").Tap("E-mail account");
        player.Tap("First name").Type("Ann").Tap("E-mail").Type("ann@example.com").Tap("Password").Type("short").Tap("SIGN UP");
        // The refused "short" is still in the field, so it is selected first; otherwise the new
        // password would be typed onto it.
        player.WaitFor("at least 8").Tap("Close").Tap("Password").Press(Key.SelectAll).Type(Password).Shot("account-sign-up");
        Assert.False(Screen.Shows(Password));

        player.Tap("SIGN UP").WaitFor("ann@example.com").Seconds(0.5).Shot("account-sign-in");
        player.Tap("Forgot your password?").Tap("E-mail").Type("nobody@example.com").Shot("account-reset").Tap("SUBMIT").Tap("Back");
        player.Tap("SIGN IN").WaitFor("52 SCRATCHES TO PLAY").Seconds(0.5).Shot("account-welcome").Tap("LET'S PLAY").WaitFor("E-mail account");

        // The last sign-up request is the accepted one. Content-Type must be its sole header, so
        // nothing about the account travels in a header.
        Assert.Equal(["Content-Type"], player.Network.To("/api/oauth/signup")[^1].Headers.Keys);
        // One reset request went out, and no error message is left open although the address was a
        // made-up one.
        Assert.Equal((1, false), (player.Network.To("/api/password/forgot").Count, ExceptionsSystem.Instance.MessageState));
        player.AssertNoFileHolds(Password);
    });

    [Theory]
    [InlineData("SIGN UP", "", "Please type an e-mail address and a password.")]
    [InlineData("SIGN UP", Password, "Please type an e-mail address.")]
    [InlineData("SUBMIT", "", "Please type an e-mail address.")]
    public void A_form_sent_without_an_address_asks_for_one(string button, string password, string said) =>
        Play((button, password, said), static (player, test) =>
        {
            player.EnterLobby().Tap("Profile").Tap("Settings").Tap("E-mail account");
            // The reset form lies behind the sign-in form, so this row takes two more taps. A
            // sign-up row with an empty password types nothing at all.
            if (test.button == "SUBMIT")
            {
                player.Tap("I already have an account").Tap("Forgot your password?");
            }
            else if (test.password != "")
            {
                player.Tap("Password").Type(test.password);
            }

            player.Tap(test.button).WaitFor(test.said);
            // A missing address must not be reported as a malformed one.
            Assert.False(Screen.Shows("That is not an e-mail address."));
        });

    /// <summary>
    /// In the first row a region with the short name 75 stands before the country, so the lookup
    /// has to choose by type and not by position. The third row spells FR through an entity
    /// declared in a DTD, and must store no country, like the answer without results and the one
    /// that is not XML.
    /// </summary>
    [Theory]
    [InlineData("""<r><status>OK</status><result><address_component><short_name>75</short_name><type>region</type></address_component><address_component><short_name>FR</short_name><type>country</type></address_component></result></r>""", "FR")]
    [InlineData("<r><status>ZERO_RESULTS</status></r>", "")]
    [InlineData("""<!DOCTYPE r [<!ENTITY e "FR">]><r><status>OK</status><result><address_component><short_name>&e;</short_name><type>country</type></address_component></result></r>""", "")]
    [InlineData("not XML", "")]
    public void The_country_is_stored_only_from_a_sound_answer(string answer, string country)
    {
        using var install = new Installation().With("settings.json", """{"Location":{"Latitude":48.85,"Longitude":2.35,"GeocodingHost":"http://127.0.0.1:9"}}""");
        install.Play((answer, country), static (player, lookup) =>
        {
            // The answer has to be in place before time runs, because the lookup starts by itself
            // during the two seconds that follow.
            player.Network.Answer("/maps/api/geocode/xml", lookup.answer);
            player.Seconds(2);
            Assert.Equal("?latlng=48.85%2C2.35&sensor=true", player.Network.To("/maps/api/geocode/xml").Single().Address.Query);
            Assert.Equal(lookup.country, Preferences.GetString("Country"));
        });
    }

    [Fact]
    public void The_time_zone_table_is_whole_and_names_real_zones()
    {
        // The lookup respects case: "Bern" has a zone, while "bern" gives null.
        Assert.Equal((148, "W. Europe Standard Time", null), (TZConvert.RailsWindowsMapping.Count, TZConvert.RailsToWindows("Bern"), TZConvert.RailsToWindows("bern")));
        // The id doubles as the failure message, so a failing entry names itself.
        Assert.All(TZConvert.RailsWindowsMapping.Values, static id => Assert.True(TimeZoneInfo.TryConvertWindowsIdToIanaId(id, out _), id));
    }

    [Fact]
    public void Production_has_no_developer_tools() => Play(static player =>
    {
        player.Seconds(1);
        Assert.DoesNotContain(Screen.Texts(), static text => text is "DEV" or "production" || text.Contains("fps"));
    });

    [Fact]
    public void Outside_production_the_developer_tools_work()
    {
        using var install = new Installation().With(Preferences.FileName, DevMode);
        install.Play(static player =>
        {
            player.Tap("DEV").Tap("Invalidate Access Token").Tap("Invalidate Refresh Token").Tap("DEV");
            // The negated "or" demands that both tokens are invalid.
            Assert.False(Tokens.IsAccessTokenValid() || Tokens.IsRefreshTokenValid());

            player.EnterLobby().WaitFor("60 fps").Tap("DEV").Tap("Invalidate Access Token").Tap("Decrease").Tap("Decrease").Tap("Load Ads");
            player.WaitFor("Horizontal scratch step: 0.08").Shot("developer").Tap("DEV").Tap("PLAY").WaitForCard();
            // The count covers the whole run: the access token was invalidated twice, yet one
            // refresh request is expected in total.
            Assert.Equal((1, 0.08f), (player.Network.To("/api/oauth/token/refresh").Count, test.HorizontalScratchStep));

            // The crash is due after 30 seconds: 29 must pass quietly, and the 2 after them cross
            // the mark and throw.
            player.Tap("DEV").Tap("Test Crash in 30 s").Seconds(29);
            Assert.Contains("test please ignore", Assert.Throws<DriverException>(() => player.Seconds(2)).Message);

            player.Tap("dev").Tap("staging");
            Assert.Equal((true, 2), (App.QuitRequested, Preferences.GetInt("ServerMode")));
        });
    }
}
