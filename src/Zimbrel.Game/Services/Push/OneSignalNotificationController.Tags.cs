/*
 * Writes the player's details to the push service as named text tags. SetAllUserTags builds a
 * whole set from the user record, and IE_AfterUserRecord calls it once that record has arrived.
 * The small setters each replace a single tag through SetTag, so a change during play needs no
 * full resend. Both ways delete a name before sending its new value. Callers format numbers and
 * times beforehand, as SendTimeTags does.
 */
using Zimbrel.Platform;

namespace Zimbrel;

// The user tags, by which campaigns pick their audience.
public sealed partial class OneSignalNotificationController
{
    /// <summary>
    /// Needs UserData.UiUserInfo to be set: the "!" checks nothing at run time, so an earlier call
    /// would throw on reading the first name.
    /// </summary>
    public static void SetAllUserTags()
    {
        var user = UserData.UiUserInfo!;
        (string Name, string Value)[] tags =
        [
            ("real_name", $"{user.firstName} {user.lastName}"),
            ("first_name", user.firstName ?? ""),
            ("Last_name", user.lastName ?? ""),
            ("logged_in", user.IsSocial ? "1" : "0"),
            ("country", Sdk.Device.Region),
            ("tutorial_status", user.userScratchCards?.firstRunGift == true ? "started" : "completed"),
            ("coins_balance", user.tokens.Text()),
            ("cash_balance", CashText(user.balance)),
            ("added_review", Preferences.GetString(RateUsController.ChoiceKey) == RateUsController.Rated ? "1" : "0"),
            ("scratch_cards_remaining", (user.userScratchCards?.countOfCards ?? 0).Text()),
            ("slots_spins_remaining", (user.userSlots?.countOfSpins ?? 0).Text()),
        ];
        // The names are taken from the array, so a tag added there is cleared here as well.
        // "user_timezone" is deleted but not sent again.
        Sdk.Push.DeleteTags([.. tags.Select(static tag => tag.Name), "user_timezone"]);
        Sdk.Push.SendTags(tags);
        SetClientVersion(AppInfo.Version);
        SetUserAgeAndActiveDays(user.userAge.Text(), user.activeDays.Text());
    }

    /// <summary>The cash balance goes out in the device's own number format.</summary>
    public static string CashText(double balance) => balance.ToString(Sdk.Device.Culture);

    /// <summary>
    /// Sends each value to the push service and to analytics under one name, so the two agree.
    /// value1 is the age and value2 the active days; both are strings, so the compiler won't notice
    /// a swap.
    /// </summary>
    public static void SetUserAgeAndActiveDays(string value1, string value2)
    {
        Log.Info($"value1 {value1} value2 {value2}");
        foreach (var (name, value) in new[] { ("user_age", value1), ("total_active_days", value2) })
        {
            SetTag(name, value);
            Sdk.Analytics.SetUserProperty(name, value);
        }
    }

    public static void SetDailyScratchPlayed(string value) => SetTag("daily_scratch_played", value);

    public static void SetScratchRemaining(string value) => SetTag("scratch_cards_remaining", value);

    public static void SetDaily_cards_remaining(string value) => SetTag("scratch_cards_remaining", value);

    public static void SetDailySlotPlayed(string value) => SetTag("daily_slot_spin_played", value);

    public static void SetDailySpinerPlayed(string value) => SetTag("daily_spinner_spin_played", value);

    public static void SetDailyScratchCoinsWin(string value) => SetTag("daily_scratch_coins_win", value);

    public static void SetDailyFreeSlotPlayed(string value) => SetTag("daily_slot_free_spin_remaining", value);

    public static void SetDailyFreeSpinnerPlayed(string value) => SetTag("daily_spinner_free_spin_remaining", value);

    public static void SetDayCoinsEarned(string value) => SetTag("daily_coins_earned", value);

    public static void SetAdSlotRemaining(string value) => SetTag("ad_slot_spin_remaining", value);

    public static void SetAdSpinnerRemaining(string value) => SetTag("ad_spinner_spin_remaining", value);

    public static void SetReelDealSpinRemaining(string value) => SetTag("daily_reeldeal_spin_remaining", value);

    public static void SetReelDealSpinPlayed(string value) => SetTag("daily_reeldeal_spin_played", value);

    public static void SetCoinsBalance(string value) => SetTag("coins_balance", value);

    /// <summary>
    /// SetAllUserTags fills this same tag through CashText, so a value passed here needs that
    /// format for the tag to stay uniform.
    /// </summary>
    public static void SetMoneyBalance(string value) => SetTag("cash_balance", value);

    /// <summary>
    /// The prize becomes part of the name, which gives each prize its own tag: 50 writes
    /// "raffle_cards_owned_50".
    /// </summary>
    public static void SetRaffleCardsOwned(int prize, string value) => SetTag("raffle_cards_owned_" + prize.Text(), value);

    public static void SetLeaderboardLocation(string value) => SetTag("leaderboard_location", value);

    public static void SetTutorialStatus(string value) => SetTag("tutorial_status", value);

    public static void SetClientVersion(string value) => SetTag("apk_version", value);

    public static void SetUTCTime(string value) => SetTag("utc_time", value);

    public static void SetDeviceLocalTime(string value) => SetTag("device_local_time", value);

    public static void SetTimeZone(string value) => SetTag("LOCAL_TIME_ZONE", value);

    /// <summary>
    /// The deletion has to come first, or it would remove the value just sent.
    /// </summary>
    private static void SetTag(string name, string value)
    {
        Sdk.Push.DeleteTags(name);
        Sdk.Push.SendTags((name, value));
    }
}
