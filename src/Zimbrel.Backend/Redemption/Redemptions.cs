/*
 * Offers cash cards and gift cards, and takes orders for them. CashOut charges the account's cents
 * and BuyGiftCard its coins; each makes all its checks first, then charges, then calls Record. The
 * list of redemptions that Record extends is also what RewardCard counts to find the stock left
 * today, so recording an order is what uses up stock.
 */
namespace Zimbrel.Backend;

/// <summary>Cash-outs and gift cards. They are checked, charged and recorded, and nothing is ever sent.</summary>
internal static class Redemptions
{
    private const string Notice = "Simulated: no real money or voucher is sent.";
    private const string PaymentService = "PayPal";

    /// <summary>The least that can be withdrawn other than by a card; the client's configuration names the same figure.</summary>
    private const decimal MinimumWithdrawal = 10;

    /// <summary>
    /// A daily stock of 0 keeps a card in the list but always sold out.
    /// </summary>
    private static readonly RewardCard[] CashCards =
    [
        new(Tier: 1, PaymentService, Value: 2.5m, Cost: 2.5m, DailyStock: 1),
        new(Tier: 2, PaymentService, Value: 5, Cost: 5, DailyStock: 2),
        new(Tier: 3, PaymentService, Value: 10, Cost: 10, DailyStock: 8),
        new(Tier: 4, PaymentService, Value: 25, Cost: 25, DailyStock: 5),
        new(Tier: 5, PaymentService, Value: 100, Cost: 100, DailyStock: 0),
    ];

    private static readonly RewardCard[] GiftCards =
    [
        new(Tier: 1, "Starlight Coffee", Value: 1, Cost: 250_000, DailyStock: 1),
        new(Tier: 2, "Amazonia Books", Value: 5, Cost: 1_000_000, DailyStock: 12),
        new(Tier: 3, "Pixel Arcade", Value: 10, Cost: 1_900_000, DailyStock: 7),
        new(Tier: 4, "Starlight Coffee", Value: 15, Cost: 2_800_000, DailyStock: 0),
        new(Tier: 5, "Amazonia Books", Value: 25, Cost: 4_500_000, DailyStock: 4),
        new(Tier: 6, "Pixel Arcade", Value: 50, Cost: 8_500_000, DailyStock: 2),
    ];

    public static object ListCashCards(Call call) => List(call, CashCards, Prize.Cash);

    public static object ListGiftCards(Call call) => List(call, GiftCards, Prize.Coins);

    /// <summary>An amount that is its tier's is that card; any other is a free withdrawal, which names the cheapest tier.</summary>
    public static object CashOut(Call call)
    {
        var (order, account) = (call.Body<Order>(), call.Account);
        var email = Profiles.CheckedEmail(order.Email);
        if (!account.IsSocial)
        {
            throw new Refusal("login_required", "Log in with Facebook to cash out.", 403);
        }

        // With at most two decimals the amount is a whole number of cents, so the cast at the
        // charge drops nothing; 12.345 would be 1234.5 cents.
        if (order.Brand != PaymentService || order.Cost != order.Amount || order.Amount != decimal.Round(order.Amount, 2))
        {
            throw Refusal.Malformed;
        }

        // Tier and amount must both match: tier 1 with 2.50 is the card, while tier 1 with 37.50
        // finds none and goes on as a free withdrawal.
        var card = Array.Find(CashCards, card => card.Tier == order.Tier && card.Cost == order.Amount);
        card?.RequireStock(call);
        // Only free withdrawals have the minimum, so the 2.50 and 5 cards stay possible. Zero and
        // negative amounts match no card and are stopped here too.
        if (card is null && order.Amount < MinimumWithdrawal)
        {
            throw new Refusal("below_minimum", FormattableString.Invariant($"The least you can withdraw is ${MinimumWithdrawal}."));
        }

        if (order.Amount > account.Cents / 100m)
        {
            throw new Refusal("not_enough_cash", "You do not have enough cash.");
        }

        account.Cents -= (long)(order.Amount * 100);
        // A free withdrawal is recorded with a null tier, which equals no card's tier and so uses
        // up no card's stock.
        return Record(call, PaymentService, card?.Tier, order.Amount, email);
    }

    public static object BuyGiftCard(Call call)
    {
        var (order, account) = (call.Body<Order>(), call.Account);
        var email = Profiles.CheckedEmail(order.Email);
        // All four values must match one card, so an order cannot pair a card with another price
        // or value.
        var card = Array.Find(
            GiftCards, card => (card.Tier, card.Brand, card.Value, card.Cost) == (order.Tier, order.Brand, order.CardValue, order.Cost))
            ?? throw new Refusal("unknown_card", "This card is not on offer.");
        card.RequireStock(call);
        if (card.Cost > account.Coins)
        {
            throw new Refusal("not_enough_coins", "You do not have enough coins.");
        }

        // The cost of every gift card is a whole number of coins, so the cast loses nothing.
        account.Coins -= (int)card.Cost;
        return Record(call, card.Brand, card.Tier, card.Value, email);
    }

    private static object List(Call call, RewardCard[] cards, string costType) =>
        new { giftCards = Array.ConvertAll(cards, card => card.Published(call, costType)), notice = Notice };

    /// <summary>
    /// Checks and charges nothing itself; callers must have done both.
    /// </summary>
    private static object Record(Call call, string brand, int? tier, decimal value, string email)
    {
        var account = call.Account;
        // The number comes from the count before the new entry is added: after 12 redemptions the
        // next ends in -0013. Ids stay distinct within an account only while entries are not
        // removed.
        var transactionId = FormattableString.Invariant($"{account.PublicId}-{account.Redemptions.Count + 1:D4}");
        account.Redemptions.Add(new Redemption(transactionId, account.Today.Date, brand, tier, value, email));
        return new { transactionId };
    }

    /// <summary>
    /// Serves both kinds of order: CashOut reads Amount and not CardValue, and BuyGiftCard the
    /// reverse.
    /// </summary>
    private sealed record Order(string? Brand, int Tier, decimal Cost, decimal Amount, decimal CardValue, string? Email);
}
