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
            runner.InvokeEnumerator(IE_SettleInNextGame());
        }
    }

    /// <summary>A game is left behind the loading screen, so the scene that follows it is known once the switch has ended.</summary>
    private static Routine IE_SettleInNextGame()
    {
        yield return Wait.Frame;
        yield return Wait.Until(static () => !ScenesController.Instance.isLoadingScene);
        if (StateTracker.GameWasLoaded)
        {
            ReloadBooks();
        }
    }

    /// <summary>
    /// An exchange that changes the books goes on unread: once it has ended, or its outcome has been given up, the books are
    /// asked for anew, as nothing else may ask. A record under way meanwhile is followed by the rule itself, and with no
    /// record shown the first one is.
    /// </summary>
    internal static void FollowOutlived(UserData.BooksTicket ticket) => s_instance.StartRoutine(IE_FollowOutlived(ticket));

    /// <summary>
    /// An exchange given up while its outcome was unknown holds nothing any longer, but the backend may still act on it: should
    /// its answer come after all, the books are asked for anew.
    /// </summary>
    internal static void FollowLate(WebRequest exchange) => s_instance.StartRoutine(IE_FollowLate(exchange));

    private static Routine IE_FollowLate(WebRequest exchange)
    {
        using (exchange)
        {
            yield return Wait.Until(() => exchange.IsOver);
            Log.Info("An exchange given up has been answered after all: " + exchange.Url);
        }

        if (UserData.UiUserInfo is not null)
        {
            FetchFromNow(null);
        }
    }

    private static Routine IE_FollowOutlived(UserData.BooksTicket ticket)
    {
        yield return Wait.Until(() => UserData.HasEnded(ticket));
        if (UserData.UiUserInfo is not null && !IsUserInfoRequestPending)
        {
            FetchFromNow(null);
        }
    }
}
