namespace Zimbrel.Backend;

/// <summary>Where a backend keeps its data, and what it takes from its host.</summary>
public sealed record BackendOptions(string DataFolder)
{
    /// <summary>0 takes the port of the folder's first run if it is free, so that invite links last, and else any.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>With a seed, the same requests in the same order have the same outcomes. Tokens are always unpredictable.</summary>
    public int? Seed { get; init; }

    /// <summary>The real-deal plays in a day that earn its goal. The client's remote configuration must say the same.</summary>
    public int DealGoal { get; init; } = 10;

    /// <summary>Receives a line for every fault of the backend itself.</summary>
    public Action<string> Report { get; init; } = static _ => { };
}
