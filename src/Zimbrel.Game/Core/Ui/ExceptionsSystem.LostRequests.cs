namespace Zimbrel;

// The lost-request queue: unstarted copies of failed requests, replayed after a new login and given up in the lobby.
public sealed partial class ExceptionsSystem
{
    private readonly List<Routine> _lostRequests = [];
    private int _replaying;

    public bool IsReplaying => _replaying > 0;

    public void TryAddEnumeratorToList(Routine? routine)
    {
        if (routine is not null)
        {
            _lostRequests.Add(routine);
        }
    }

    /// <summary>Starts every parked request, newest first. Each leaves the queue as it starts, so none is started twice.</summary>
    public Routine IE_TryLoadLostRequests()
    {
        var parked = Enumerable.Reverse(_lostRequests).ToList();
        _lostRequests.Clear();
        parked.ForEach(routine => StartRoutine(IE_Replay(routine)));
        yield return Wait.Frame;
    }

    public void DeleteLostRequest(Routine routine) => _lostRequests.Remove(routine);

    /// <summary>Gives the parked requests up, and with them the answers that the books awaited from them.</summary>
    public void ClearLostRequests()
    {
        _lostRequests.Clear();
        UserData.GiveUpKept();
    }

    public void DeleteAllLostRequests() => ClearLostRequests();

    private Routine IE_Replay(Routine routine)
    {
        _replaying++;
        yield return Wait.For(StartRoutine(routine));
        _replaying--;
    }
}
