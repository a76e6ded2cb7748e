namespace Zimbrel;

/// <summary>Runs routines for others, so that they go on when the object that asked is hidden or destroyed.</summary>
public sealed class SequenceHelper : Singleton<SequenceHelper>
{
    public RoutineHandle? InvokeEnumerator(Routine? ie)
    {
        if (ie is null)
        {
            Log.Error("Enumerator == null");
        }

        return ie is null ? null : StartRoutine(ie);
    }

    /// <summary>Runs the routines strictly one after another.</summary>
    public RoutineHandle? InvokeEnumSequence(EnumeratorSequence? enumeratorSequence)
    {
        if (enumeratorSequence is null)
        {
            Log.Error("EnumeratorSequence == null");
        }

        return enumeratorSequence is null ? null : InvokeEnumerator(IE_InvokeEnumSequence(enumeratorSequence.Enumerators));
    }

    private Routine IE_InvokeEnumSequence(IReadOnlyList<Routine?> list)
    {
        foreach (var routine in list)
        {
            if (InvokeEnumerator(routine) is { } running)
            {
                yield return Wait.For(running);
            }
        }
    }
}

/// <summary>Routines to be run in order. Routines are single-use, and so is the sequence.</summary>
public sealed record EnumeratorSequence(params Routine?[] Enumerators);
