namespace Zimbrel.Engine;

/// <summary>
/// When to show a frame, counted in steps of logic. Any lively change is shown on the step that makes it; once no input has
/// come for <see cref="QuietSteps"/>, a change made only by ambient motion is shown every <see cref="SlowSteps"/> steps.
/// </summary>
public sealed class FramePace
{
    public const int QuietSteps = Time.StepsPerSecond;
    public const int SlowSteps = 2;

    private long _inputAt;
    private long _shownAt;

    /// <summary>Whether no input has come for <see cref="QuietSteps"/>.</summary>
    public bool IsQuiet => Time.FrameCount - _inputAt >= QuietSteps;

    /// <summary>Whether a frame that only ambient motion changed may wait for a later step.</summary>
    public bool AmbientMayWait => IsQuiet && Time.FrameCount - _shownAt < SlowSteps;

    /// <summary>Call when input comes, before the steps that read it.</summary>
    public void NoteInput() => _inputAt = Time.FrameCount;

    public void NoteShown() => _shownAt = Time.FrameCount;
}
