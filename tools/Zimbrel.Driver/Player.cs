using System.Collections.Concurrent;
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Zimbrel.Backend;
using Zimbrel.Local;

namespace Zimbrel.Driver;

/// <summary>How a driven game starts. Without a data folder it gets a fresh temporary one.</summary>
/// <param name="Quiet">No built-in campaign or tip interrupts the run.</param>
public sealed record PlayerSetup(GameOptions Options, DateTimeOffset Now, int Seed, bool Quiet = false);

/// <summary>
/// Plays the real game without a window, on a hand-stepped clock and through real hit-testing. The engine's state is
/// process-wide, so there is one player to a process or load context. Points are viewport units from the top left.
/// </summary>
public sealed class Player : IDisposable
{
    private const int PatienceSeconds = 60;

    private readonly ConcurrentQueue<string> _log = new();
    private readonly FakeTimeProvider _clock;
    private readonly DirectoryInfo? _temporaryFolder;
    private readonly Launcher _launcher;
    private string? _fault;

    /// <param name="startGame">False starts the bare engine, with no scene.</param>
    public Player(PlayerSetup setup, bool startGame = true)
    {
        Log.Written += Record;
        _clock = new FakeTimeProvider(setup.Now.ToUniversalTime());
        _clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Driver", setup.Now.Offset, $"(UTC{setup.Now:zzz}) Driver", "Driver"));
        _temporaryFolder = setup.Options.DataFolder is null ? Directory.CreateTempSubdirectory("zimbrel-") : null;
        _launcher = Launcher.Prepare(setup.Options with { DataFolder = setup.Options.DataFolder ?? _temporaryFolder!.FullName }, _clock, setup.Seed);
        if (setup.Quiet && startGame)
        {
            QuietFolder.Prepare(DataFolder);
        }

        var host = new AppHost
        {
            DataFolder = DataFolder,
            Clock = _clock,
            Random = new Random(setup.Seed),
            Http = Network,
            SecureStorage = new SecureStorage(new EncryptedVault(DataFolder)),
        };
        (startGame ? _launcher.Start : (Action<AppHost>)App.Start)(host);
    }

    public Network Network { get; } = new();

    /// <summary>Runs one frame. The benchmark puts in one that also draws, and times both.</summary>
    public Action Step { get; set; } = App.Step;

    public string DataFolder => _launcher.DataFolder;

    public LocalBackend Backend => _launcher.Backend ?? throw new DriverException("The game is on another backend.");

    public IEnumerable<string> LogLines => _log;

    public Player Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Whole ticks that add up to exactly one second in sixty frames.
            var frame = Time.FrameCount;
            _clock.Advance(TimeSpan.FromTicks(
                (frame + 1) * TimeSpan.TicksPerSecond / Time.StepsPerSecond - frame * TimeSpan.TicksPerSecond / Time.StepsPerSecond));
            Network.Advance();
            Step();
            ThrowIfFaulted();
        }

        return this;
    }

    public Player Seconds(double seconds) => Frames((int)Math.Round(seconds * Time.StepsPerSecond));

    public Player WaitUntil(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            _ = frames < PatienceSeconds * Time.StepsPerSecond
                ? Frames(1)
                : throw new DriverException($"Waited in vain for {what}. {Scenes.ActiveName} shows: {string.Join(" | ", Screen.Texts())}");
        }

        return this;
    }

    public Player WaitFor(string text) => WaitUntil(() => Screen.Shows(text), $"\"{text}\"");

    /// <summary>Waits until a control with this label or object name can be pressed and stands still, and clicks it.</summary>
    public Player Tap(string text)
    {
        Vector2? point = null;
        WaitUntil(() => point == (point = Screen.Locate(text)) && point is not null, $"the control \"{text}\"");
        return Click(point!.Value.X, Viewport.Height - point.Value.Y);
    }

    public Player Click(float x, float y) => Drag(x, y, x, y, frames: 0);

    public Player Drag(float fromX, float fromY, float toX, float toY, int frames = 12)
    {
        var (from, to) = (new Vector2(fromX, Viewport.Height - fromY), new Vector2(toX, Viewport.Height - toY));
        Input.ReportPointerDown(0, from);
        Frames(1);
        for (var i = 1f; i <= frames; i++)
        {
            Input.ReportPointerMove(0, Vector2.Lerp(from, to, i / frames));
            Frames(1);
        }

        Input.ReportPointerUp(0, to);
        return Frames(1);
    }

    public Player Wheel(float x, float y, float notches)
    {
        Input.ReportPointerMove(0, new Vector2(x, Viewport.Height - y));
        Input.ReportWheel(new Vector2(0, notches));
        return Frames(1);
    }

    public Player Type(string text)
    {
        Input.ReportText(TextField.Focused is null ? throw new DriverException("No text field has the keyboard.") : text);
        return Frames(1);
    }

    public Player Press(Key key, bool shift = false)
    {
        Input.ReportKey(key, shift);
        return Frames(1);
    }

    /// <summary>Minimises the game for a while.</summary>
    public Player Pause(double seconds)
    {
        App.Pause();
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Resume();
        return Frames(1);
    }

    public Player SaveShot(string path)
    {
        using var image = Screen.Capture(new SKSizeI(2 * Viewport.Width, 2 * Viewport.Height));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        ThrowIfFaulted();
        return this;
    }

    /// <summary>Closes the game in order. Disposing without it is as good as killing the process.</summary>
    public void Quit()
    {
        App.Quit();
        ThrowIfFaulted();
    }

    /// <summary>Hands over the logged exception that would otherwise fail the next step.</summary>
    public string? TakeFault() => Interlocked.Exchange(ref _fault, null);

    public void Dispose()
    {
        Log.Written -= Record;
        Network.Dispose();
        _launcher.Dispose();
        _temporaryFolder?.Delete(recursive: true);
    }

    private void Record(LogLevel level, string text)
    {
        _log.Enqueue(text);
        _fault ??= level == LogLevel.Exception ? text : null;
    }

    private void ThrowIfFaulted()
    {
        if (TakeFault() is { } fault)
        {
            throw new DriverException($"The game logged an exception: {fault}");
        }
    }
}
