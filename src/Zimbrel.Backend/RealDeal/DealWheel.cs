/*
 * Lists the wheel's prizes, plays a bet on it and settles the daily goal. Pay table amounts are
 * multiples, which Times turns into coins or cash; Items passes a bet of 1 to show them bare. Play
 * checks the bet, the spins and the balance before it draws or changes anything. Its count in
 * DealPlays is what TryClaimGoal compares with the goal.
 */
namespace Zimbrel.Backend;

/// <summary>The real deal: a bet and a deal spin buy a multiple of the bet, and the day's goal pays spinner spins.</summary>
internal static class DealWheel
{
    public static object Items(Call call)
    {
        // The names in the query are shifted: "coins" asks for cash prizes and "tokens" for coin
        // prizes.
        var kind = call.Query("itemType") switch { "coins" => Prize.Cash, "tokens" => Prize.Coins, _ => throw Refusal.Malformed };
        return new
        {
            spinItems = PayTables.RealDeal.Rows.Select(row => Item(Times(row.Prize, kind, 1))).ToList(),
            spinGameStatus = Status(call),
        };
    }

    public static object Play(Call call)
    {
        var (account, today) = (call.Account, call.Account.Today);
        // Any other cost type, or none, means a bet in coins.
        var isCash = call.Request.Query["costType"] == "cash";
        var bet = call.Query("type") switch
        {
            "FIRST" => isCash ? 0.25m : 10_000,
            "SECOND" => isCash ? 0.5m : 20_000,
            "THIRD" => isCash ? 1m : 30_000,
            _ => throw Refusal.Malformed,
        };

        if (today.DealSpins <= 0)
        {
            throw new Refusal("no_spins", "You have no deal spins left today.", 409);
        }

        if (bet > (isCash ? account.Cents / 100m : account.Coins))
        {
            throw new Refusal("not_enough_funds", "Your balance is too low for this bet.", 409);
        }

        var kind = isCash ? Prize.Cash : Prize.Coins;
        var prize = Times(PayTables.RealDeal.Draw(call.Random), kind, bet);
        today.DealSpins--;
        today.DealPlays++;
        // Dollars become cents here: a bet of 0.25 takes 25.
        account.Cents -= isCash ? (long)(bet * 100) : 0;
        account.Coins -= isCash ? 0 : (int)bet;
        account.Credit(prize);
        return new { spinWonItem = Item(prize), gameStatus = Status(call) };
    }

    /// <summary>Notes the goal's reward as given; false before the goal is reached, and after the day's one claim.</summary>
    public static bool TryClaimGoal(Call call)
    {
        var today = call.Account.Today;
        // Without the test for a positive goal, a goal of 0 would be reached with no plays at all.
        var isDue = !today.DealGoalClaimed && call.DealGoal > 0 && today.DealPlays >= call.DealGoal;
        today.DealGoalClaimed |= isDue;
        return isDue;
    }

    /// <summary>
    /// A blank stays Prize.None rather than becoming a zero prize of some kind, because Item
    /// recognises NO_WIN by that value.
    /// </summary>
    private static Prize Times(Prize multiple, string kind, decimal bet) =>
        multiple == Prize.None ? multiple : new Prize(kind, kind, multiple.Amount * bet);

    private static object Item(Prize prize) => new { spinItemType = prize == Prize.None ? "NO_WIN" : prize.Kind, wonAmount = prize.Amount };

    private static object Status(Call call) =>
        new { countOfAvailableDealSpins = call.Account.Today.DealSpins, countOfUsedDealSpins = call.Account.Today.DealPlays };
}
