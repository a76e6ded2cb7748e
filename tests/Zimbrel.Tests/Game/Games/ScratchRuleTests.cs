/*
 * Checks three rules of the scratch games: the symbol that a level lays out, the card that is
 * offered after a played one, and the ad that is due after a number of plays. Each runs on plain
 * data, and only the first also reads the player's log.
 */
using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class ScratchRuleTests
{
    /// <param name="kind">The symbol that the level lays out, by name.</param>
    /// <param name="unknown">Whether the level is logged as unknown.</param>
    [Theory]
    [InlineData("LEVEL_1", "Level1", false)]
    [InlineData("LEVEL_2", "Level2", false)]
    [InlineData("LEVEL_9", "Level9", false)]
    [InlineData("LEVEL_12", "Level12", false)]
    [InlineData("LEVEL_13", "NoWin", false)]
    [InlineData("LEVEL_14", "Level14", false)]
    [InlineData("LEVEL_15", "Level15", false)]
    [InlineData("LEVEL_21", "Level21", false)]
    [InlineData("LEVEL_22", "NoWin", false)]
    [InlineData("NO_WIN", "NoWin", false)]
    [InlineData("NONE", "NoWin", false)]
    [InlineData("", "Level9", false)]
    [InlineData(null, "Level9", false)]
    [InlineData("LEVEL_23", "Level9", true)]
    [InlineData("level_1", "Level9", true)]
    public void A_level_lays_out_its_symbol_three_times_and_no_other_so(string? level, string kind, bool unknown) =>
        Bare((level, kind, unknown), static (player, row) =>
    {
        var type = Enum.Parse<Item.Type>(row.kind);
        // Null and the empty string fall back on Level9 silently. LEVEL_23 and the lower-case
        // level_1 get the same symbol but leave a log line, so names are matched by case.
        Assert.Equal(type, Item.TypeOfLevel(row.level));
        Assert.Equal(row.unknown, player.LogLines.Any(static line => line.Contains("Can't get item type: ", StringComparison.Ordinal)));
        // A stray triple may turn up only now and then, so one field would prove little.
        for (var card = 0; card < 100; card++)
        {
            var field = GameFiledCreator.Create(type);
            Assert.Equal(9, field.Count);
            // Pairs are allowed. A second triple, or four of the winning symbol, breaks the
            // equality; a losing field must have no count above two.
            Assert.Equal(type == Item.Type.NoWin ? [] : [KeyValuePair.Create(type, 3)], field.CountBy(static symbol => symbol)
                .Where(static count => count.Value > 2));
        }
    });

    /// <param name="cards">The list after the played card is gone: P is playable, - is played and ? has an unknown theme.</param>
    [Theory]
    [InlineData("PPPP", 2, 2)]
    [InlineData("PPPP", 4, 3)]
    [InlineData("PP--", 2, 0)]
    [InlineData("-P--", 2, 1)]
    [InlineData("P?P", 1, 2)]
    [InlineData("-?-", 1, -1)]
    [InlineData("", 0, -1)]
    public void The_search_finds_a_playable_card_whenever_there_is_one(string cards, int playedAt, int next) => Bare((cards, playedAt, next), static (_, search) =>
    {
        var list = search.cards.Select(static mark =>
            new ScratchCard { scratchType = mark == '?' ? "Mystery" : "LemonFizz", scratchAvailable = mark != '-' }).ToList();
        // The search starts at the played place, where the following card has moved up. With
        // "PP--" and 2 it finds nothing playable from there and returns to 0; with "P?P" and 1 it
        // skips the unknown theme. A null result gives -1, as the list holds no null.
        Assert.Equal(search.next, list.IndexOf(ScratchController.FindNext(list, search.playedAt)!));
    });

    /// <summary>
    /// With steps of 2 and 3 plays a cycle is 5 long: 7 plays leave 2, which completes step 0 and
    /// makes its ad due, while 4 plays stand 2 into step 1. Once that ad is watched, 7 plays count
    /// as the start of step 1. Without a positive step there is no cycle, and the index is the play
    /// count itself.
    /// </summary>
    [Theory]
    [InlineData("2 3", 7, false, 0, 2, "0")]
    [InlineData("2 3", 7, true, 1, 0, "None")]
    [InlineData("2 3", 4, false, 1, 2, "None")]
    [InlineData("0 -1", 9, false, 0, 9, "None")]
    [InlineData("", 9, true, 0, 9, "None")]
    public void An_ad_schedule_follows_the_play_count_and_never_hangs(
        string steps, int plays, bool watched, int step, int index, string due)
    {
        var schedule = new AdFreqDataController();
        // The schedule is filled and advanced once beforehand, so that anything left over from an
        // earlier set-up would show in the result.
        schedule.Init([AdParameter.Default, AdParameter.Default, AdParameter.Default]);
        schedule.InitStepAndIndex(10);
        // Each ad is named by its position, so a due "0" identifies the first step.
        schedule.Init(steps.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static (freq, i) => new AdParameter(int.Parse(freq), i.Text())));
        if (watched)
        {
            schedule.UpdateAdState();
        }

        schedule.InitStepAndIndex(plays);
        Assert.Equal((step, index, due), (schedule.currentStep, schedule.currentIndex, schedule.TryPlay()));
    }
}
