namespace Zimbrel;

/// <summary>The real deal's counters, which the rest of the app reads.</summary>
public static class RealDealGameManager
{
    public static int SpinsLeft { get; set; }

    public static int CountOfUsedSpins { get; set; }
}
