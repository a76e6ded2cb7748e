using Zimbrel.Local;

namespace Zimbrel.Tests;

/// <summary>Runs a test's static lambda in a fresh copy of the game. Arguments must be of framework types or be left out.</summary>
public static class Sandbox
{
    /// <summary>Launches the game on a new data folder.</summary>
    public static void Play(Action<Player> journey)
    {
        using var install = new Installation();
        install.Play(journey);
    }

    public static void Play<T>(T argument, Action<Player, T> journey)
    {
        using var install = new Installation();
        install.Play(argument, journey);
    }

    /// <summary>Starts the bare engine, with no scene.</summary>
    public static void Bare(Action<Player> test)
    {
        using var install = new Installation();
        install.Run(test, [], startGame: false);
    }

    public static void Bare<T>(T argument, Action<Player, T> test)
    {
        using var install = new Installation();
        install.Run(test, [argument], startGame: false);
    }

    internal static void RunInside(
        int methodToken, object?[] arguments, string folder, DateTimeOffset now, string? notification, bool quiet, bool startGame)
    {
        // Continuations of the game's requests must run inline, as they do under a host.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            var options = new GameOptions { DataFolder = folder, Notification = notification };
            using var player = new Player(new PlayerSetup(options, now, Seed: 1, quiet), startGame);
            var body = typeof(Sandbox).Module.ResolveMethod(methodToken)!;
            var target = body.IsStatic ? null : Activator.CreateInstance(body.DeclaringType!, nonPublic: true);
            body.Invoke(target, System.Reflection.BindingFlags.DoNotWrapExceptions, null, [player, .. arguments], null);
            player.Quit();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
