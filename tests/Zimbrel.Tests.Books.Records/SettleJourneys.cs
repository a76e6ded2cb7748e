using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>
/// How the books settle once a prize has left them in doubt: which record ends the hold on the labels, and what the labels
/// show meanwhile.
/// </summary>
public sealed class SettleJourneys
{
    private const string SpinApi = "/api/users/reward/spin";

    /// <summary>
    /// The daily wheel's spin, sent again after its answer was lost, is the same prize as the first: a record fetched between
    /// the two already holds the coins that the first one paid beside the cash, so they are not counted onto it again.
    /// </summary>
    [Fact]
    public void The_coins_beside_a_cash_prize_never_show_twice_when_the_spin_is_sent_again_after_a_record() => Play(static player =>
    {
        player.Network.Lose(SpinApi, afterBackendActed: true);
        player.EnterLobby(static account =>
        {
            (account.RewardTrack.Day, account.RewardTrack.WheelPosition, account.RewardTrack.Unseen) = (7, 6, true);
            account.Cents = 50;
        });
        player.WaitFor("DAY 7").Tap("CLAIM").Tap("SPIN").Tap("Close");
        MainApi.GetUserInfoAction();
        player.WaitUntil(static () => !MainApi.IsUserInfoRequestPending, "the record").WaitFor("25,000");

        var coins = player.WatchCoins();
        player.Tap("SPIN").WaitFor("0.5$").Tap("AWESOME").WaitUntilSettled().AssertBooksAgree();
        Assert.Equal((25_000, 2), (player.Backend.Inspect().Coins, player.Network.To(SpinApi).Count));
        Assert.True(coins.Highest <= 25_000, $"The coins showed {coins.Highest:N0} on the way to the backend's 25,000.");
    });
}
