namespace Zimbrel;

/// <summary>What the reward wheel has made of the day's prize: the tile with a multiplier and the sum, or with cash beside it.</summary>
public sealed class WheelResultPanel : Component
{
    public required RewardsItem wonPrizeObject;

    /// <summary>The chips that follow the tile for a coin result, and for a cash result.</summary>
    public required SceneObject coindTransform, moneyTransform;

    public required Label multiplierChip, sumChip, cashChip, currHave, incTo;
    public required Button awesome;

    /// <summary>Writes 2,500 as 2.5K.</summary>
    public static string Thousands(int coins) => (coins / 1000.0).Text() + "K";

    public void Setup(WinItem item, RewardController Rewardcontroller)
    {
        var (day, isCash) = (Rewardcontroller.Granted!, item.wonAmount != 0);
        var coins = (int)Math.Clamp((long)day.reward * (isCash ? 1 : item.multiplyWin), 0, int.MaxValue);
        wonPrizeObject.Init(day.day, claim: true, Thousands(day.reward), currentReward: false);
        coindTransform.SetActive(!isCash);
        moneyTransform.SetActive(isCash);
        incTo.Text = UserData.ChangeTokensTextField(coins);

        if (isCash)
        {
            (cashChip.Text, currHave.Text) = (item.wonAmount.Text() + "$", "$" + item.wonAmount.Text());
            FirebaseEventController.Instance.Earn_Virtual_Currency("cash", Math.Round(item.wonAmount));
            AdjustEventController.Instance.Track_cash_won();
        }
        else
        {
            (multiplierChip.Text, sumChip.Text) = (item.multiplyWin.Text() + "X", Thousands(coins));
            currHave.Text = $"x{item.multiplyWin.Text()} multiplier";
            FirebaseEventController.Instance.Earn_Virtual_Currency("coins", coins);
        }

        SetActive(true);
        awesome.Clicked += () =>
        {
            SetActive(false);
            Rewardcontroller.CountUp(coins, isInRecord: !isCash);
        };
    }
}
