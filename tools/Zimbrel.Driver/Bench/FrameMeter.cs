using System.Diagnostics;
using Zimbrel.Desktop;

namespace Zimbrel.Driver;

/// <summary>
/// The figures of one scene, in milliseconds and bytes. The first four are of all its frames, as they have always been; the same
/// follow apart for the frames in play and for those at rest. The CPU times are the whole process's, all threads.
/// </summary>
internal sealed record SceneFigures(
    string Scene, double MedianMs, double P99Ms, double CpuMedianMs, double CpuP99Ms, double StepMs, double IdleBytesPerFrame,
    FrameTimes Play, FrameTimes Rest)
{
    /// <summary>The frames from the press that opened the scene until the one that built it, under the loading screen; null for the lobby.</summary>
    public FrameTimes? Loading { get; init; }

    /// <summary>The scene's first frames, from the one after it was built until it was at rest; null for the lobby.</summary>
    public FrameTimes? Opening { get; init; }
}

/// <summary>The share of one core, in percent, that the whole process takes at rest in the window on the login page and in the lobby.</summary>
internal sealed record RestFigures(double LoginCpuPercent, double LobbyCpuPercent, double Seconds);

/// <summary>The wall and CPU times of some of a scene's frames, in milliseconds.</summary>
internal sealed record FrameTimes(int Frames, double MedianMs, double P99Ms, double CpuMedianMs, double CpuP99Ms)
{
    public double MaxMs { get; init; }
}

/// <summary>Steps and draws frames, and notes what each one costs. Time spent waiting for the backend is not counted in the wall
/// time, but the CPU time of such a frame holds what the built-in backend did meanwhile.</summary>
/// <remarks>An OpenGL that draws on the CPU does so in threads of its own, which only the CPU time shows.</remarks>
internal sealed class FrameMeter(GameWindow window, Network network)
{
    private readonly List<(double Step, double Frame, double Cpu, long Bytes)> _frames = [];

    public void Reset() => _frames.Clear();

    /// <summary>Sums up the frames since the last reset, and starts again.</summary>
    public FrameTimes Take()
    {
        var times = Times(_frames);
        Reset();
        return times;
    }

    public void RunFrame()
    {
        var cpu = Environment.CpuUsage.TotalTime;
        var (waited, allocated, start) = (network.Waiting.Elapsed, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Step();
        waited = network.Waiting.Elapsed - waited;
        var step = Stopwatch.GetElapsedTime(start) - waited;
        window.Present();
        Renderer.Gpu?.Flush(submit: true, synchronous: true);
        var frame = Stopwatch.GetElapsedTime(start) - waited;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _frames.Add((step.TotalMilliseconds, frame.TotalMilliseconds, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds, bytes));
    }

    /// <summary>
    /// Sums up the frames since the last reset, of which the last ones were at rest; those before them, from the first press to
    /// the end of what it set going, were in play.
    /// </summary>
    public SceneFigures Read(int framesAtRest)
    {
        var all = Times(_frames);
        var bytes = _frames.TakeLast(framesAtRest).Average(static frame => frame.Bytes);
        return new SceneFigures(
            Scenes.ActiveName,
            all.MedianMs,
            all.P99Ms,
            all.CpuMedianMs,
            all.CpuP99Ms,
            Quantile(_frames.ConvertAll(static frame => frame.Step), 0.5),
            Math.Round(bytes, 1),
            Times(_frames[..^framesAtRest]),
            Times(_frames[^framesAtRest..]));
    }

    private static FrameTimes Times(List<(double Step, double Frame, double Cpu, long Bytes)> frames)
    {
        var (wall, cpu) = (frames.ConvertAll(static frame => frame.Frame), frames.ConvertAll(static frame => frame.Cpu));
        return new FrameTimes(frames.Count, Quantile(wall, 0.5), Quantile(wall, 0.99), Quantile(cpu, 0.5), Quantile(cpu, 0.99))
        {
            MaxMs = Math.Round(wall.Max(), 3),
        };
    }

    private static double Quantile(List<double> values, double share) => Math.Round(values.Order().ElementAt((int)(values.Count * share)), 3);
}
