/*
 * Assembles the gift-card screen from a balance line, a card list and the notice, then attaches
 * the ReedemRewards component that runs it. That component calls CardRow once for each card and
 * fills the row through InitItem.
 */
namespace Zimbrel;

/// <summary>The gift-card screen.</summary>
public static class GiftCardsView
{
    public static SceneObject Build(ConfirmPanel confirm, SceneObject soldOut)
    {
        var cards = CardListView.Build();
        // The api is attached first because its out variable goes into ReedemRewards. The list
        // ends 40 above the lower edge, which leaves room for the notice band of 10 + 24 = 34.
        return SubScreen(Layers.Popup, "GIFT CARDS",
                CardListView.Balance(Art.CoinPile, "YOUR COINS", Palette.Gold, out var balance),
                cards.Object.Inset(top: 94, bottom: 40),
                CardListView.Notice().BottomBand(10, 24, Margin))
            .With(new ReedemRewardsApi(), out var api)
            .With(new ReedemRewards
            {
                api = api,
                balance = balance,
                list = cards,
                rowTemplate = CardRow,
                comeBackLaterPopup = soldOut,
                confirmPanel = confirm,
            });
    }

    /// <summary>
    /// Each call makes new labels, so rows share no state. The order of brands matters: InitItem
    /// picks the first two by the brand's name and falls back to the third.
    /// </summary>
    private static RedeemRewardItem CardRow()
    {
        ListRow(108,
                Text(out var title, Typography.Plain(16).Left.Shortened).TopBand(10, 24, 14),
                Picture(out var picture).Frame(12, 32, 68, 68),
                Picture(Art.Coin).Frame(88, 44, 22, 22),
                Text(out var price, Typography.Prize(17).Left).Frame(114, 42, 94, 26),
                Text(out var remaining, Typography.Soft(13).Left).Frame(89, 70, 120, 18),
                CardListView.ClaimButton(out var claim, out var claimText).At(Anchor.BottomRight, -70, 37))
            .With(new RedeemRewardItem
            {
                title = title,
                titleImage = picture,
                brands = [Art.CardShop, Art.CardCoffee, Art.CardGift],
                prize = price,
                remain = remaining,
                claimYour = claim,
                btnText = claimText,
                disableColor = Palette.Foil,
            }, out var row);
        return row;
    }
}
