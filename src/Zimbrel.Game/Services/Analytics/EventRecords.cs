/*
 * Describes the app's own events: their types, the masks that sort the types into families, and
 * the values that each kind carries. ClientAnalyticsConfig tests a type against the masks to find
 * its settings. EventLogger sends the type as its name in text, so renaming a member changes what
 * the backend receives.
 */
namespace Zimbrel.EventLogging;

/// <summary>
/// Each member after none has a bit of its own, which lets one mask hold several. A new member
/// needs an unused power of two, and joins a family only when a mask includes that bit.
/// </summary>
[Flags]
public enum bg_event_type
{
    none = 0,
    app_start = 1,
    show_login_page = 2,
    lobby_loaded = 4,
    got_user_info = 8,
    game_loaded = 16,
    client_login = 32,
    gdpr_consent = 64,
    ad_impression = 128,
    no_ad_available = 256,
    ad_failed_to_load = 512,
    ad_failed_to_display = 1024,
    ad_reload_triggered = 2048,
    popup_impression = 4096,
    popup_click = 8192,
}

public enum bg_game_type { scratch, spinner, slots, raffle, reeldeal }

public enum bg_login_event_triggered_from { no_action, settings, login_page, cashout }

/// <summary>The families of events.</summary>
public static class BGEventMasks
{
    /// <summary>
    /// 0x000F is 1 + 2 + 4 + 8, from app_start to got_user_info.
    /// </summary>
    public const bg_event_type _startUpEventMask = (bg_event_type)0x000F;
    public const bg_event_type _gameFlowEventMask = (bg_event_type)0x0010;
    public const bg_event_type _loginEventMask = (bg_event_type)0x0060;
    /// <summary>
    /// 0x0780 is 128 + 256 + 512 + 1024, from ad_impression to ad_failed_to_display.
    /// </summary>
    public const bg_event_type _adEventMask = (bg_event_type)0x0780;
    public const bg_event_type _gameTipsMask = (bg_event_type)0x3000;
}

/// <summary>An event as it is sent. Its own stamp is on the local wall clock.</summary>
public sealed record BaseBGEvent(string eventType, long eventTimestampClientMs, object customParams);

public record BaseCustomParameters
{
    /// <summary>
    /// Both times are taken when the parameters are created, so waiting in a queue does not shift
    /// them. Seconds become whole milliseconds: 1.2346 gives 1235.
    /// </summary>
    public int timeFromAppStartMs { get; } = (int)Math.Round(Time.Elapsed * 1000);

    public long eventTimestampClientUTC { get; } = Time.UtcNow.ToUnixTimeMilliseconds();
}

public sealed record GameFlowEventCustomParameters(string gameType) : BaseCustomParameters;

public sealed record ClientLoginEventCustomParameters(string provider, string triggeredFrom) : BaseCustomParameters;

public sealed record GameTipsEventCustomParameters(string popupID, string trigger, string gameType) : BaseCustomParameters;

public sealed record AdEventCustomParameters(
    string adFormat,
    string placement = "",
    string gameType = "",
    string adNetwork = "",
    string adCreativeID = "",
    string adUnitIdentifier = "",
    double value = 0,
    string valueType = "",
    string errorCode = "") : BaseCustomParameters
{
    /// <summary>
    /// Replaces the property that the record would otherwise generate. The name on the right is the
    /// constructor's parameter, and a blank one is worked out from the placement.
    /// </summary>
    public string gameType { get; } = gameType == "" ? MaxADSController.GetGameType(placement) : gameType;
}

public sealed record UserInfoEventCustomParameters(
    int countOfCards,
    int usedCards,
    int spinnerFreeSpins,
    int reelDealSpins,
    int countOfSlotsSpinsAvailable,
    int countOfSlotsFreeSpinsAvailable,
    int countOfSlotsAdSpinsAvailable) : BaseCustomParameters
{
    public static UserInfoEventCustomParameters Of(UserInfo user)
    {
        var (cards, slots) = (user.userScratchCards ?? new(), user.userSlots ?? new());
        // All seven values are of type int, so a swapped pair would still build; their order has
        // to follow the record's parameters.
        return new(cards.countOfCards, cards.usedCards, user.spinnerFreeSpins, user.reelDealSpins,
            slots.countOfSpinsAvailable, slots.countOfFreeSpinsAvailable, slots.countOfAdSpinsAvailable);
    }
}
