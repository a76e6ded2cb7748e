namespace Zimbrel.Engine;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    // Sums of frame times land a hair short of round figures; this keeps one second at sixty frames.
    private const double Tolerance = 1e-4;

    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(WaitKind kind, double deadline = 0, object? subject = null) =>
        (Kind, _deadline, _subject) = (kind, deadline, subject);

    public static Wait Frame => new(WaitKind.Frame);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal Routine Nested => (Routine)_subject!;

    internal bool IsOver => Kind switch
    {
        WaitKind.Seconds => Time.Elapsed + Tolerance >= _deadline,
        WaitKind.RealSeconds => Time.Realtime + Tolerance >= _deadline,
        WaitKind.Pending => ((IPending)_subject!).IsDone,
        WaitKind.Condition => ((Func<bool>)_subject!)(),
        _ => true,
    };

    /// <summary>Game seconds from now, and at least one frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, Time.Elapsed + seconds);

    /// <summary>Real seconds from now, and at least one frame.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, Time.Realtime + seconds);

    /// <summary>Runs another routine as a part of this one; stopping this one stops both.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Until a request, a scene load or a routine running on its own is done. No frame is lost if it is already.</summary>
    public static Wait For(IPending pending) => new(WaitKind.Pending, subject: pending);

    /// <summary>Until a condition holds, tested now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}

internal enum WaitKind { Unknown, Frame, EndOfFrame, Seconds, RealSeconds, Nested, Pending, Condition }
