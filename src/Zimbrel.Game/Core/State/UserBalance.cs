/*
 * Takes the shown record on enabling and each one announced after, and sends a balance to its
 * label and the notification controller only where that label is set.
 */
namespace Zimbrel;

/// <summary>The coin and cash labels.</summary>
public sealed class UserBalance : UserDataReflection
{
    public Label? tokenField, balanceField;

    protected override void OnInfoChange(UserInfo? userInfo)
    {
        // A null record, as during a reload, leaves the last figures standing.
        if (userInfo is not null && tokenField is not null)
        {
            tokenField.Text = UserData.ChangeTokensTextField(userInfo.tokens);
            OneSignalNotificationController.SetCoinsBalance(userInfo.tokens.Text());
        }

        if (userInfo is not null && balanceField is not null)
        {
            balanceField.Text = UserData.ChangeTokensTextField(userInfo.balance, useDots: true);
            OneSignalNotificationController.SetMoneyBalance(OneSignalNotificationController.CashText(userInfo.balance));
        }
    }
}
