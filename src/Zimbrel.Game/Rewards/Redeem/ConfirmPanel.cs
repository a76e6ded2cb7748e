using Zimbrel.EventLogging;

namespace Zimbrel;

/// <summary>The confirmation of a cash-out or voucher. It makes sure of an e-mail address and shows one page at a time.</summary>
public sealed partial class ConfirmPanel : ServerBase
{
    /// <summary>A cash-out's pages: the invitation to log in, the last question and the receipt.</summary>
    public required SceneObject PanelCOnfirm, PanelCOnfirmFinal, FinalPanel;

    /// <summary>The way to an address: the prompt, the entry, and the last question of a cash-out after it.</summary>
    public required SceneObject PanelNullEmail, PanelNullEmailEnter, PanelNullEmailEnterFinal;

    /// <summary>A voucher's pages: no address is known, the last question and the receipt.</summary>
    public required SceneObject PanelCOnfirmReward, PanelCOnfirmFinalReward, FinalPanelReward;

    /// <summary>The backdrop that holds the pages.</summary>
    public required SceneObject mainConfirmPanel;

    /// <summary>Every label that shows the cash amount, the voucher's value or the address.</summary>
    public required IReadOnlyList<Label> moneyLabels, voucherLabels, emailLabels;

    public required Label sumVoucherCOnfirmFinal, sumVaucherFinalTokens, brandOfVaucher;
    public required EmailEntry emailEntry;
    public required UserProfile userProfile;

    private PayPalCard moneyCard = new();
    private RedeemRewardVoucher? voucherReward;
    private string _tokens = "", _type = "";
    private SceneObject? _page;

    /// <summary>True for a cash-out, false for a voucher.</summary>
    public bool isMoney { get; private set; }

    public static void LoginToFacebook()
    {
        LoginVariants.LoginOrigin = bg_login_event_triggered_from.cashout;
        LoginVariants.Instance.CallFBLoginOnClick(rewarded: false, isconfirm: true);
    }

    public void InitPanel(PayPalCard card)
    {
        moneyCard = card;
        InitPanel(card.amount, card.email);
    }

    public void InitPanel(double money, string? email)
    {
        (isMoney, moneyCard.amount, moneyCard.email) = (true, money, email);
        Write(moneyLabels, ReedemRewards.CurrencySign + money.Text());
        Write(emailLabels, email);
        MainScreenCOntroller.ShowRedemprionFlow = true;

        var user = UserData.UiUserInfo!;
        var page = !user.IsSocial ? PanelCOnfirm
            : string.IsNullOrEmpty(user.email) ? PanelNullEmail
            : money <= user.balance ? PanelCOnfirmFinal
            : null;
        Show(page);
        if (page is null)
        {
            ExceptionsSystem.Instance.ShowMessage(
                "Not enough money. Try to withdraw another amount!",
                [new ExceptionCallClass("Ok", Close)],
                FireBaseLogImprovements.Local(PaymentApi));
        }
    }

    /// <param name="tokens">The price in coins, as it is shown.</param>
    /// <param name="type">The brand's label.</param>
    public void InitpanelRewards(double money, int tier, string? email, string tokens, string type, double cost)
    {
        (isMoney, _tokens, _type) = (false, tokens, type);
        voucherReward = new RedeemRewardVoucher(type.Split('.')[0], tier, money, cost, email);

        var value = ReedemRewards.CurrencySign + money.Text();
        Write(voucherLabels, value);
        Write(emailLabels, email);
        sumVoucherCOnfirmFinal.Text = $"Your {value} voucher will be sent to \n the following email:";
        sumVaucherFinalTokens.Text = tokens + " tokens will now be deducted from your token balance.";
        brandOfVaucher.Text = type + " voucher claim is now under review.";
        Show(string.IsNullOrEmpty(UserData.UiUserInfo!.email) ? PanelCOnfirmReward : PanelCOnfirmFinalReward);
    }

    /// <summary>Goes on with the address of a new login. A redemption that has been sent is not offered a second time.</summary>
    public void Reopen(string? email)
    {
        if (IsSending || _page is null || _page == FinalPanel || _page == FinalPanelReward)
        {
            return;
        }

        if (isMoney)
        {
            InitPanel(moneyCard.amount, email);
        }
        else
        {
            InitpanelRewards(voucherReward!.cardValue, voucherReward.tier, email, _tokens, _type, voucherReward.cost);
        }
    }

    public void AskForEmail() => Show(PanelNullEmailEnter);

    public void hideAll()
    {
        Log.Info("confirm panel hide all");
        MainScreenCOntroller.ShowRedemprionFlow = false;
        TurnTo(null);
        mainConfirmPanel.SetActive(false);
    }

    public void hideConfirmPanel()
    {
        hideAll();
        SetActive(false);
    }

    public void Close()
    {
        SoundBase.Instance.PlayClickSound();
        hideConfirmPanel();
    }

    protected override void OnCreate() => emailEntry.Accepted += SetUserEmail;

    /// <summary>The flag outlives the lobby, and would change the error popups of the next scene.</summary>
    protected override void OnDestroy() => MainScreenCOntroller.ShowRedemprionFlow = false;

    private static void Write(IReadOnlyList<Label> labels, string? text)
    {
        foreach (var label in labels)
        {
            label.Text = text;
        }
    }

    private void SetUserEmail(string email)
    {
        userProfile.SaveData(email);
        Write(emailLabels, email);
        moneyCard.email = email;
        voucherReward = voucherReward is null ? null : voucherReward with { email = email };
        Show(isMoney ? PanelNullEmailEnterFinal : PanelCOnfirmFinalReward);
    }

    private void Show(SceneObject? page)
    {
        SetActive(true);
        mainConfirmPanel.SetActive(true);
        TurnTo(page);
    }

    private void TurnTo(SceneObject? page)
    {
        if (_page != page)
        {
            _page?.SetActive(false);
            (_page = page)?.SetActive(true);
        }
    }
}
