namespace Zimbrel.Driver;

/// <summary>What a soak is asked for and how far it has come. It travels from launch to launch as JSON.</summary>
internal sealed record SoakRun(int Seed, double Minutes, bool WithFaults, string DataFolder)
{
    private const int RememberedActions = 40;

    public DateTimeOffset Now { get; set; }

    public double SecondsPlayed { get; set; }

    public int Launches { get; set; }

    public int Actions { get; set; }

    public int Faults { get; set; }

    public int BookChecks { get; set; }

    /// <summary>How many user records the game has asked for.</summary>
    public int Records { get; set; }

    public SortedSet<string> ScenesVisited { get; init; } = [];

    /// <summary>How often each control has been pressed, by scene and name.</summary>
    public Dictionary<string, int> Presses { get; init; } = [];

    public Queue<string> LastActions { get; init; } = [];

    public string? Failure { get; set; }

    public bool IsOver => Failure is not null || SecondsPlayed >= Minutes * 60;

    public void Note(string what)
    {
        LastActions.Enqueue($"{TimeSpan.FromSeconds(SecondsPlayed):hh\\:mm\\:ss\\.f} {Scenes.ActiveName}: {what}");
        if (LastActions.Count > RememberedActions)
        {
            LastActions.Dequeue();
        }
    }
}
