/*
 * Checks which tip a TipChooser picks, without launching the game. Trigger writes one trigger as
 * JSON and Chooser parses a list of them, while OnePerTrigger, Moment and a GameTipData supply the
 * tips, the player's situation and the day's plays. The outcome is read as the chosen tip's
 * trigger name, or null for no tip.
 */
namespace Zimbrel.Tests;

public sealed class TipChooserTests
{
    private static readonly Tips OnePerTrigger = new() { tips_list = [null, new Tip { trigger = "a" }, new Tip { trigger = "b" }] };
    /// <summary>
    /// With the day's 7 to 10 plays, every count differs, so a minimum held against the wrong one
    /// fails its row.
    /// </summary>
    private static readonly TipMoment Moment = new("slots", ActiveDays: 5, ConsecutivePlays: 6, new FreeGames(1, 2, 3, 4));

    [Theory]
    [InlineData("min_available_free_games_scratch", 1)]
    [InlineData("min_available_free_games_spinner", 2)]
    [InlineData("min_available_free_games_slots", 3)]
    [InlineData("min_available_free_games_reeldeal", 4)]
    [InlineData("min_user_active_days", 5)]
    [InlineData("min_consecutive_games_played", 6)]
    [InlineData("min_played_games_scratch", 7)]
    [InlineData("min_played_games_spinner", 8)]
    [InlineData("min_played_games_slots", 9)]
    [InlineData("min_played_games_reeldeal", 10)]
    public void Each_minimum_is_held_against_its_own_count(string key, int count)
    {
        Assert.Equal("a", Choose(count));
        Assert.Null(Choose(count + 1));

        // The huge duration keeps the trigger from lapsing, so only the minimum decides.
        string? Choose(int minimum) => Chooser(Trigger("a", $"\"duration_in_days\":{int.MaxValue},\"{key}\":{minimum}")).Choose(
            OnePerTrigger, Moment, new() { gamesPlayedScratch = 7, gamesPlayedSpinner = 8, gamesPlayedSlots = 9, gamesPlayedRealDeal = 10 })?.trigger;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_used_cap_ends_the_search(int cap, int shown)
    {
        // "no tip" has no matching tip and is passed over. Once "a" has used its cap, "b" must not
        // step in; a cap of 0 still allows one showing.
        var chooser = Chooser(Trigger("no tip"), Trigger("a", $"\"duration_in_days\":9,\"daily_frequency_cap\":{cap}"), Trigger("b"));
        var day = new GameTipData();
        Assert.Equal(Enumerable.Repeat("a", shown), Enumerable.Range(0, 5).Select(_ => chooser.Choose(OnePerTrigger, Moment, day)?.trigger).OfType<string>());
    }

    [Fact]
    public void Broken_and_lapsed_triggers_are_passed_over_and_a_repeated_name_ends_the_list()
    {
        var lapsed = Trigger("a", "\"min_user_active_days\":4");
        // With no duration given, a minimum of 4 has lapsed on active day 5, while the default of
        // 5 still holds.
        Assert.Equal("b", Chooser("null", "{}", lapsed, Trigger("b")).Choose(OnePerTrigger, Moment, new())?.trigger);
        // The second "a" would fit, but repeating a name stops the search before it and "b".
        Assert.Null(Chooser(lapsed, Trigger("a"), Trigger("b")).Choose(OnePerTrigger, Moment, new()));
        Assert.Null(Chooser(Trigger("b")).Choose(OnePerTrigger, Moment with { Location = "lobby" }, new()));
    }

    private static string Trigger(string name, string conditions = "\"min_user_active_days\":5") =>
        $$$"""{"trigger_name":"{{{name}}}","conditions":{"location_in_game":"slots",{{{conditions}}}}}""";

    private static TipChooser Chooser(params string[] triggers) =>
        new(Json.TryParse<Triggers>($$"""{"triggers_list":[{{string.Join(',', triggers)}}]}""")!);
}
