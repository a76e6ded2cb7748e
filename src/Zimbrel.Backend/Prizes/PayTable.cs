/*
 * Turns odds of one in N into a table whose chances add up to one, adding a row for no prize when
 * something is left over. Draw and Published read the same Rows, so what players are told is what
 * is drawn.
 */
namespace Zimbrel.Backend;

/// <summary>A game's prizes, each won once in so many plays; what is left over wins nothing. It is both published and drawn from.</summary>
public sealed class PayTable
{
    public PayTable(params (string Symbol, string Kind, decimal Amount, double Odds)[] prizes)
    {
        var leftOver = 1 - prizes.Sum(static row => 1 / row.Odds);
        var rows = prizes.Select(static row => (new Prize(row.Symbol, row.Kind, row.Amount), row.Odds));
        // The margin of 1e-9 absorbs rounding when the odds are meant to fill the table exactly.
        Rows = leftOver switch
        {
            > 1e-9 => [.. rows, (Prize.None, 1 / leftOver)],
            > -1e-9 => [.. rows],
            _ => throw new ArgumentException("The odds add up to more than certainty.", nameof(prizes)),
        };
    }

    public IReadOnlyList<(Prize Prize, double Odds)> Rows { get; }

    internal object Published => Publish(Rows);

    public Prize Draw(Random random)
    {
        var roll = random.NextDouble();
        // The last row catches a roll that rounding leaves at zero or above.
        return Rows.FirstOrDefault(row => (roll -= 1 / row.Odds) < 0, Rows[^1]).Prize;
    }

    internal static object Publish(IEnumerable<(Prize Prize, double Odds)> rows) => new
    {
        payTable = rows.Select(static row =>
            new { itemType = row.Prize.Symbol, wonType = row.Prize.Kind, wonAmount = row.Prize.Amount, odds = Math.Round(row.Odds, 2) }),
    };
}
