/*
 * Checks how a slot answer turns into a field of nine symbols, read as three rows of three, and
 * into a win with a kind and an amount. The field comes from the symbol and prize, or from the
 * combinations when neither is given.
 */
using Zimbrel.Backend;
using Zimbrel.Slots;

namespace Zimbrel.Tests;

public class SlotFieldTests
{
    [Fact]
    public void Every_symbol_of_the_backend_fills_the_middle_row_and_no_other_row_repeats_one() => Bare(static _ =>
    {
        foreach (var (prize, _) in PayTables.Slots.Rows)
        {
            var rows = GameFieldCreator.GetGameField(new() { itemType = prize.Symbol, wonType = prize.Kind })!.Chunk(3).ToList();
            // A paying row has one symbol across the middle, giving 3, 1, 3 distinct symbols;
            // without a prize the middle must be mixed too, giving 3, 3, 3.
            Assert.Equal([3, prize == Prize.None ? 3 : 1, 3], rows.Select(static row => row.Distinct().Count()));
            Assert.All(rows[0].Concat(rows[2]), static kind => Assert.InRange(kind, Item.Type.Level1, Item.Type.Level7));
        }
    });

    [Fact]
    public void Combinations_count_only_without_a_symbol_and_a_prize() => Bare(static _ =>
    {
        List<Combination?> lines = [new("TOP", "STAR"), new("TOP", "BELL")];
        Assert.Equal(Enumerable.Repeat(Item.Type.Level8, 3), GameFieldCreator.GetGameField(new() { combinations = lines })![..3]);
        // A wonType of NONE is already enough to have the combinations ignored.
        Assert.DoesNotContain(Item.Type.Level8, GameFieldCreator.GetGameField(new() { wonType = "NONE", combinations = lines })!);
        Assert.Null(GameFieldCreator.GetGameField(new() { combinations = [new("SIDE", "BELL")] }));
    });

    [Theory]
    [InlineData("CHERRY", "TOKENS", 0, "Tokens", 7)]
    [InlineData("NONE", "NONE", 0, "NoWin", 7)]
    [InlineData("", "NONE", 2500, "Tokens", 2500)]
    [InlineData("", "NONE", 0, "Coins", 7)]
    [InlineData("CHERRY", "PONY", 0, "Coins", 7)]
    [InlineData("CHERRY", "PONY", 100, "Tokens", 7)]
    public void The_prize_falls_back_on_coins_or_cash(string symbol, string prize, int wonCoins, string kind, double amount)
    {
        // The amount sent is 7 throughout. The 2500 coins replace it where the symbol is empty,
        // but with CHERRY and PONY 100 coins change only the kind.
        var win = SlotWin.From(new() { itemType = symbol, wonType = prize, wonCoins = wonCoins, wonAmount = 7 });
        Assert.Equal((kind, amount), (win.realWinType.ToString(), win.wonAmount));
    }
}
