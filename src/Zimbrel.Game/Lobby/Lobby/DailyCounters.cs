namespace Zimbrel;

/// <summary>The preference keys that count one day's play, and their reset.</summary>
public static class DailyCounters
{
    /// <summary>The day of the month of the last reset.</summary>
    public const string LastDay = "lastDay";

    public const string Ads = "dayAd";
    public const string ScratchPlayed = "Daily_scratch_played";
    public const string SlotSpinsPlayed = "Daily_slot_spin_played";
    public const string SpinnerSpinsPlayed = "Daily_spiner_spin_played";
    public const string SlotFreeSpinsLeft = "Daily_slot_free_spin_remaining";
    public const string SpinnerFreeSpinsLeft = "Daily_spinner_free_spin_remaining";

    /// <summary>Coins from all cards, the onboarding's included.</summary>
    public const string ScratchCoins = "Daily_scratch_coins_win";

    /// <summary>Coins from ordinary cards. The key differs from the one above only by its capitals.</summary>
    public const string OrdinaryScratchCoins = "Daily_scratch_Coins_Win";

    public static void ResetOnNewDay()
    {
        var (today, last) = (Time.LocalNow.Day, Preferences.GetInt(LastDay));
        if (today != last)
        {
            Log.Info($"start of the next day minus date {last}");
            Preferences.Set(Ads, 0);
            Array.ForEach(
                [ScratchPlayed, SlotSpinsPlayed, SpinnerSpinsPlayed, ScratchCoins, SlotFreeSpinsLeft, "start_offer_wall_action",
                    SpinnerFreeSpinsLeft, OrdinaryScratchCoins],
                Preferences.Delete);
            Preferences.Set(LastDay, today);
        }

        Log.Info($"start of the next day {today}");
    }
}
