namespace Zimbrel.Backend;

/// <summary>The prize spinner. Its segments are the rows of its pay table, and a play is paid and credited in one step.</summary>
internal static class Spinner
{
    private const int Price = 5000;

    /// <summary>Neighbours in the pay table are alike, so the ring takes every fifth row; 5 does not divide their count.</summary>
    private const int RingStride = 5;

    public static bool IsAvailable(PlayDay today) => today.FreeSpinnerSpins > 0 || today.PaidSpinnerSpins > 0;

    public static object Items(Call call)
    {
        var rows = PayTables.Spinner.Rows;
        return new
        {
            spinItems = rows.Select((_, i) => Item(call, rows[i * RingStride % rows.Count].Prize)).ToList(),
            spinGameStatus = Status(call),
        };
    }

    /// <summary>A free spin while there is one, and else a paid one.</summary>
    public static object Play(Call call)
    {
        var (account, today) = (call.Account, call.Account.Today);
        if (today.FreeSpinnerSpins > 0)
        {
            today.FreeSpinnerSpins--;
        }
        else if (today.PaidSpinnerSpins <= 0)
        {
            throw new Refusal("no_spins", "You have used all of today's spins.", 409);
        }
        else if (account.Coins < Price)
        {
            throw new Refusal("not_enough_coins", "You do not have enough coins for a spin.", 409);
        }
        else
        {
            account.Coins -= Price;
            today.PaidSpinnerSpins--;
        }

        today.SpinnerPlays++;
        return Draw(call);
    }

    public static object PlayForAd(Call call)
    {
        if (call.Account.Today.AdSpinnerSpins <= 0)
        {
            throw new Refusal("no_ad_spins", "You have used all of today's video spins.", 409);
        }

        call.Account.Today.AdSpinnerSpins--;
        return Draw(call);
    }

    private static object Status(Call call)
    {
        var today = call.Account.Today;
        return new
        {
            spinsAvailable = IsAvailable(today),
            countOfAdvertisingSpinsAvailable = today.AdSpinnerSpins,
            countOfFreeSpinsAvailable = today.FreeSpinnerSpins,
            countOfUsedSpins = today.SpinnerPlays,
            countOfSpinsAvailable = today.PaidSpinnerSpins,
            spinsExpireIn = call.MillisecondsToNextDay,
        };
    }

    private static object Draw(Call call)
    {
        var prize = PayTables.Spinner.Draw(call.Random);
        call.Account.Credit(prize);
        return new { spinWonItem = Item(call, prize), spinGameStatus = Status(call) };
    }

    private static object Item(Call call, Prize prize) =>
        new { spinItemType = prize.Kind, wonAmount = prize.Amount, expireIn = call.MillisecondsToNextDay };
}
