/*
 * Takes a data folder for one run, works out which hosts the game talks to, and then boots the
 * game with them. Prepare does all that can fail for the player's reasons and turns file errors
 * into a LaunchException; Start hands the prepared settings to the engine. The constructor
 * acquires the lock, log and backend in that order, and Dispose gives them back in reverse.
 */
using Zimbrel.Backend;

namespace Zimbrel.Local;

/// <summary>One run of the game on a data folder: its lock, log, settings, built-in backend and local services.</summary>
public sealed class Launcher : IDisposable
{
    private readonly IDisposable _lock;
    private readonly SettingsFile _settings;
    private readonly string? _notification;

    private Launcher(string dataFolder, GameOptions options, TimeProvider clock, int? seed)
    {
        (DataFolder, _notification) = (dataFolder, options.Notification);
        // Taken outside the try, since there is nothing to release when another run holds the
        // folder.
        _lock = DataFolderLock.TryTake(dataFolder) ?? throw new LaunchException($"Zimbrel is already running on {dataFolder}.");
        try
        {
            Log.Open(dataFolder, clock);
            _settings = SettingsFile.Load(dataFolder);
            var hosts = options.Backend is { } host ? new Hosts(host, host, host, host) : _settings.Hosts;
            // Checked before gaps are filled, so a bad host is refused before a backend is
            // started.
            hosts.Check();
            if (hosts.HasGaps)
            {
                var backend = new BackendOptions(dataFolder) { Clock = clock, Seed = seed, Report = Log.Error };
                // A deal goal found in the data folder wins; without one, the default of
                // BackendOptions stays.
                Backend = LocalBackend.Start(backend with { DealGoal = LocalRemoteConfig.DealGoalIn(dataFolder) ?? backend.DealGoal });
                hosts = hosts.FilledWith(Backend.Address);
            }

            _settings = _settings with { Hosts = hosts };
        }
        catch
        {
            // No caller gets an instance whose constructor throws, so the lock must be released
            // here.
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    /// <summary>The built-in backend; null when every host is set.</summary>
    public LocalBackend? Backend { get; }

    /// <summary>Takes the data folder and sets the backend starting, without waiting for it.</summary>
    public static Launcher Prepare(GameOptions options, TimeProvider clock, int? seed = null)
    {
        // DoNotVerify gives the path even when the folder does not exist yet.
        var usual = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = Path.GetFullPath(options.DataFolder ?? Path.Combine(usual, "Zimbrel"));
        try
        {
            return new Launcher(folder, options, clock, seed);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Zimbrel cannot use the data folder {folder}: {failure.Message}");
        }
    }

    /// <summary>Starts the engine and loads the game's first scene.</summary>
    public void Start(AppHost host)
    {
        App.Start(host);
        GameBoot.Start(
            new AppSettings(_settings.Hosts.ForGame(), _settings.Web, _settings.Location.GeocodingHost, _settings.Keys),
            LocalServices.Create(_settings, Backend?.Address, _notification));
    }

    public void Dispose()
    {
        // The lock goes last, so that no other run can take the folder while this backend or log
        // is still open.
        Backend?.Dispose();
        Log.Close();
        _lock.Dispose();
    }
}
