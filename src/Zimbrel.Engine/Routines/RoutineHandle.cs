/*
 * Runs a routine and those nested in it as one stack of calls, of which only the top one advances.
 * The scheduler calls Run once to start it, then Resume in both passes of a frame until IsDone is
 * set. Each yield that suspends leaves its wait here, and a later Run goes on only once that is
 * over. A normal end, a fault and a call from outside all unwind the stack through Stop.
 */
namespace Zimbrel.Engine;

/// <summary>One run of a routine. Handles are never reused, so a stale one stops nothing.</summary>
public sealed class RoutineHandle : IPending
{
    private readonly Stack<Routine> _calls = new(2);
    private Wait _wait;
    private long _waitingSince;
    private bool _executing;

    internal RoutineHandle(Component owner, Routine routine)
    {
        Owner = owner;
        owner.RoutineCount++;
        _calls.Push(routine);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the routine where it stands. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsDone)
        {
            // Set before unwinding, so that a finally block that calls Stop again does not lower
            // the owner's count twice.
            IsDone = true;
            Owner.RoutineCount--;
        }

        // A routine that stops itself is unwound when it next yields.
        while (!_executing && _calls.TryPop(out var routine))
        {
            App.Guard(routine, static unfinished => unfinished.Dispose());
        }
    }

    internal void Resume(bool endOfFrame)
    {
        // An end-of-frame wait may end in the frame it began in; any other yielded in frame 7 is
        // due from frame 8.
        var due = _wait.Kind == WaitKind.EndOfFrame ? endOfFrame : !endOfFrame && _waitingSince < Time.FrameCount;
        if (due && !IsDone && !App.IsHeld(Owner.Object))
        {
            Run();
        }
    }

    internal void Run()
    {
        // Stays true when the routine throws, so a fault also ends the callers below it on the
        // stack.
        var ended = true;
        _executing = true;
        try
        {
            // The first run gets through because a default wait counts as over.
            ended = _wait.IsOver && RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Cleared first, since Stop unwinds nothing while this is set.
        _executing = false;
        if (ended || IsDone)
        {
            Stop();
        }
    }

    /// <summary>Tells whether the routine has ended.</summary>
    private bool RunToNextWait()
    {
        while (!IsDone && _calls.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                // The caller beneath goes on at once, in the same frame.
                _calls.Pop().Dispose();
                continue;
            }

            (_wait, _waitingSince) = (routine.Current, Time.FrameCount);
            switch (_wait.Kind)
            {
                case WaitKind.Unknown: throw new InvalidOperationException($"{routine} yielded an unknown kind of wait.");
                case WaitKind.Nested: _calls.Push(_wait.Nested); break;
                case WaitKind.Pending or WaitKind.Condition when _wait.IsOver: break;
                default: return false;
            }
        }

        return true;
    }
}
