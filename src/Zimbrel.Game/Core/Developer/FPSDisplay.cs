/*
 * Keeps a running average of real frame time and writes it to the label every fifteenth frame.
 */
namespace Zimbrel;

/// <summary>Shows the smoothed real time between frames.</summary>
public sealed class FPSDisplay : Component
{
    private const int FramesPerRefresh = 15;

    public required Label label;

    private double deltaTime = Time.DeltaTime;
    private double _lastFrame;

    /// <summary>
    /// Time spent disabled must not count as one long frame.
    /// </summary>
    protected override void OnEnable() => _lastFrame = Time.Realtime;

    protected override void OnUpdate()
    {
        var now = Time.Realtime;
        // A 36 ms frame lifts an average of 16 ms to 18 ms.
        deltaTime += (now - _lastFrame - deltaTime) * 0.1;
        _lastFrame = now;
        if (Time.FrameCount % FramesPerRefresh == 0)
        {
            label.Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        }
    }
}
