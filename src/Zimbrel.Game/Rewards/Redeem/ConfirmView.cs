/*
 * Builds the pages of the redemption flow once and hands them to a single ConfirmPanel, which is
 * what Build returns. Small helpers make the rows, Page sets rows on a card, and Closable hangs
 * the card in the shared backdrop. Labels that show the same amount or address on several pages
 * are gathered in lists on the way, so that the panel can reach them together. Taps on the buttons
 * lead back to methods of the panel.
 */
namespace Zimbrel;

/// <summary>The pages of the redemption confirmation, all closed.</summary>
public sealed class ConfirmView
{
    /// <summary>
    /// Money(), Voucher() and Email() add to these while the pages are made. The login page, the
    /// address page, two cash questions and the receipt give five money labels; a label made
    /// without these helpers would be missing from the lists.
    /// </summary>
    private readonly List<Label> _money = [], _voucher = [], _email = [];
    private readonly SceneObject _backdrop = Group(Scrim()).Hidden();
    private readonly ConfirmPanel _panel;

    private ConfirmView(UserProfile profile)
    {
        var sending = Group(Scrim(), Busy()).Hidden();
        // The entries are evaluated in the order written. The pages stand first because they fill
        // the label lists and yield the out variables that the later entries hand over.
        _panel = new ConfirmPanel
        {
            PanelCOnfirm = Page(Art.Shield,
                Title("ONE MORE STEP"),
                Money(),
                Body("Log in to cash out. It tells us where to send your money, and keeps your winnings safe."),
                Step(Palette.Sky, "LOG IN WITH FACEBOOK", static _ => ConfirmPanel.LoginToFacebook()).PopupRow(ButtonHeight)),
            PanelNullEmail = AddressNeeded(Money(), "We need the e-mail address of your PayPal account."),
            PanelNullEmailEnter = Closable(EmailEntryView.Card(out var entry)),
            PanelCOnfirmFinal = CashQuestion(),
            PanelNullEmailEnterFinal = CashQuestion(),
            FinalPanel = Receipt(out var cashId, Title("CASH-OUT REQUESTED"), Money(), Body("will be sent to")),
            PanelCOnfirmReward = AddressNeeded(Voucher(), "We need an e-mail address to send your voucher to."),
            PanelCOnfirmFinalReward = Page(Art.Gift,
                Title("CLAIM YOUR VOUCHER"),
                Body(out var voucherQuestion),
                Email(),
                Paragraph(out var price, Typography.SoftInk(14)),
                Step(Palette.Mint, "CONFIRM", static panel => panel.CallVoucherPayment()),
                Notice()),
            FinalPanelReward = Receipt(out var voucherId, Title("VOUCHER CLAIMED"), Voucher(), Body(out var underReview)),
            mainConfirmPanel = _backdrop,
            sendingOverlay = sending,
            moneyLabels = _money,
            voucherLabels = _voucher,
            emailLabels = _email,
            sumVoucherCOnfirmFinal = voucherQuestion,
            sumVaucherFinalTokens = price,
            brandOfVaucher = underReview,
            transactionId = cashId,
            transactionIdVaucher = voucherId,
            emailEntry = entry,
            userProfile = profile,
        };
        Layer(Layers.Popup + 1, _backdrop, sending).With(_panel).Hidden();
    }

    public static ConfirmPanel Build(UserProfile profile) => new ConfirmView(profile)._panel;

    private static SceneObject Notice() => CardListView.Notice(Typography.SoftInk(11)).PopupRow(14);

    private static SceneObject Figure(List<Label> labels, Hue hue)
    {
        var figure = Amount(out var label, hue: hue);
        labels.Add(label);
        return figure;
    }

    private SceneObject Money() => Figure(_money, Palette.Mint);

    private SceneObject Voucher() => Figure(_voucher, Palette.Gold);

    private SceneObject Email()
    {
        var row = EmailEntryView.Address(out var label);
        _email.Add(label);
        return row;
    }

    /// <summary>
    /// Called twice, for PanelCOnfirmFinal and PanelNullEmailEnterFinal; each call makes its own
    /// rows and adds its own labels to the lists.
    /// </summary>
    private SceneObject CashQuestion() => Page(Art.CashPile,
        Title("CASH OUT"),
        Money(),
        Body("will be sent to the PayPal account of"),
        Email(),
        Step(Palette.Mint, "CONFIRM", static panel => panel.CallConfirmPayment()),
        Notice());

    private SceneObject AddressNeeded(SceneObject amount, string why) => Page(Art.Envelope,
        Title("WHERE TO?"),
        amount,
        Body(why),
        Step(Palette.Mint, "ENTER E-MAIL", static panel => panel.AskForEmail()));

    /// <summary>
    /// The e-mail row follows the heading directly, so the heading has to end in words that lead up
    /// to an address, as "will be sent to" does.
    /// </summary>
    private SceneObject Receipt(out Label transactionId, params ReadOnlySpan<SceneObject> heading) => Page(Art.Seal,
    [
        .. heading,
        Email(),
        Text("Transaction", Typography.SoftInk(13)).PopupRow(12),
        Text(out transactionId, Typography.Ink(17).Shortened).PopupRow(22),
        Step(Palette.Mint, "DONE", static panel => panel.hideConfirmPanel()),
        Notice(),
    ]);

    /// <summary>
    /// The panel does not exist yet while the pages are being built. The handler therefore reads
    /// _panel at the click and passes it to the step, which is why the steps take it as an
    /// argument.
    /// </summary>
    private SceneObject Step(Hue hue, string text, Action<ConfirmPanel> step)
    {
        var pill = PillButton(hue, text, out var button, 18);
        button.Clicked += () =>
        {
            SoundBase.Instance.PlayClickSound();
            step(_panel);
        };
        return pill;
    }

    private SceneObject Page(Sprite picture, params ReadOnlySpan<SceneObject> rows) => Closable(PopupCard(Picture(picture), rows));

    /// <summary>
    /// The card goes into the backdrop hidden and with a close button of its own. The same object
    /// is returned, so the panel holds a reference to a page that already has its place.
    /// </summary>
    private SceneObject Closable(SceneObject card)
    {
        _backdrop.Add(card.Add(CloseButton(out var close)).Hidden());
        close.Clicked += () => _panel.Close();
        return card;
    }
}
