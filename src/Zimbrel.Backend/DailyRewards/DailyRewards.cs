namespace Zimbrel.Backend;

/// <summary>
/// The daily login reward. The client presents a prize as one that its user record already holds, so the day's first
/// record grants it, the wheel's outcome included. Only the coins beside a cash prize are added by the client, at the spin;
/// a wheel that is not spun by the next grant has them paid then, so that closing it costs nothing.
/// </summary>
internal static class DailyRewards
{
    private static readonly int[] Coins = [2_000, 3_000, 5_000, 7_000, 10_000, 15_000, 25_000];

    /// <summary>In the order of the client's wheel.</summary>
    private static readonly (int Multiplier, int Cents)[] Segments = [(2, 0), (1, 25), (3, 0), (2, 0), (10, 0), (1, 50), (3, 0), (5, 0)];

    /// <summary>Positions to draw from; the modest ones are listed more often.</summary>
    private static readonly int[] Draws = [1, 1, 1, 1, 2, 2, 3, 3, 3, 4, 4, 4, 4, 5, 6, 7, 7, 7, 8, 8];

    /// <summary>The user record's part. The onboarding has gifts of its own, so the first grant waits for its end.</summary>
    public static object GrantDue(Call call)
    {
        var (account, track) = (call.Account, call.Account.RewardTrack);
        if (call.AsksForUserRecord && track.NextDue <= call.Today && account is { CoinsGiftDue: false, CashGiftDue: false })
        {
            account.CreditCoins(UnspunCoins(track));
            track.Day = track.NextDue == call.Today ? track.Day % Coins.Length + 1 : 1;
            track.WheelPosition = track.Day is 3 or 7 ? Draws[call.Random.Next(Draws.Length)] : 0;
            (track.NextDue, track.Unseen) = (call.Today.AddDays(1), true);

            var (multiplier, cents) = track.WheelPosition == 0 ? (1, 0) : Segments[track.WheelPosition - 1];
            account.Cents += cents;
            account.CreditCoins(cents == 0 ? Coins[track.Day - 1] * multiplier : 0);
        }

        return new
        {
            rewardAvailable = track.Unseen || track.NextDue <= call.Today,
            spinAvailable = track is { Unseen: true, WheelPosition: > 0 },
            awardDay = track.Day,
        };
    }

    public static object Track(Call call)
    {
        var track = call.Account.RewardTrack;
        track.Unseen &= track.WheelPosition > 0;
        return new
        {
            playDay = track.Day,
            wonReward = Coins.ElementAtOrDefault(track.Day - 1),
            rewards = Coins.Select((reward, index) => new { day = index + 1, reward, rewardUsed = index < track.Day }).ToList(),
        };
    }

    /// <summary>Asking again gives the same outcome and pays nothing more.</summary>
    public static object Spin(Call call)
    {
        var track = call.Account.RewardTrack;
        if (track.WheelPosition == 0)
        {
            throw new Refusal("no_wheel", "The wheel turns on days 3 and 7.", 409);
        }

        var (multiplier, cents) = Segments[track.WheelPosition - 1];
        call.Account.CreditCoins(UnspunCoins(track));
        track.Unseen = false;
        return new { position = track.WheelPosition, multiplyWin = multiplier, wonAmount = cents / 100m };
    }

    /// <summary>The day's coins that wait beside a cash prize for the wheel to be spun.</summary>
    private static int UnspunCoins(RewardTrack track) =>
        track is { Unseen: true, WheelPosition: > 0 } && Segments[track.WheelPosition - 1].Cents > 0 ? Coins[track.Day - 1] : 0;
}
