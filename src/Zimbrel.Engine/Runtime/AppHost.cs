namespace Zimbrel.Engine;

/// <summary>Everything the engine takes from the outside world, so that a test can supply its own.</summary>
public sealed record AppHost
{
    public required string DataFolder { get; init; }

    /// <summary>Real time, the wall clock and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required ISecureStorage SecureStorage { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Shows a web page outside the app; false when there is nothing to show it with.</summary>
    public Func<Uri, bool> OpenInBrowser { get; init; } = static _ => false;
}
