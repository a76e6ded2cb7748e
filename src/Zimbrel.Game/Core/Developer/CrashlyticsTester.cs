namespace Zimbrel;

/// <summary>Raises one exception that nothing catches, to see it arrive in the log.</summary>
public sealed class CrashlyticsTester : Component
{
    public void Arm() => StartRoutine(IE_Crash());

    private static Routine IE_Crash()
    {
        yield return Wait.RealSeconds(30);
        throw new InvalidOperationException("test please ignore");
    }
}
