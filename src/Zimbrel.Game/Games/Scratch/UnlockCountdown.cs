namespace Zimbrel.Scratch;

/// <summary>The days until a locked card opens, in the lobby and on the card itself.</summary>
public static class UnlockCountdown
{
    public static TextStyle Style { get; } = Typography.Plain(15) with { Colour = Palette.Gold.Top, Markup = true };

    public static Routine IE_Run(Label label, long milliseconds, Action onEndTimer)
    {
        var shown = 0;
        yield return Wait.For(Countdown.IE_RunReal(milliseconds, left =>
        {
            if (shown != left.Days + 1)
            {
                shown = left.Days + 1;
                label.Text = $"<size=25>{shown}</size> {(shown > 1 ? "DAYS" : "DAY")} TO UNLOCK";
            }
        }));
        yield return Wait.Frame;
        onEndTimer();
    }
}
