/*
 * Asks for the card list whenever it is enabled; the cheapest card supplies the currency sign,
 * while the amount shown comes from the configured minimum.
 */
namespace Zimbrel;

/// <summary>Names the least amount that can be withdrawn, on the trade page.</summary>
public sealed class TradeController : Component
{
    public required ReedemCashApi api;
    public required Label giftlowestValue;

    protected override void OnEnable() => api.GetStatus(OnStatusResponse);

    private void OnStatusResponse(List<NewGiftCard> cards)
    {
        // An empty list gives null here, and the sign already known stays.
        if (cards.MinBy(static card => card.cost) is { } cheapest)
        {
            ReedemRewards.CurrencySign = cheapest.currencySign;
        }

        var minimum = ReedemCashController.Minimum.Text();
        Log.Info("Redeem cash lowest : " + minimum);
        giftlowestValue.Text = $"{ReedemRewards.CurrencySign}{minimum} minimum";
    }
}
