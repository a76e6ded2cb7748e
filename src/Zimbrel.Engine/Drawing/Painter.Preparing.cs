namespace Zimbrel.Engine;

public sealed partial class Painter
{
    private static SKPicture? s_nothing;

    private readonly List<SKImage> _standIns = [];

    /// <summary>
    /// Set while the pictures of a scene are made ready: sprites are then painted ahead on other threads, and each image
    /// handed out is a stand-in of the right size that shows nothing.
    /// </summary>
    public bool IsPreparing { get; internal set; }

    /// <summary>Lets the stand-ins go once the pictures have been made ready.</summary>
    internal void EndPreparing()
    {
        IsPreparing = false;
        _standIns.ForEach(static standIn => standIn.Dispose());
        _standIns.Clear();
    }

    private SKImage StandIn(SKSizeI pixels)
    {
        if (s_nothing is null)
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(1, 1));
            s_nothing = recorder.EndRecording();
        }

        var standIn = SKImage.FromPicture(s_nothing, pixels);
        _standIns.Add(standIn);
        return standIn;
    }
}
