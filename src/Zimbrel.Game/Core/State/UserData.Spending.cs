namespace Zimbrel;

// Spending counts the shown balance down over a second.
public static partial class UserData
{
    private const float AnimationTime = 1;
    private const float SpendLabelTime = 2.5f;

    public static RoutineHandle? SpendAnimation { get; private set; }

    /// <summary>Ends the running spend on its exact balance at once; null when there is none.</summary>
    public static Action? FinishSpendAnimationAction { get; private set; }

    public static void Spend(int amount)
    {
        FinishSpendAnimationAction?.Invoke();
        var (from, to) = (UiUserInfo!.tokens, UiUserInfo.tokens - amount);
        Log.Info($"Spending {from} - {amount} = {to}");
        SpendTokensLabel.ShowSpendTokensLabel(amount, SpendLabelTime);
        Animate(from, to, static (user, coins) => user.tokens = (int)coins);
    }

    public static void Spend(double amount)
    {
        FinishSpendAnimationAction?.Invoke();
        Log.Info("minus coins " + amount.Text());
        SpendTokensLabel.ShowSpendCoinsLabel(amount, SpendLabelTime);
        Animate(UiUserInfo!.balance, AddCash(UiUserInfo.balance, -amount), static (user, cash) => user.balance = cash);
    }

    /// <summary>
    /// Gives back a stake that the backend did not take, on the labels as its spend went off them, whatever a settle holds.
    /// </summary>
    public static void GiveBack(int amount)
    {
        FinishSpendAnimationAction?.Invoke();
        if (UiUserInfo is { } user)
        {
            Log.Info($"Giving back {amount}");
            user.tokens += amount;
            ShowChange(user);
        }
    }

    private static void Animate(double from, double to, Action<UserInfo, double> write)
    {
        BooksChanged();
        FinishSpendAnimationAction = () =>
        {
            SpendAnimation?.Stop();
            (SpendAnimation, FinishSpendAnimationAction) = (null, null);
            Show(to);
            Log.Info("Spend Animation Finished");
        };
        SpendAnimation = SequenceHelper.Instance.InvokeEnumerator(IE_Spend());

        Routine IE_Spend()
        {
            yield return Wait.For(Tween.Over(AnimationTime, progress => Show(double.Lerp(from, to, progress))));
            FinishSpendAnimationAction?.Invoke();
        }

        void Show(double value)
        {
            if (UiUserInfo is { } user)
            {
                write(user, value);
                ShowChange(user);
            }
        }
    }
}
