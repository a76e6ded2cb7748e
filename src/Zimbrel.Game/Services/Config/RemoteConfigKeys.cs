/*
 * Each key maps to a rule that works in two stages: it first parses the text, then returns a write
 * step, or null if the text is unreadable. Apply looks the rule up, parses once and runs the write
 * step on every target record. The helpers Text, Logged, Value and Record build the rules and
 * differ in how they parse and in what they do with bad text. Some write steps also set static
 * state elsewhere, such as Tokens or TipsManager, so applying a key can have effects beyond the
 * records.
 */
using System.Globalization;

namespace Zimbrel;

/// <summary>The keys of the remote configuration: how each is read and where it goes. A bad value is logged and skipped.</summary>
public static class RemoteConfigKeys
{
    /// <summary>
    /// Serves both as the topic to subscribe to and, parsed, as the number written to the record.
    /// </summary>
    private const string NotificationGroup = "10";
    private const string BadSchedule = "error in JSON set up default one";

    /// <summary>
    /// A write step runs once for each target, so its side effects repeat and must bear repetition.
    /// Steps that ignore the record, written with an underscore, only set static state. A key
    /// missing from this table is ignored without a log entry.
    /// </summary>
    private static readonly Dictionary<string, Rule> Rules = new()
    {
        ["remote_config_initial_loading_timeout_seconds"] = Value(
            Integer, static (c, v) => c.remote_config_initial_loading_timeout_seconds = v),
        ["use_wait_for_access_token"] = Value(
            LenientBool, static (c, v) => ServerBase.UseWaitForAccessTokenFirstResponse = c.use_wait_for_access_token = v),
        ["user_notification_group"] = Value(static text => text == "" ? null : Integer(NotificationGroup), static (c, v) =>
        {
            // The value is 10 whatever non-empty text arrives, while empty text counts as
            // unreadable. For a second target, Subscribe finds the topic already stored and
            // returns at once.
            c.user_notification_group = v;
            FirebaseMessagingController.Subscribe(PlayerPrefsHolder.UserNotificationGroup, NotificationGroup);
        }),
        ["client_analytics_config"] = Record<ClientAnalyticsConfig>(
            static (c, v) => c.client_analytics_config = v,
            ClientAnalyticsConfig.Unset, "Remote Config. Error in JSON set up default client_analytics_config"),
        ["firebaseExperimentId"] = Text(static (_, v) => Tokens.experiment_id = v),
        ["firebaseExperimentId2"] = Text(static (_, v) => Tokens.experiment_id2 = v),

        ["ad_freq_scratch"] = Record(
            static (c, v) => c.ad_freq_scratch = v, new AdParametersScratchList { freqScratch = [AdParameter.Default] }, BadSchedule),
        ["ad_freq_slots"] = Record(
            static (c, v) => c.ad_freq_slots = v, new AdParametersSlotsList { freqSlots = [AdParameter.Default] }, BadSchedule),
        ["ad_freq_spinner"] = Record(
            static (c, v) => c.ad_freq_spinner = v, new AdParametersSlotsList { freqSlots = [AdParameter.Default] }, BadSchedule),
        ["ad_freq_reeldeal"] = Record(
            static (c, v) => c.ad_freq_reeldeal = v, new AdParametersRealDealList { freqReelDeal = [AdParameter.Default] }, BadSchedule),
        ["ad_units_ids"] = Record<AdUnitsIds>(static (c, v) => MaxADSController.SetIds(c.ad_units_ids = v)),
        ["max_waterfall_adunits"] = Record<max_waterfall>(static (c, v) => c.max_waterfallUnits = v),
        ["ad_interstitial_cpv"] = Value(Number, static (c, v) => c.ad_interstitial_cpm = v),
        ["ad_rewarded_video_cpv"] = Value(Number, static (c, v) => c.ad_rewarded_video_cpv = v),
        ["ad_reload_check"] = Value(LenientBool, static (c, v) => c.ad_reload_check = v),
        ["mediation_platform"] = Logged(" Tokens.adsPlatform ", static (_, v) => Tokens.adsPlatform = v),
        ["ad_nofill_fallback"] = Text(static (_, v) => Tokens.adFallBack = v == "true"),
        ["offerwallPromotionSchedule"] = Record<OfferwallPromotionSchedule>(static (c, v) => c.offerwallPromotionSchedule = v),

        ["tutorialPath"] = Logged(" tutorialPath ", static (_, v) => Tokens.onBoardingType = v),
        ["navigation_layout"] = Record<Navigation_layout>(static (c, v) => c.ConfigOfApp = v),
        ["main_menu_alerts"] = Record<MenuAlert>(static (c, v) => c.raffleAlerConfig = v),
        ["TokenMenuIconAttn"] = Record<GiftTokenConfig>(static (c, v) => c.TokenMenuIconAttn = v),

        ["auto_scratch_button_show"] = Value(Bool, static (c, v) => c.auto_scratch_button_show = v),
        ["slotButtonsPositions"] = Text(static (c, v) => c.slotButtonsPositions = v),
        ["reeeel_deal_currency_type"] = Logged(
            " reeeel_deal_currency_type ", static (c, v) => Paytable.reelDealCurrencyType = c.reeeel_deal_currency_type = v),
        ["reeldeal_daily_goal"] = Value<int>(static text => Integer(text) ?? 0, static (c, v) => c.reeldeal_daily_goal = v),

        ["tips_list"] = Record<Tips>(static (_, v) => TipsManager.Tips = v),
        ["triggers_list"] = Record<Triggers>(static (_, v) => TipsManager.Triggers = v),
        ["reset_consecutive_counter_tips"] = Record<ConsecutiveGamesCounterLogic>(
            static (_, v) => TipsManager.shouldResetConsecutiveGamesCounter = v.reset_consecutive_counter_on_tip_shown),

        ["paypal_cashout_min_threashold"] = Value(Number, static (c, v) => c.paypal_cashout_min_threashold = v),
        ["InviteAFfriendClientConfig"] = Record(
            static (c, v) => c.InviteAFfriendClientConfig = v,
            new InviteAFriendConfig(), "Remote Confing. Error in JSON set up default InviteAFfriendClientConfig"),
    };

    /// <summary>Reads a key's text, and gives the step that writes it into a record; null when it cannot be read.</summary>
    private delegate Action<DefaultConfigClass>? Rule(string text);

    /// <summary>Writes a key's value into each record. Keys that nothing reads are passed over.</summary>
    public static void Apply(string key, string text, params ReadOnlySpan<DefaultConfigClass> targets)
    {
        if (!Rules.TryGetValue(key, out var rule))
        {
            return;
        }

        // Parsing comes before any write, so unreadable text leaves every target as it was: an
        // authored value stays, and a blank record keeps its type's default.
        if (rule(text) is not { } write)
        {
            Log.Error("Failed set " + key);
            return;
        }

        foreach (var target in targets)
        {
            write(target);
        }
    }

    /// <summary>
    /// Text is taken as it stands, so this rule cannot fail and an empty string is written too.
    /// </summary>
    private static Rule Text(Action<DefaultConfigClass, string> write) => text => config => write(config, text);

    /// <summary>
    /// The log entry is made while reading, so it appears once per Apply and not once per target.
    /// </summary>
    private static Rule Logged(string prefix, Action<DefaultConfigClass, string> write) => text =>
    {
        Log.Info(prefix + text);
        return Text(write)(text);
    };

    /// <summary>
    /// Only null means unreadable. Zero and false are ordinary values: "0" read by Integer is
    /// written as 0 and replaces an authored number.
    /// </summary>
    private static Rule Value<T>(Func<string, T?> parse, Action<DefaultConfigClass, T> write) where T : struct =>
        text => parse(text) is { } value ? config => write(config, value) : null;

    /// <summary>
    /// With a fallback, malformed text still yields a record, and the complaint is logged instead
    /// of the key being skipped. The fallback is built once with the table, so each use hands out
    /// the same instance.
    /// </summary>
    private static Rule Record<T>(Action<DefaultConfigClass, T> write, T? fallback = null, string complaint = "") where T : class => text =>
    {
        var record = Json.TryParseAnswer<T>(text);
        // Empty text does not earn the fallback; if it parses to nothing, the key is skipped and
        // the targets keep what they have.
        if (record is null && fallback is not null && text != "")
        {
            Log.Error(complaint);
            record = fallback;
        }

        // The targets share this one object, so changing it through one record would show in the
        // other.
        return record is null ? null : config => write(config, record);
    };

    /// <summary>
    /// Fractions and overflow give null: "5.0" and "3000000000" are both unreadable. The
    /// reeldeal_daily_goal rule turns that null into 0 and writes it.
    /// </summary>
    private static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// NumberStyles.Float allows "1e3" but no thousands separators, so "1,5" is rejected rather
    /// than read as 15. The IsFinite test is needed because "NaN" and "Infinity" parse
    /// successfully.
    /// </summary>
    private static double? Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : null;

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" gives null, so the key is skipped.
    /// </summary>
    private static bool? Bool(string text) => bool.TryParse(text, out var value) ? value : null;

    /// <summary>
    /// Unreadable text counts as false and is written, so "1" or an empty string switches the
    /// setting off, in the authored record as well.
    /// </summary>
    private static bool? LenientBool(string text) => Bool(text) ?? false;
}
