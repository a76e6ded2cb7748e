namespace Zimbrel.Backend;

/// <summary>Where a player stands on the seven-day reward track.</summary>
public sealed class RewardTrack
{
    /// <summary>The last day granted, from 1 to 7; 0 before the first.</summary>
    public int Day { get; set; }

    /// <summary>The date of the next grant. A player who comes later than that starts again at day 1.</summary>
    public DateOnly NextDue { get; set; }

    /// <summary>The segment, from 1, that this day's wheel stops on; 0 on a day without the wheel.</summary>
    public int WheelPosition { get; set; }

    /// <summary>The day's prize has not been shown: its track has not been fetched, or its wheel not spun.</summary>
    public bool Unseen { get; set; }
}
