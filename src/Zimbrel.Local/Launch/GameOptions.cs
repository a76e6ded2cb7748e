using System.CommandLine;

namespace Zimbrel.Local;

/// <summary>What the command line says about a run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Null means the user's usual application-data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Replaces every host of the settings.</summary>
    public string? Backend { get; init; }

    /// <summary>The data, as JSON, of a notification that counts as having started the game.</summary>
    public string? Notification { get; init; }
}

/// <summary>Adds the game's own options to a command, for the window and the driver alike.</summary>
public sealed class GameOptionsParser
{
    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Keep all data in this folder instead of the usual application-data folder.",
    };

    private readonly Option<string> _backend = new("--backend")
    {
        HelpName = "URL",
        Description = "Play on this backend (scheme, host and port) instead of the built-in one.",
    };

    private readonly Option<string> _notification = new("--notification")
    {
        HelpName = "JSON",
        Description = """Start as if a notification with this data had been opened, such as {"game":"slots"} or {"promotion":"slot-spins"}.""",
    };

    public GameOptionsParser(Command command)
    {
        command.Add(_dataFolder);
        command.Add(_backend);
        command.Add(_notification);
    }

    public GameOptions Read(ParseResult arguments) => new()
    {
        DataFolder = arguments.GetValue(_dataFolder),
        Backend = arguments.GetValue(_backend),
        Notification = arguments.GetValue(_notification),
    };
}
