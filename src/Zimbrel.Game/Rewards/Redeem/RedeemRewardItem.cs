namespace Zimbrel;

/// <summary>A row of the gift-card list.</summary>
public sealed class RedeemRewardItem : CardRow
{
    public required Label title;
    public required Image titleImage;

    /// <summary>The pictures of the shop, of the coffee house and of any other brand.</summary>
    public required Sprite[] brands;

    public void InitItem(NewGiftCard card, ConfirmPanel confirm, SceneObject comeBackLaterPopup)
    {
        var brand = card.brandName ?? "";
        title.Text = $"{CardCurrency.Format(card.value, card.currency)} {brand} CREDIT";
        prize.Text = UserData.ChangeTokensTextField(Math.Round(card.cost), false);
        titleImage.Sprite = brand.Contains("Amazon", StringComparison.Ordinal) ? brands[0]
            : brand.Contains("Star", StringComparison.Ordinal) ? brands[1]
            : brands[2];
        Offer(card.totalAvailable, card.cost > UserData.UiUserInfo!.tokens ? "NOT ENOUGH COINS" : null, Claim, comeBackLaterPopup);

        void Claim() => confirm.InitpanelRewards(card.value, card.tier, UserData.UiUserInfo!.email, prize.Text, brand, card.cost);
    }
}
