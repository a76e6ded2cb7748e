namespace Zimbrel;

// Sending a redemption. It goes out once for each press: only a rejected token lets the request layer send it again.
public sealed partial class ConfirmPanel
{
    private const string PaymentApi = "/api/pay_pal/make/payment";
    private const string VoucherApi = "/api/gift/cards";

    public required Label transactionId, transactionIdVaucher;

    /// <summary>Covers the page while a request is under way.</summary>
    public required SceneObject sendingOverlay;

    private bool IsSending => sendingOverlay.ActiveSelf;

    public void CallConfirmPayment()
    {
        var card = moneyCard;
        Log.Info(FormattableString.Invariant($"Money card: {card.email} {card.amount} {card.tier} {card.cost} {card.brand}"));
        Send(PaymentApi, card, id => OnSuccessMoney(card, id), onRefused: hideConfirmPanel);
    }

    public void CallVoucherPayment()
    {
        var voucher = voucherReward!;
        Send(VoucherApi, voucher, id => OnSuccessVoucher(voucher, id), onRefused: null);
    }

    private void Send(string api, object order, Action<string> onPaid, Action? onRefused)
    {
        if (IsSending)
        {
            return;
        }

        // On the routine runner, so that the answer is heard even if another error's popup closes the panel.
        SequenceHelper.Instance.InvokeEnumerator(IE_Redeem(api, order, onPaid, onRefused));
    }

    private Routine IE_Redeem(string api, object order, Action<string> onPaid, Action? onRefused)
    {
        sendingOverlay.SetActive(true);
        MainScreenCOntroller.ShowRedemprionFlow = true;
        responce? receipt = null;
        var refused = false;
        yield return Wait.For(IE_SeeThrough(
            IE_PostRequest(api, Json.WriteBytes(order), OnAnswer, onRefused is null ? null : Refused, replayAfterErrors: false), () => receipt is not null));

        sendingOverlay.SetActive(false);
        if (receipt is not null)
        {
            SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Redeem_voucher);
            onPaid("#" + receipt.transactionId);
        }
        else if (!refused && IsAlive)
        {
            // Without a readable answer the backend may have redeemed it, so the order is not offered again as it stands: a
            // second press would be a second redemption. The card is there to be opened again once the books show what was done.
            hideConfirmPanel();
        }

        // Even without an answer the backend may have charged: the record is owed, and asked for until one stands.
        yield return Wait.Until(static () => !ExceptionsSystem.Instance.MessageState);
        MainApi.FetchFromNow(null);

        void Refused()
        {
            refused = true;
            onRefused?.Invoke();
        }

        void OnAnswer(string response)
        {
            Log.Info("done " + response);
            // The backend has redeemed: a receipt that leaves out its id is a receipt all the same.
            receipt = Read<responce>(response);
        }
    }

    private void OnSuccessMoney(PayPalCard card, string id)
    {
        transactionId.Text = id;
        Show(FinalPanel);
        FirebaseEventController.Instance.action("Paypal", "reedem", item_id: "cash", value: Math.Round(card.amount));
        FirebaseEventController.Instance.Spend_Virtual_Currency("Paypal", "cash", card.amount);
        AdjustEventController.Instance.Track_cash_out();
    }

    private void OnSuccessVoucher(RedeemRewardVoucher voucher, string id)
    {
        var item = voucher.brand + voucher.cardValue.Text();
        FirebaseEventController.Instance.action(item, "reedem", value: voucher.cost);
        FirebaseEventController.Instance.Spend_Virtual_Currency(item, "coins", voucher.cost);
        AdjustEventController.Instance.Track_reward_redeemed();
        transactionIdVaucher.Text = id;
        Show(FinalPanelReward);
    }
}
