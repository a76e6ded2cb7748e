/*
 * Spending code calls in statically, and the call reaches the label enabled last through a shared
 * reference, restarting its fade; with no running label it does nothing.
 */
namespace Zimbrel;

/// <summary>The amount that fades in and out beside the balance when something is spent.</summary>
public sealed class SpendTokensLabel : Component
{
    private static SpendTokensLabel? s_current;

    public required Label _label;

    public static void ShowSpendTokensLabel(int amount, float timeToShow) => Show(UserData.ChangeTokensTextField(amount), timeToShow);

    public static void ShowSpendCoinsLabel(double amount, float timeToShow) =>
        Show(UserData.ChangeTokensTextField(amount, useDots: true), timeToShow);

    protected override void OnEnable() => (s_current, _label.Enabled) = (this, false);

    private static void Show(string amount, float timeToShow)
    {
        if (s_current is { IsRunning: true } current)
        {
            current._label.Text = "- " + amount;
            // A fade still under way must stop first, or two routines would write the same alpha
            // and the older one would hide the label early.
            current.StopAllRoutines();
            // Fade-in, hold and fade-out take a third each, so 2.5 seconds gives about 0.83 for
            // each.
            current.StartRoutine(current.IE_ShowSpendTokensLabel(timeToShow / 3));
        }
    }

    private Routine IE_ShowSpendTokensLabel(float t)
    {
        _label.Enabled = true;
        yield return Wait.For(Tween.Over(t, progress => _label.Object.Alpha = progress));
        yield return Wait.Seconds(t);
        yield return Wait.For(Tween.Over(t, progress => _label.Object.Alpha = 1 - progress));
        _label.Enabled = false;
    }
}
