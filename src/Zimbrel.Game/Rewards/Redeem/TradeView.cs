/*
 * Puts together the lobby's trade page and the screens reached from it, and wires the buttons
 * between them. Build makes the confirmation and the sold-out popup first, because the cash screen
 * and the gift-card screen share those two objects. The page and the screens are returned apart,
 * so the caller can place each of them.
 */
namespace Zimbrel;

/// <summary>The lobby's trade page, and the screens that open from it.</summary>
public sealed record TradeView(SceneObject Page, SceneObject Screens, SceneObject CashButton, SceneObject RewardsButton)
{
    public static TradeView Build(UserProfile profile, FBInviteFriends invites)
    {
        var confirm = ConfirmView.Build(profile);
        var soldOut = Layer(Layers.Popup + 1, Popup(Art.Hourglass,
            Title("COME BACK LATER"),
            Body("This card is sold out for now. Pick another one, or look in again soon."),
            PrimaryButton("OK", out var ok).OnBackKey())).Hidden();
        ok.Switches(soldOut, on: false);
        var (cashScreen, giftScreen) = (CashOutView.Build(confirm, soldOut), GiftCardsView.Build(confirm, soldOut));

        var entries = ScrollList(out _, 14,
            Entry(Palette.Mint, Art.CashPile, "REDEEM CASH", "Claim a cash card or withdraw it all", out var minimum, out var cash),
            Entry(Palette.Plum, Art.Gift, "GIFT CARDS", "Trade your coins for shop vouchers", out var shops, out var gifts),
            Entry(Palette.Sky, Art.Friends, "INVITE FRIENDS", "Get a reward when a friend joins", out var share, out var invite),
            CardListView.Notice().TopBand(0, 20, Margin));
        var page = Layer(Layers.Tab,
            Backdrop(),
            ScreenTitle("TRADE").TopBand(LobbyScene.HeaderHeight, 38, Margin),
            entries.Inset(top: 108, bottom: BottomBarView.Height)).Hidden();
        (minimum.Text, shops.Text, share.Text) = ("Cash out", "See the cards", "Share your link");
        // The cash entry reads "Cash out" until TradeController has received the card list and
        // writes the minimum into the same label.
        page.With(new ReedemCashApi(), out var api).With(new TradeController { api = api, giftlowestValue = minimum });
        cash.Switches(cashScreen);
        gifts.Switches(giftScreen);
        invite.Clicked += invites.Open;
        return new TradeView(page, Group(cashScreen, giftScreen, soldOut, confirm.Object), cash.Object, gifts.Object);
    }

    /// <summary>
    /// The button is created inside the argument list so that one instance is both handed out and
    /// used by the slab; Build attaches its action afterwards. The tag is the text in the pill,
    /// also left for Build to fill. The pill ends at 104 + 32 = 136, within the entry's height of
    /// 160.
    /// </summary>
    private static SceneObject Entry(Hue hue, Sprite picture, string title, string text, out Label tag, out Button button) =>
        SlabButton(button = new Button(), hue, 24,
            Group(Rays(190, 0.4f).At(Anchor.Left, 68)).With(new Clipper { CornerRadius = 24 }),
            Picture(picture).Sized(100).At(Anchor.Left, 68),
            Text(title, Typography.Headline(22, hue).Left).Frame(134, 20, 196, 28),
            Text(text, Typography.Headline(14, hue).Wrapped with { Align = Anchor.TopLeft }).Frame(134, 54, 190, 40),
            Fill(hue.Lip.Faded(0.7f), Surfaces.Pill).Frame(134, 104, 150, 32)
                .Add(Text(out tag, Typography.Plain(15)).Inset(left: 10, right: 10)))
        .TopBand(0, 160, Margin);
}
