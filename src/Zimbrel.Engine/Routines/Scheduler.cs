namespace Zimbrel.Engine;

/// <summary>Resumes the running routines in the order in which they first waited.</summary>
internal static class Scheduler
{
    private static readonly List<RoutineHandle> Waiting = [];
    private static readonly List<RoutineHandle> Starting = [];

    public static RoutineHandle Start(Component owner, Routine routine)
    {
        var handle = new RoutineHandle(owner, routine);
        if (!owner.IsInActiveObject)
        {
            Log.Error($"A routine cannot start on the inactive {owner.GetType().Name}.");
            handle.Stop();
            return handle;
        }

        // Queued after the routines that it starts, so that it can go on in the frame in which they end.
        Starting.Add(handle);
        handle.Run();
        Starting.Remove(handle);
        if (!handle.IsDone)
        {
            Waiting.Add(handle);
        }

        return handle;
    }

    public static void StopAll(Component owner)
    {
        StopAll(owner, Starting);
        StopAll(owner, Waiting);
    }

    public static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].Resume(endOfFrame);
        }

        Waiting.RemoveAll(static handle => handle.IsDone);
    }

    private static void StopAll(Component owner, List<RoutineHandle> handles)
    {
        for (int i = 0, count = handles.Count; i < count && owner.RoutineCount > 0; i++)
        {
            if (handles[i].Owner == owner)
            {
                handles[i].Stop();
            }
        }
    }
}
