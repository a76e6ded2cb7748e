/*
 * Builds the popup and hands its parts to AdsPopWindwo, which shows and hides only the inner pop
 * and flies the coins to the balance bar's icon and label.
 */
namespace Zimbrel;

/// <summary>The coin-win popup, hidden inside an object that stays active.</summary>
public static class CoinWinPopupView
{
    public static SceneObject Build(BalanceBar balances)
    {
        var flights = WinPresentationView.Flights();
        var pop = Group(
            Scrim(),
            Rays(620).At(0, 70),
            PopupCard(WinPresentationView.Crest(out _, Art.CoinPile),
                Paragraph(out _, Typography.SoftInk(18) with { Weight = FontWeight.Bold }, "YOU WON"),
                Amount(out var amount),
                Body("Coins are on their way to your balance"),
                PrimaryButton("OK", out var close).OnBackKey())).Hidden();
        // The component sits on the outer layer, not on pop: it registers itself when enabled and
        // settles an owed prize when disabled, so hiding the card must not switch it off.
        return Layer(Layers.Win, pop, flights.Object).With(new AdsPopWindwo
        {
            pop = pop,
            winPopupDescriptionLabel = amount,
            winPopupButton = close,
            coinsAnimation = flights,
            coinImageOnTop2 = balances.CoinIcon,
            coinLabel2 = balances.Coins,
        });
    }
}
