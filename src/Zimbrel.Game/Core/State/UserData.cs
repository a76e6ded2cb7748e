using System.Globalization;

namespace Zimbrel;

/// <summary>Holds the user record that the screens show, and tells them of every change.</summary>
public static partial class UserData
{
    private static readonly Dictionary<BalanceChangeType, string> BalanceChangeTypeDict = new()
    {
        [BalanceChangeType.SlotSpin] = "slot_spin",
        [BalanceChangeType.SlotWin] = "slot_win",
        [BalanceChangeType.ScratchWin] = "scratch_win",
        [BalanceChangeType.RaffleBuyTicket] = "raffle_buy_ticket",
        [BalanceChangeType.RaffleWin] = "raffle_win",
        [BalanceChangeType.RewardVideoWin] = "reward_video_win",
    };

    public enum BalanceChangeType { None, SlotSpin, SlotWin, ScratchWin, RaffleBuyTicket, RaffleWin, RewardVideoWin }

    /// <summary>The shown record; null until the first one arrives, and during a session reload.</summary>
    public static UserInfo? UiUserInfo { get; private set; }

    /// <summary>The snapshot that currency changes are measured against; normally the shown record itself.</summary>
    public static UserInfo? ServerUserInfo { get; private set; }

    /// <summary>While set, changes do not reach the labels; releasing it shows the current record.</summary>
    public static bool HoldUpdate
    {
        get;
        set
        {
            field = value;
            UiUserInfoChanges(UiUserInfo);
        }
    }

    /// <summary>While the books are being settled, the labels keep the figure that a prize's count ended on.</summary>
    public static bool IsSettlingBooks => s_settling;

    /// <summary>Coins earned today.</summary>
    public static int EarnCoinsValue
    {
        get;
        set
        {
            field = value;
            OneSignalNotificationController.SetDayCoinsEarned(ChangeTokensTextField(value));
        }
    }

    /// <summary>Makes a record the shown one and the snapshot, and tells nobody.</summary>
    public static void Store(UserInfo? info) => UiUserInfo = ServerUserInfo = info;

    /// <summary>Drops the record, and with it any spend or hold, which would otherwise act on the next record.</summary>
    public static void Forget()
    {
        FinishSpendAnimationAction?.Invoke();
        s_settling = false;
        ForgetBooks();
        HoldUpdate = false;
        Store(null);
    }

    public static void UiUserInfoChanges(UserInfo? info)
    {
        Store(info);
        if (!HoldUpdate && !IsSettlingBooks)
        {
            UserDataReflection.Announce(info);
        }
    }

    /// <summary>The player's own change of the shown books, which a hold for a record does not keep from the labels.</summary>
    private static void ShowChange(UserInfo info)
    {
        Store(info);
        if (!HoldUpdate)
        {
            UserDataReflection.Announce(info);
        }
    }

    public static void UpdateUserInfoImmediately(UserInfo? info)
    {
        Store(info);
        if (!IsSettlingBooks)
        {
            UserDataReflection.Announce(info);
        }
    }

    public static void ServerUserInfoChanges(BalanceChangeType changeType, UserInfo? info) => DetectCurrencyChanges(changeType, info);

    /// <summary>Reports what was earned and spent since the snapshot, and stores the new one.</summary>
    public static void DetectCurrencyChanges(BalanceChangeType changeType, UserInfo? nextInfo)
    {
        if (changeType != BalanceChangeType.None)
        {
            if (nextInfo is null || ServerUserInfo is null)
            {
                return;
            }

            var coins = nextInfo.tokens - ServerUserInfo.tokens;
            if (coins > 0)
            {
                EarnCoinsValue += coins;
            }

            Report(changeType, "tokens", coins);
            Report(changeType, "money", AddCash(nextInfo.balance, -ServerUserInfo.balance));
        }

        ServerUserInfo = nextInfo;
    }

    public static void EarnSmth(int amount)
    {
        var user = UiUserInfo!;
        Log.Info($"Was {user.tokens}, earn {amount}, total tokens: {user.tokens + amount}");
        user.tokens += amount;
        if (amount > 0)
        {
            EarnCoinsValue += amount;
        }

        BooksChanged();
        ShowChange(user);
    }

    public static void EarnSmth(double amount)
    {
        UiUserInfo!.balance = AddCash(UiUserInfo.balance, amount);
        BooksChanged();
        ShowChange(UiUserInfo);
    }

    /// <summary>Adds dollars without the residue of binary fractions: 0.1 and 0.2 make exactly 0.3.</summary>
    public static double AddCash(double balance, double amount) => Math.Round(balance + amount, 8);

    public static string ChangeTokensTextField(int tokens) => tokens.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Two decimals when asked for or when there is a fraction; else a whole number.</summary>
    public static string ChangeTokensTextField(double tokens, bool useDots) =>
        tokens.ToString(useDots || !double.IsInteger(tokens) ? "N2" : "N0", CultureInfo.InvariantCulture);

    /// <summary>Writes 5000 as 5K, given three zeros and that letter.</summary>
    public static string ChangeTokensTextFieldWithLetter(int tokens, int zeroCount, string letter) =>
        Math.Pow(10, zeroCount) is var unit && unit <= tokens
            ? ChangeTokensTextField((int)(tokens / unit)) + letter
            : ChangeTokensTextField(tokens);

    private static void Report(BalanceChangeType changeType, string currency, double change)
    {
        if (change > 0)
        {
            FirebaseEventController.Instance.Earn_Virtual_Currency(currency, change);
        }
        else if (change < 0)
        {
            FirebaseEventController.Instance.Spend_Virtual_Currency(BalanceChangeTypeDict[changeType], currency, -change);
        }
    }
}
