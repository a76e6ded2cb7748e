/*
 * Plain data holders for settings from the remote configuration. RemoteConfigMenuConfigurator
 * reads Navigation_layout to switch rows and entries, and reaches RaffleAletr.On through the
 * raffle list for today's prize text. The field initialisers mean that a setting nobody fills in
 * reads as an empty list, an empty text or false rather than null.
 */
namespace Zimbrel;

/// <summary>Which rows and buttons the lobby shows.</summary>
public sealed class Navigation_layout
{
    public Games lobby = new();
    public EarnCoinsjson earn = new();
    public TradeJson trade = new();
    public UseMenuJson user_menu = new();
    public SettingsJson settings = new();
}

public sealed class Games
{
    /// <summary>
    /// "scratch" in first_row shows the card carousel; the other two rows are lists handed to
    /// GameRaw.SetActive.
    /// </summary>
    public List<string?> first_row = [], second_row = [], third_row = [];
}

public sealed class EarnCoinsjson
{
    public bool watch_videos, special_offers, invite_friends;
}

public sealed class TradeJson
{
    public bool redeem_rewards, redeem_cash;
}

public sealed class UseMenuJson
{
    public bool earn_coins, invite_friends, redeem_rewards, redeem_cash, edit_email, settings, log_out;
}

public sealed class SettingsJson
{
    public bool contact_us, terms, privacy;
}

public sealed class MenuAlert
{
    public List<RaffleAletr?> raffle = [];
}

/// <summary>For each weekday, a text with the day's raffle prize in it.</summary>
public sealed class RaffleAletr
{
    public int showAfterLobbyEntry;
    public string Sunday = "", Monday = "", Tuesday = "", Wednesday = "", Thursday = "", Friday = "", Saturday = "";

    /// <summary>
    /// DayOfWeek counts from Sunday = 0, so the array must start with Sunday: Wednesday is 3 and
    /// picks the fourth text.
    /// </summary>
    public string On(DayOfWeek day) => new[] { Sunday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday }[(int)day];
}

public sealed class GiftTokenConfig
{
    public List<DayInfo?> timing = [];
}

public sealed class DayInfo
{
    public string day = "", return_To_lobby = "";
}

public sealed class RemoteConfigSlotButtonsInfo
{
    public List<SlotButtonInfo?> buttonsInfo = [];
}

public sealed class SlotButtonInfo
{
    public string gameType = "", position = "";
}
