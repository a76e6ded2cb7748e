/*
 * Plays the game in repeated launches until the asked-for time is used up or a launch fails, then
 * reports the tallies and an exit code. The state goes into each launch as JSON and comes back as
 * JSON, so only what survives serialisation reaches the next one. The data folder stays the same
 * throughout, which lets a launch meet what earlier ones saved there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zimbrel.Local;

namespace Zimbrel.Driver;

/// <summary>Lets a restless player loose on one installation, launch after launch. A seed replays the same run.</summary>
public static class Soak
{
    private const double AdTroubleChance = 0.2;

    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Returns the exit code. A data folder that was not given is removed after a clean run.</summary>
    public static int Run(int seed, double minutes, bool faults, string? dataFolder, TextWriter output)
    {
        // The start falls on a whole minute within seven days of the first day, since Next(10080)
        // gives 0 to 10079.
        var run = new SoakRun(seed, minutes, faults, dataFolder ?? Directory.CreateTempSubdirectory("zimbrel-soak-").FullName)
        {
            Now = FirstDay.AddMinutes(new Random(seed).Next(7 * 24 * 60)),
        };
        while (!run.IsOver)
        {
            // The returned copy replaces the old one; changes made inside the launch are not seen
            // otherwise.
            run = JsonSerializer.Deserialize<SoakRun>((string)FreshGame.Call(Launch, JsonSerializer.Serialize(run))!)!;
        }

        if (run.Failure is not null)
        {
            output.WriteLine(string.Join(Environment.NewLine, run.LastActions));
            output.WriteLine($"Seed {seed} failed: {run.Failure}");
            output.WriteLine($"Its log and last picture are in {run.DataFolder}");
        }
        else if (dataFolder is null)
        {
            Directory.Delete(run.DataFolder, recursive: true);
        }

        output.WriteLine($"seed {seed}: {run.Actions} actions, {run.Faults} faults, {run.Launches} launches, {run.BookChecks} checks of the books, "
            + $"{run.Records} user records in {run.SecondsPlayed / 60:0.0} min, "
            + $"scenes {string.Join(' ', run.ScenesVisited)}");
        return run.Failure is null ? 0 : 1;
    }

    private static string Launch(string state)
    {
        var run = JsonSerializer.Deserialize<SoakRun>(state)!;
        // Each launch gets its own repeatable dice: seed 3 on its third launch gives 3 * 7919 + 2
        // = 23759. Large seeds wrap round instead of throwing.
        var dice = new Random(unchecked(run.Seed * 7919 + run.Launches++));
        if (run.WithFaults)
        {
            SpoilAds(run, dice);
        }

        using var player = new Player(new PlayerSetup(new GameOptions { DataFolder = run.DataFolder }, run.Now, dice.Next()));
        try
        {
            new RestlessPlayer(player, run, dice).Play();
        }
        catch (DriverException failure)
        {
            // A recorded failure makes the run over, which ends the loop in Run. Other exceptions
            // are not caught here.
            run.Failure = failure.Message;
            player.SaveShot(Path.Combine(run.DataFolder, "failure.png"));
        }
        finally
        {
            run.Records += player.Network.To(MainApi.UserInfoApi).Count;
        }

        return JsonSerializer.Serialize(run);
    }

    private static void SpoilAds(SoakRun run, Random dice)
    {
        // Both dice are thrown every time, so later throws do not shift with the outcome. Trouble
        // of either kind has a chance of 1 - 0.8 * 0.8 = 0.36, and both together count as one
        // fault.
        var (noFill, failToDisplay) = (dice.NextDouble() < AdTroubleChance, dice.NextDouble() < AdTroubleChance);
        run.Faults += noFill || failToDisplay ? 1 : 0;
        var settings = new JsonObject { ["Ads"] = new JsonObject { ["NoFill"] = noFill, ["FailToDisplay"] = failToDisplay } };
        Directory.CreateDirectory(run.DataFolder);
        // Overwrites the previous launch's settings, so old ad trouble does not linger.
        File.WriteAllText(Path.Combine(run.DataFolder, "settings.json"), settings.ToJsonString());
    }
}
