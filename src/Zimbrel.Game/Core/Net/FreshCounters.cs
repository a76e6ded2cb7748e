namespace Zimbrel;

/// <summary>
/// A game opens at once while a play of a screen just closed may still be on its way, so the counters that it reads as it
/// opens may lack that play, and nothing else reads them again. Every game reads its own counters in its own way; this is
/// what they share. Counters read while an exchange that changes the books was open, or before a change that the screen
/// shows, are read again, by the game's own <c>readAgain</c>, once every such exchange has ended, the record fetched
/// meanwhile has come and the game is idle; the new reading is measured in the same way. It asks nothing that changes the
/// books, so nothing can be charged or credited twice, and it belongs to the game's component, so it ends with its screen.
/// </summary>
/// <param name="game">The component that reads the counters, whose routine the waiting is.</param>
/// <param name="readAgain">Reads the counters again, and drops the answer if a play of the game has brought its own since.</param>
/// <param name="isIdle">The game may take new counters now; the reading waits until it does.</param>
public sealed class FreshCounters(Component game, Action readAgain, Func<bool>? isIdle = null)
{
    private RoutineHandle? _again;

    /// <summary>To be called while the answer that holds the counters is read.</summary>
    public void Read()
    {
        if (game.IsRunning && ServerBase.AnswerTicket is { } answer && UserData.MayLackChanges(answer) && _again is not { IsDone: false })
        {
            _again = game.StartRoutine(IE_ReadAgain());
        }
    }

    private Routine IE_ReadAgain()
    {
        yield return Wait.Until(() => !UserData.AwaitsAnswers && !MainApi.IsUserInfoRequestPending && isIdle?.Invoke() != false);
        Log.Info($"The counters of {game.GetType().Name} were read while a play may have been on its way, and are read again");
        _again = null;
        readAgain();
    }
}
