namespace Zimbrel;

/// <summary>The names under which ads are shown; what a closed ad grants or resumes depends on them.</summary>
public static class AdPlacements
{
    public const string NotFound = "NotFound";

    public const string RaffleWheel = "raffle_spinner_RV";

    public const string DailyDrop = "daily_drop_RV";

    /// <summary>Names the earn-coins screen as a whole; a button under it only checks the day's allowance.</summary>
    public const string EarnCoinsScreen = "earn_coins";

    /// <summary>The earn-coins screen's videos, row by row.</summary>
    public static readonly string[] EarnCoins = ["earn_coins_1_RV", "earn_coins_2_RV", "earn_coins_3_RV"];

    public const string RealDealInterstitial = "reel_deal_transition_FS";
    public const string RealDealVideo = "reel_deal_transition_RV";

    public const string ScratchInterstitial = "scratch_transition_FS";
    public const string ScratchVideo = "scratch_transition";
    public const string FreeScratchCard = "scratch_transition_RV";
    public const string TripleWin = "Reward_Video";

    public const string SpinnerInterstitial = "spinner_transition_FS";
    public const string SpinnerVideo = "spiner_transition";
    public const string SpinnerAdSpin = "spinner_ad_spin_RV";
    public const string SpinnerAdSpinInterstitial = "spinner_ad_spin_FS";
    public const string SpinnerFallbackVideo = "spinner_transition_fallback_RV";

    public const string SlotsInterstitial = "slots_transition_FS";
    public const string SlotsVideo = "slot_transition";
    public const string SlotsAdSpin = "slots_ad_spin_RV";
    public const string SlotsAdSpinInterstitial = "slots_ad_spin_FS";
    public const string SlotsFallbackVideo = "slots_transition_fallback_RV";
    public const string UnlockSlots = "Unlock_Slots";

    /// <summary>The player asked for these to earn something, which only an ad that displayed can earn.</summary>
    public static bool Earns(string placement) => placement is RaffleWheel or DailyDrop or EarnCoinsScreen or FreeScratchCard or TripleWin
        or SpinnerAdSpin or SpinnerAdSpinInterstitial or SlotsAdSpin or SlotsAdSpinInterstitial || EarnCoins.Contains(placement);
}
