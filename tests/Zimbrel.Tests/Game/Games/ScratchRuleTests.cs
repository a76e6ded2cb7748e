using Zimbrel.Scratch;

namespace Zimbrel.Tests;

public sealed class ScratchRuleTests
{
    [Fact]
    public void A_field_shows_three_alike_only_for_its_prize() => Bare(static _ =>
    {
        foreach (var level in Enumerable.Range(0, 2200).Select(static i => Item.TypeOfLevel($"LEVEL_{i % 22 + 1}")))
        {
            var field = GameFiledCreator.Create(level);
            Assert.Equal(9, field.Count);
            Assert.Equal(level == Item.Type.NoWin ? [] : [KeyValuePair.Create(level, 3)], field.CountBy(static type => type)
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
        Assert.Equal(search.next, list.IndexOf(ScratchController.FindNext(list, search.playedAt)!));
    });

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
        schedule.Init([AdParameter.Default, AdParameter.Default, AdParameter.Default]);
        schedule.InitStepAndIndex(10);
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
