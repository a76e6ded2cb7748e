namespace Zimbrel.Backend;

/// <summary>A cash-out or voucher as it was recorded. A withdrawal of a free amount has no tier.</summary>
public sealed record Redemption(string TransactionId, DateOnly Date, string Brand, int? Tier, decimal Value, string Email);
