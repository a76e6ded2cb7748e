using System.Diagnostics;
using Zimbrel.Desktop;

namespace Zimbrel.Driver;

/// <summary>The figures of one scene, in milliseconds and bytes.</summary>
internal sealed record SceneFigures(string Scene, double MedianMs, double P99Ms, double StepMs, double IdleBytesPerFrame);

/// <summary>Steps and draws frames, and notes what each one costs. Time spent waiting for the backend is not counted.</summary>
internal sealed class FrameMeter(GameWindow window, Network network)
{
    private readonly List<(double Step, double Frame, long Bytes)> _frames = [];

    public void Reset() => _frames.Clear();

    public void RunFrame()
    {
        var (waited, allocated, start) = (network.Waiting.Elapsed, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Step();
        waited = network.Waiting.Elapsed - waited;
        var step = Stopwatch.GetElapsedTime(start) - waited;
        window.Present();
        Renderer.Gpu!.Flush(submit: true, synchronous: true);
        var frame = Stopwatch.GetElapsedTime(start) - waited;
        _frames.Add((step.TotalMilliseconds, frame.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    /// <summary>Sums up the frames since the last reset, of which the last ones were at rest.</summary>
    public SceneFigures Read(int framesAtRest)
    {
        var (frames, steps) = (_frames.ConvertAll(static frame => frame.Frame), _frames.ConvertAll(static frame => frame.Step));
        var bytes = _frames.TakeLast(framesAtRest).Average(static frame => frame.Bytes);
        return new SceneFigures(Scenes.ActiveName, Quantile(frames, 0.5), Quantile(frames, 0.99), Quantile(steps, 0.5), Math.Round(bytes, 1));
    }

    private static double Quantile(List<double> values, double share) => Math.Round(values.Order().ElementAt((int)(values.Count * share)), 3);
}
