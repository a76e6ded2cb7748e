/*
 * Fills a cash row from its order; the balance is compared when the row is filled, and one equal
 * to the amount gives no refusal text.
 */
namespace Zimbrel;

/// <summary>A row of the cash-out list.</summary>
public sealed class ReedemCashItem : CardRow
{
    public required Label brand;

    public void InitItem(PayPalCard payPalCard, int left, string? sign, Action<PayPalCard> action, SceneObject comeBackLaterPopup)
    {
        brand.Text = payPalCard.brand;
        prize.Text = sign + UserData.ChangeTokensTextField(payPalCard.amount, false);
        var lack = UserData.UiUserInfo!.balance < payPalCard.amount ? "NOT ENOUGH CASH" : null;
        Offer(left, lack, () => action(payPalCard), comeBackLaterPopup);
    }
}
