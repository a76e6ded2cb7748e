using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>What the real deal is played in: cash when the configured word is "cash", coins for any other.</summary>
public sealed record RealDealCurrency(string CostType)
{
    public static RealDealCurrency Configured =>
        new(FirebaseRemoteConfigContoller.Instance.Config?.reeeel_deal_currency_type ?? "");

    public bool IsCash => CostType == "cash";

    /// <summary>The wire's word for the currency, in which "coins" is cash.</summary>
    public string ItemType => IsCash ? "coins" : "tokens";

    public SpinType Kind => IsCash ? SpinType.Coins : SpinType.Tokens;

    /// <summary>The three bets under their wire keys, smallest first.</summary>
    public (string Key, double Amount)[] Bets =>
        IsCash ? [("FIRST", 0.25), ("SECOND", 0.5), ("THIRD", 1)] : [("FIRST", 10_000), ("SECOND", 20_000), ("THIRD", 30_000)];

    public string Format(double bet) =>
        IsCash ? "$" + UserData.ChangeTokensTextField(bet, useDots: true) : UserData.ChangeTokensTextFieldWithLetter((int)bet, 3, "K");

    public bool CanAfford(double bet) => UserData.UiUserInfo is { } user && (IsCash ? user.balance : user.tokens) >= bet;

    /// <summary>Counts the shown balance down by a bet that the backend has taken.</summary>
    public void Spend(double bet)
    {
        if (IsCash)
        {
            UserData.Spend(bet);
        }
        else
        {
            UserData.Spend((int)bet);
        }
    }
}
