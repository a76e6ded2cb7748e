namespace Zimbrel;

/// <summary>The backend's record of the player. Times are durations in milliseconds.</summary>
public sealed class UserInfo
{
    public string? specialId, userId, deviceId, provider;
    public string? firstName, lastName, email, phoneNumber, picture, joinDate, luckyCode;

    /// <summary>Coins.</summary>
    public int tokens;

    /// <summary>Cash, in dollars.</summary>
    public double balance;

    public double jackPot;

    /// <summary>Rewarded videos still allowed today.</summary>
    public int dailyAd;

    public int userAge, activeDays, offerWallWin, countOfWonRaffleTicketsToday, spinnerFreeSpins, reelDealSpins;
    public int emojiGames, emojiAdAvailable;
    public bool facebookGift, spinnerAvailable, offerWallAvailability, privacyAgreement, gamesAvailable;

    public UserReward? userReward;
    public UserScratchCards? userScratchCards;
    public UserSlotsInfo? userSlots;
    public RaffleGamesInfo? userRaffles;
    public leaderBordWinner? leaderBordWinner;
    public inviteFriendRewardsDtos? inviteFriendRewardsDtos;
    public List<WinnerInfo>? winnersInfo;

    internal bool IsSocial => provider == "FACEBOOK";
}

public sealed class UserReward
{
    public bool rewardAvailable, spinAvailable;
    public int awardDay;
}

public sealed class UserScratchCards
{
    public int usedCards, playDay, countOfCards, countAd, timeToExpireCards, timeToNextCards;
    public bool cardsAvailable, autoScratch, extraCardAvailable;
    public string? formatAd;

    /// <summary>The onboarding's cash card is still due.</summary>
    public bool firstRunGift;

    /// <summary>The onboarding's coin card is still due.</summary>
    public bool firstCoinsGift;

    public List<ScratchCard>? scratchCards;
}

public sealed class ScratchCard
{
    public string? scratchType, scratchName;
    public int topWinAmount, topWinCoins;

    /// <summary>The card has not been played.</summary>
    public bool scratchAvailable;

    /// <summary>The card is unlocked.</summary>
    public bool availability = true;

    public long timeToOpenCard;
}

public sealed class UserSlotsInfo
{
    public bool slotAvailable, spinsAvailable;
    public double jackPot;
    public int timeToNextFreeSpin, nextGame;
    public string? formatAd;
    public int countOfSpins, countOfUsedSpins, countOfSpinsAvailable, countOfFreeSpinsAvailable, countOfAdSpinsAvailable;
    public ulong spinsExpireIn;
}
