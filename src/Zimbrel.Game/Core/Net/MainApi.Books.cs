namespace Zimbrel;

// For a game that cannot tell what a play has done to the balances.
public sealed partial class MainApi
{
    /// <summary>Takes the backend's word for the balances, by a request sent from now on.</summary>
    public static void ReloadBooks()
    {
        UserData.FinishSpendAnimationAction?.Invoke();
        FetchFromNow(null);
    }

    /// <summary>
    /// For a game that is left in mid-play: the backend may have paid a prize that will not be presented now, so the next
    /// game has the books reloaded. The lobby asks for them by itself.
    /// </summary>
    public static void SettleUnseenPrize()
    {
        if (SequenceHelper.Instance is { IsRunning: true } runner)
        {
            runner.After(0, static () =>
            {
                if (StateTracker.GameWasLoaded)
                {
                    ReloadBooks();
                }
            });
        }
    }
}
