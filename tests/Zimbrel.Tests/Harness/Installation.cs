using System.Reflection;

namespace Zimbrel.Tests;

/// <summary>A data folder on which the game can be launched again and again, each time with all its static state new.</summary>
public sealed class Installation : IDisposable
{
    /// <summary>A Wednesday.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 15, 0, 0, TimeSpan.Zero);

    /// <summary>Keeps the built-in campaigns and tips from interrupting a journey. Those that a test brings itself still show.</summary>
    public bool Quiet { get; init; } = true;

    /// <summary>The data of the notification that starts the game.</summary>
    public string? Notification { get; set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zimbrel-test-").FullName;

    /// <summary>Puts a file into the data folder.</summary>
    public Installation With(string name, string content)
    {
        File.WriteAllText(Path.Combine(Folder, name), content);
        return this;
    }

    public void Play(Action<Player> journey) => Run(journey, [], startGame: true);

    public void Play<T>(T argument, Action<Player, T> journey) => Run(journey, [argument], startGame: true);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    internal void Run(Delegate body, object?[] arguments, bool startGame)
    {
        Assert.True(body.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) is null or [], "The lambda must be static.");
        FreshGame.Call(Sandbox.RunInside, body.Method.MetadataToken, arguments, Folder, Now, Notification, Quiet, startGame);
    }
}
