/*
 * Builds the one large answer that describes a player, gathered from the account, its current day
 * and the games' own status methods. The calls that may pay or grant something run first, and
 * their results are placed in the record afterwards. Amounts are converted on the way out: 1250
 * cents become a balance of 12.5.
 */
namespace Zimbrel.Backend;

/// <summary>The player's record as the client reads it. Mind the money words: "tokens" are coins, "balance" is cash.</summary>
internal static class UserRecord
{
    public static object Of(Call call)
    {
        // Both names refer to live objects, so the record shows what the calls below change in
        // them.
        var (account, today) = (call.Account, call.Account.Today);
        var raffleWinner = RaffleDraws.PayWins(call);
        // GrantDue credits coins and cents, so it must run before tokens and balance are read;
        // otherwise the record would announce a reward that its totals lack. It grants only when
        // the user record itself was requested.
        var (userReward, leaderBordWinner) = (DailyRewards.GrantDue(call), Leaderboard.PayWin(call));
        return new
        {
            userId = account.Id,
            specialId = account.PublicId,
            deviceId = account.DeviceId,
            firstName = account.FirstName,
            lastName = account.LastName,
            email = account.Email,
            provider = account.IsSocial ? "FACEBOOK" : "GUEST",
            picture = Pictures.AddressOf(call),
            facebookGift = account.SocialGiftDue,
            inviteFriendRewardsDtos = Invites.Pending(call),
            joinDate = account.Joined,
            userAge = today.Date.DayNumber - account.Joined.DayNumber,
            activeDays = account.ActiveDays,
            tokens = account.Coins,
            balance = account.Cents / 100m,
            offerWallAvailability = account.OfferCoinsDue > 0,
            dailyAd = today.VideosLeft,
            userScratchCards = ScratchCards.Status(call),
            userSlots = SlotMachine.Status(call),
            jackPot = Jackpot.Of(call),
            spinnerFreeSpins = today.FreeSpinnerSpins,
            reelDealSpins = today.DealSpins,
            spinnerAvailable = Spinner.IsAvailable(today),
            userReward,
            leaderBordWinner,
            userRaffles = new { rafflesInfo = RaffleLists.LiveRaffles(call), raffleWinner },
            countOfWonRaffleTicketsToday = today.RaffleTicketsWon,
        };
    }
}
