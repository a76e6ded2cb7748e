namespace Zimbrel;

/// <summary>The gift-card screen: vouchers for coins.</summary>
public sealed class ReedemRewards() : CardListScreen("Redeem rewards")
{
    public required Func<RedeemRewardItem> rowTemplate;
    public required ConfirmPanel confirmPanel;

    /// <summary>Put before every cash amount of the redemption screens; null until a card list has arrived.</summary>
    public static string? CurrencySign { get; set; }

    protected override void ShowBalance() => balance.Text = UserData.ChangeTokensTextField(UserData.UiUserInfo?.tokens ?? 0);

    protected override NewGiftCard SignGiver(List<NewGiftCard> received) => received[0];

    protected override SceneObject MakeRow(NewGiftCard card)
    {
        var row = rowTemplate();
        row.InitItem(card, confirmPanel, comeBackLaterPopup);
        return row.Object;
    }
}
