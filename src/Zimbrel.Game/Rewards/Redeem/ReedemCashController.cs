namespace Zimbrel;

/// <summary>The cash-out screen: cards of fixed amounts, or the whole balance once it has reached the minimum.</summary>
public sealed class ReedemCashController() : CardListScreen("Redeem cash")
{
    public required Func<ReedemCashItem> rowTemplate;
    public required ConfirmPanel confirmFlow;

    /// <summary>The screen without and with the card list.</summary>
    public required SceneObject oldVersion, cardsVersion;

    /// <summary>The tab of the card list, and that of the withdraw-all button.</summary>
    public required Toggle cardsTab, withdrawTab;

    public required Image fillImage;
    public required Label neededBalance;

    /// <summary>The first is shown below the minimum, the second from there on.</summary>
    public required SceneObject neededBalanceholder, neededBalance2;

    public required Button redeemBtn;

    public static double Minimum =>
        (FirebaseRemoteConfigContoller.Instance.Config ?? FirebaseRemoteConfigContoller.Instance.Authored).paypal_cashout_min_threashold;

    public bool PaypalGiftCardsCashOut
    {
        get => cardsVersion.ActiveSelf;
        set
        {
            cardsVersion.SetActive(value);
            oldVersion.SetActive(!value);
            cardsTab.SetSilently(value);
            withdrawTab.SetSilently(!value);
        }
    }

    public void CheckMoney()
    {
        var (cash, minimum, sign) = (UserData.UiUserInfo?.balance ?? 0, Minimum, ReedemRewards.CurrencySign);
        Log.Info("we checking money " + cash.Text());
        var reached = cash >= minimum;
        redeemBtn.Interactable = reached;
        fillImage.FillAmount = reached ? 1 : (float)(cash / minimum);
        balance.Text = sign + UserData.ChangeTokensTextField(cash, false);
        var missing = UserData.ChangeTokensTextField(UserData.AddCash(minimum, -cash), false);
        neededBalance.Text = $"You need another {sign} {missing} to withdraw to";
        neededBalanceholder.SetActive(!reached);
        neededBalance2.SetActive(reached);
    }

    protected override void OnCreate()
    {
        cardsTab.Changed += _ => PaypalGiftCardsCashOut = true;
        withdrawTab.Changed += _ => PaypalGiftCardsCashOut = false;
        redeemBtn.Clicked += WithdrawAll;
    }

    protected override void OnEnable()
    {
        PaypalGiftCardsCashOut = true;
        base.OnEnable();
    }

    protected override void ShowBalance() => CheckMoney();

    protected override NewGiftCard SignGiver(List<NewGiftCard> received) => Cards[0];

    protected override SceneObject MakeRow(NewGiftCard card)
    {
        var row = rowTemplate();
        var order = new PayPalCard { amount = card.cost, cost = card.cost, brand = card.brandName, tier = card.tier };
        row.InitItem(order, card.totalAvailable, card.currencySign, Confirm, comeBackLaterPopup);
        return row.Object;
    }

    /// <summary>The address is read now, since it may have been entered after the rows were made.</summary>
    private void Confirm(PayPalCard order)
    {
        order.email = UserData.UiUserInfo!.email;
        confirmFlow.InitPanel(order);
    }

    private void WithdrawAll()
    {
        SoundBase.Instance.PlayClickSound();
        var (cash, cheapest) = (UserData.UiUserInfo!.balance, Cards.FirstOrDefault());
        Confirm(new PayPalCard { amount = cash, cost = cash, brand = cheapest?.brandName ?? "PayPal", tier = cheapest?.tier ?? 1 });
    }
}
