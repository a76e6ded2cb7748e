/*
 * Lays out the cash-out screen and hands its parts to the controller that runs it. Build makes the
 * card list and the withdrawal panel, puts both in the same area under two tabs, and passes the
 * controller these together with the tabs, the labels and the shared confirmation panel. CardRow
 * is passed along uncalled, as the factory for rows. No amounts are set here; the labels start
 * without text.
 */
namespace Zimbrel;

/// <summary>The cash-out screen, with a tab for the cards and one for withdrawing everything.</summary>
public static class CashOutView
{
    public static SceneObject Build(ConfirmPanel confirm, SceneObject soldOut)
    {
        var (cards, cardsTab, withdrawTab) = (CardListView.Build(), new Toggle(), new Toggle());
        // The missing-amount text and the PayPal sentence occupy the same band, 232 to 272, so
        // showing both would print one over the other. The first is captured twice, as the label
        // to write and as the object to switch.
        var withdraw = Group(
            Slab(Palette.Panel, 24,
                Group(Rays(240), Picture(Art.Piggy).Sized(132)).Sized(132).At(Anchor.Top, 0, -100),
                ProgressBar(out var progress, Palette.Mint).TopBand(194, 26, 24),
                Text(out var missing, Typography.Plain(15).Wrapped).TopBand(232, 40, 16).As(out var below),
                Text("You can withdraw all your cash to", Typography.Plain(15)).TopBand(232, 40, 16).As(out var reached),
                Fill(Palette.White, 14).Sized(140, 48).At(Anchor.Top, 0, -304).Add(Text("PayPal", Typography.Ink(22))),
                PrimaryButton("WITHDRAW", out var redeem).At(Anchor.Top, 0, -384)).TopBand(8, 444, Margin));

        // The API component is attached first because the controller's initializer needs it. The
        // vertical bands must stay clear of each other: the balance ends at 4 + 84 = 88, the tabs
        // run from 100 to 148 and the content starts at 154. Its bottom inset of 40 leaves room
        // for the notice, which reaches 10 + 24 = 34.
        return SubScreen(Layers.Popup, "REDEEM CASH",
                CardListView.Balance(Art.CashPile, "YOUR CASH", Palette.Mint, out var balance),
                Row(9, Choice(cardsTab, "CASH CARDS").Sized(167, 48), Choice(withdrawTab, "WITHDRAW ALL").Sized(167, 48)).TopBand(100, 48),
                Group(cards.Object, withdraw).Inset(top: 154, bottom: 40),
                CardListView.Notice().BottomBand(10, 24, Margin))
            .With(new ReedemCashApi(), out var api)
            .With(new ReedemCashController
            {
                api = api,
                balance = balance,
                list = cards,
                rowTemplate = CardRow,
                comeBackLaterPopup = soldOut,
                confirmFlow = confirm,
                cardsVersion = cards.Object,
                oldVersion = withdraw,
                cardsTab = cardsTab,
                withdrawTab = withdrawTab,
                fillImage = progress,
                neededBalance = missing,
                neededBalanceholder = below,
                neededBalance2 = reached,
                redeemBtn = redeem,
            });
    }

    /// <summary>
    /// Each call must give a fresh row: CardList destroys the old rows when it replaces them, and
    /// Offer adds click handlers that a reused button would pile up.
    /// </summary>
    private static ReedemCashItem CardRow()
    {
        ListRow(90,
                Fill(Palette.White, 10).Sized(76, 52).At(Anchor.Left, 52).Add(Text(out var brand, Typography.Ink(16).Shortened).Inset(4)),
                Text(out var prize, Typography.Prize(28, Palette.Mint).Left).Frame(102, 14, 106, 36),
                Text(out var remaining, Typography.Soft(13).Left).Frame(102, 52, 106, 18),
                CardListView.ClaimButton(out var claim, out var claimText).At(Anchor.Right, -70))
            .With(new ReedemCashItem
            {
                brand = brand,
                prize = prize,
                remain = remaining,
                claimYour = claim,
                btnText = claimText,
                disableColor = Palette.Foil,
            }, out var row);
        return row;
    }
}
