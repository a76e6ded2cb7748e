/*
 * Checks lobby rules that turn backend data into something shown or decided: pay table rows, the
 * onboarding step, the entries on which the gift coin calls, and the bonus button layout. Each
 * test is a table of inputs and expected results, with no scene or frames.
 */
namespace Zimbrel.Tests;

public sealed class LobbyRuleTests
{
    /// <summary>
    /// Odds keep all nine whole digits but round to seven decimals. Zero tokens for ZIMBREL read as
    /// a share of the jackpot. LEVEL_2x4 loses its suffix, and its amount serves as both count and
    /// prize. A RealDeal row in TOKENS yields no row at all.
    /// </summary>
    [Theory]
    [InlineData(PaytableType.Slots, "CHERRY", "TOKENS", 5000, 12.5, "3 X CHERRY|5,000 TOKENS|1:12.5")]
    [InlineData(PaytableType.Slots, "RAFFLE25", "RAFFLE25", 3, 123456789, "3 X RAFFLE25x3|3 X RAFFLE25|1:123456789")]
    [InlineData(PaytableType.Slots, "ZIMBREL", "TOKENS", 0, 1.123456789, "3 X ZIMBREL|10% OF JACKPOT|1:1.1234568")]
    [InlineData(PaytableType.Scratch, "LEVEL_5", "COINS", 0.25, 50, "3 X LEVEL_5|0.25 COINS|1:50")]
    [InlineData(PaytableType.Scratch, "LEVEL_2x4", "TOKENS", 12_345_678, 2, "12345678 X LEVEL_2|12,345,678 TOKENS|1:2")]
    [InlineData(PaytableType.Scratch, "NONE", "NONE", 0, 4, "||1:4")]
    [InlineData(PaytableType.Spinner, "", "FREE_SLOT_SPIN", 2, 9, "|2 X FREE_SLOT_SPIN|1:9")]
    [InlineData(PaytableType.RealDeal, "", "COINS", 5, 9, "|X 5.00 cash|1:9")]
    [InlineData(PaytableType.RealDeal, "", "TOKENS", 5, 9, null)]
    public void Pay_table_rows_keep_every_digit(PaytableType type, string symbol, string kind, double amount, double odds, string? shown)
    {
        var row = PaytableRow.From(new TableItem(symbol, kind, amount, odds), type, null, "cash");
        // Trimming each half removes the space that a missing count or icon would leave, so an
        // absent part compares as empty.
        Assert.Equal(shown, row is null ? null : $"{$"{row.MatchCount} {row.MatchIcon}".Trim()}|{$"{row.Prize} {row.PrizeIcon}".Trim()}|{row.Odds}");
    }

    /// <summary>
    /// A coin gift still due reopens even an ended onboarding. Once it is no longer due,
    /// ScratchCoins moves on to the money card if that is due, and otherwise ends. Explanation is
    /// kept although cash is due.
    /// </summary>
    [Theory]
    [InlineData(FirstRunState.Ended, true, true, FirstRunState.ScratchCoins)]
    [InlineData(FirstRunState.ScratchCoins, false, true, FirstRunState.ScratchMoney)]
    [InlineData(FirstRunState.ScratchCoins, false, false, FirstRunState.Ended)]
    [InlineData(FirstRunState.Explanation, false, true, FirstRunState.Explanation)]
    public void The_backend_decides_the_onboarding_step(FirstRunState stored, bool coinsDue, bool cashDue, FirstRunState step) =>
        Assert.Equal(step,
            MainScreenCOntroller.NextState(stored, new UserScratchCards { firstCoinsGift = coinsDue, firstRunGift = cashDue }));

    [Theory]
    [InlineData("3", "0 3 6")]
    [InlineData("0", "")]
    [InlineData("often", "")]
    public void The_gift_coin_calls_on_every_nth_entry(string interval, string entries)
    {
        var config = new GiftTokenConfig { timing = [new DayInfo { day = "1", return_To_lobby = interval }] };
        // Of the entries 0 to 6, an interval of 3 picks 0, 3 and 6, so the very first entry
        // counts. Zero and text that is no number must give no call instead of an exception.
        Assert.Equal(
            entries, string.Join(' ', Enumerable.Range(0, 7).Where(entry => GiftTokensAnimationController.CallsOn(entry, config))));
    }

    /// <summary>
    /// The second layout must give null rather than a part of its two buttons, and broken JSON must
    /// give null rather than throw.
    /// </summary>
    [Theory]
    [InlineData("""{"buttonsInfo":[{"gameType":"Raffle","position":"leftBottom"}]}""", true)]
    [InlineData("""{"buttonsInfo":[{"gameType":"Raffle","position":"left"},{"gameType":"Bingo","position":"right"}]}""", false)]
    [InlineData("{", false)]
    public void A_bonus_layout_counts_whole_or_not_at_all(string json, bool counts) =>
        Assert.Equal(counts, SlotsButtonCustomizer.ReadLayout(json) is not null);
}
