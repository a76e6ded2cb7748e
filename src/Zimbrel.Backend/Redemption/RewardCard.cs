namespace Zimbrel.Backend;

/// <summary>A cash card or gift card on offer. Its cost is in dollars for the first and in coins for the second.</summary>
internal sealed record RewardCard(int Tier, string Brand, decimal Value, decimal Cost, int DailyStock)
{
    public int Left(Call call) =>
        DailyStock - call.Account.Redemptions.Count(past => past.Date == call.Account.Today.Date && past.Brand == Brand && past.Tier == Tier);

    public void RequireStock(Call call)
    {
        if (Left(call) <= 0)
        {
            throw new Refusal("sold_out", "This card is sold out for today.");
        }
    }

    public object Published(Call call, string costType) => new
    {
        brandName = Brand,
        tier = Tier,
        currency = "USD",
        currencySign = "$",
        cost = Cost,
        costType,
        value = Value,
        totalAvailable = Left(call),
        periodOfAvailability = call.MillisecondsToNextDay,
    };
}
