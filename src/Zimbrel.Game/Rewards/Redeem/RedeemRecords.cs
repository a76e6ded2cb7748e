namespace Zimbrel;

/// <summary>A cash card or gift card as the backend lists it.</summary>
public sealed class NewGiftCard
{
    public int brand, tier;
    public string? brandName, currency, currencySign, costType;

    /// <summary>Dollars for a cash card, coins for a gift card.</summary>
    public double cost;

    /// <summary>The face value.</summary>
    public double value;

    public int totalAvailable;
    public long periodOfAvailability;
}

public sealed class NewGiftCardsList
{
    public List<NewGiftCard>? giftCards;

    /// <summary>Set by a backend that only simulates redemptions.</summary>
    public string? notice;
}

public class PayPalReward
{
    public double amount;
    public string? email;
}

/// <summary>The body of a cash-out.</summary>
public sealed class PayPalCard : PayPalReward
{
    public string? brand;
    public int tier;
    public double cost;
}

/// <summary>The body of a voucher request; its cost is in coins.</summary>
public sealed record RedeemRewardVoucher(string brand, int tier, double cardValue, double cost, string? email);

#pragma warning disable CS8981 // The record's name is all lower case.
/// <summary>The answer to either redemption.</summary>
public sealed record responce(string? transactionId = null);
