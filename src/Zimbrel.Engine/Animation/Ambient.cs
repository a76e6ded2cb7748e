namespace Zimbrel.Engine;

/// <summary>
/// Whether what changes now is ambient motion: a slow loop that runs by itself, such as a pulse or turning rays, which can be
/// shown at a slower pace while the player does nothing. Every other change is lively and is shown on the next frame.
/// </summary>
public static class Ambient
{
    private static int s_depth;

    public static bool IsMoving => s_depth > 0;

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
