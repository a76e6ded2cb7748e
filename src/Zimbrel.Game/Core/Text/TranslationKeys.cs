/*
 * Ties each enum of text keys to a part of the app and converts between the two forms a key takes.
 * Callers name a text by enum member; PartOf finds the part from the member's type, and the part
 * travels on with the member's number. NameOf turns that pair back into the name under which the
 * JSON files hold the text. A member's name therefore has to match the files, and its position has
 * to match any number stored elsewhere.
 */
namespace Zimbrel.Translation;

public enum PartOfApp
{
    /// <summary>
    /// LoadingScreen comes first and so is the default: a TranslationObject built without arguments
    /// carries this part and key 0, and only needTranslate keeps it from being looked up.
    /// </summary>
    LoadingScreen, Onboarding, Games, HomeScreen, LeaderBoard, Trade, ScratchAnimationSpinner, SlotsRaffle, UserWindowEtc,
}

/// <summary>Which list of keys belongs to which part of the app. A key's number is its place in its list.</summary>
public static class TranslationKeys
{
    /// <summary>
    /// Games, Trade and UserWindowEtc have no list, so NameOf returns null for them. A new enum of
    /// keys must be entered here before its members can be used.
    /// </summary>
    public static IReadOnlyDictionary<PartOfApp, Type> Lists { get; } = new Dictionary<PartOfApp, Type>
    {
        [PartOfApp.LoadingScreen] = typeof(LoadingScreenKeys),
        [PartOfApp.Onboarding] = typeof(OnboardingKeys),
        [PartOfApp.HomeScreen] = typeof(HomeScreenKeys),
        [PartOfApp.LeaderBoard] = typeof(LeaderBoardKeys),
        [PartOfApp.ScratchAnimationSpinner] = typeof(ScratchAnimationSpinnerKeys),
        [PartOfApp.SlotsRaffle] = typeof(SlotsRaffleKeys),
    };

    /// <summary>
    /// Single throws when the key's type is not in Lists, and also when it is entered under two
    /// parts.
    /// </summary>
    public static PartOfApp PartOf(Enum key) => Lists.Single(list => list.Value == key.GetType()).Key;

    /// <summary>
    /// HomeScreen with 7 gives "CardsText"; a number past the end of the list gives null.
    /// </summary>
    public static string? NameOf(PartOfApp part, int keyIndex) =>
        Lists.TryGetValue(part, out var list) ? Enum.GetName(list, keyIndex) : null;
}

public enum LoadingScreenKeys
{
    LoadingScreenBottomText, LoginFacebookButtonText, LoginGuestButtonText,
}

public enum OnboardingKeys
{
    OnboardingScratchActionText, OnboardingScratchTitleText, OnboardingScratchSubtitleText, OnboardingScratchButtonText,
    OnboardingScratchWinCoinsTitleText, OnboardingScratchWinCoinsSubtitleText, OnboardingScratchWinCoinsTextText,
    OnboardingScratchWinCoinsButtonText, OnboardingScratchWinCashTitleText, OnboardingScratchWinCashSubtitleText,
    OnboardingScratchWinCashTextText, OnboardingScratchWinCashButtonText,
}

/// <summary>
/// Inserting a member in the middle shifts the numbers of those after it: CardsText is 7 and
/// OneCardsText 8.
/// </summary>
public enum HomeScreenKeys
{
    ScratchCardsBottomText, ScratchRemainingCardsText, ScratchExpireCardsText, NavigationPlayText,
    NavigationLeaderBoardText, NavigationEarnText, NavigationTradeText, CardsText, OneCardsText,
}

public enum LeaderBoardKeys
{
    TitleText, RewardTitle, Text, Timeline, Hours, Minutes, Seconds,
}

public enum ScratchAnimationSpinnerKeys
{
    ScratchUndertitleTextPart1, ScratchUndertitleTextPart2, ScratchButtonText, ScratchExpireText, ScratchPaytableTitleText,
    ScratchPaytableButtonText, AnimationWonRaffleText, AnimationWonSpinsText, AnimationWonSpinsExpireText,
    AnimationWonSlotsText, AnimationWonSlotsExpireText, SpinnerTitleText, SpinnerFreeSpinsText, SpinnerButtonText,
    SpinnerExpireText, SpinnerAutomaticSpinsButtonText, SpinnerOneFreeSpinText,
}

public enum SlotsRaffleKeys
{
    SlotsTitleText, SlotsFreeSpinsText, SlotsButtonText, SlotsExpireText, SlotsAutomaticSpinsButtonText,
    SlotsPaytableTitleText, SlotsPaytableJackpotText, SlotsPaytableContinueText, RaffleTitleText,
    RaffleSectionLiveTitleText, RaffleDrawTimerText, RaffleAddFreeButtonText, RaffleClaimButtonText,
    RaffleAfterClaimButtonText, RaffleSectionExpiredTitleText, RaffleWaitingText, RaffleExpireButtonText,
    RaffleWinnerButtonText, RaffleLiveSectionDescriptionText, RaffleLiveSectionSubtitleText, RaffleLiveSectionCostText,
    RaffleLiveSectionButtonText, RaffleClaimingAnimationText, RaffleAfterClaimingSubtitleText,
    RaffleMultipleTicketButtonText, RaffleMultipleSpinnerRewardOptionText, RaffleMultipleSpinnerAfterSpinTitleText,
    RaffleMultipleSpinnerAfterSpinSubtitleText, RaffleMultipleSpinnerAfterSpinButtonText, SlotsOneFreeSpinText,
}
