namespace Zimbrel.Engine;

/// <summary>
/// Whether what changes now is ambient motion: a slow loop that runs by itself, such as a pulse or turning rays, which can be
/// shown at a slower pace while the player does nothing. Every other change is lively and is shown on the next frame.
/// </summary>
public static class Ambient
{
    private static int s_depth;

    public static bool IsMoving => s_depth > 0;

    /// <summary>Counts the changes that may show and that no ambient motion made, so that a frame of none need not be looked over.</summary>
    internal static long LivelyChanges { get; private set; }

    /// <summary>Notes a change of what is drawn; it is lively unless ambient motion makes it.</summary>
    internal static void NoteChange() => LivelyChanges += IsMoving ? 0 : 1;

    /// <summary>Runs an action whose changes are ambient motion.</summary>
    public static void Move<T>(T state, Action<T> move)
    {
        s_depth++;
        try
        {
            move(state);
        }
        finally
        {
            s_depth--;
        }
    }
}
