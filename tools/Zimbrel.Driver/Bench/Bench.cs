/*
 * Times a scripted session in a real window. Run hangs the meter's RunFrame on the player's Step,
 * so that the frames which the player's actions run are recorded. Play first takes the idle CPU
 * share on the login page and in the lobby, then measures the lobby in place and visits the games
 * one after another. They share one meter, which is emptied before each measurement. The result
 * goes out as JSON or as text, and a DriverException or LaunchException becomes a message and exit
 * code 1.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Zimbrel.Backend;
using Zimbrel.Desktop;
using Zimbrel.Local;

namespace Zimbrel.Driver;

/// <summary>Plays the lobby and each game through a win in the real window, uncapped, and reports what the frames cost, in wall time
/// and in the process's CPU time.</summary>
internal sealed class Bench(Player player, FrameMeter meter, GameWindow window)
{
    private const double SettlingSeconds = 2;
    private const double RestingSeconds = 8;

    private const int WindowHeight = 960;
    /// <summary>
    /// Measure runs this many frames last and has Read split off the same number, so frames in play
    /// cannot slip into the figures at rest.
    /// </summary>
    private const int FramesAtRest = 600;
    /// <summary>
    /// In seconds of the game, one for each pass of the loop. With the control tried at seconds 0,
    /// 10, up to 230, that makes at most 24 tries.
    /// </summary>
    private const int LongestWaitForAWin = 240;

    /// <summary>
    /// The fixed start and the fixed seed give each run the same starting conditions.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public static int Run(bool onCpu, bool json, TextWriter output, TextWriter errors)
    {
        try
        {
            using var window = GameWindow.OpenUncapped(WindowHeight, onCpu);
            using var player = new Player(new PlayerSetup(new GameOptions(), Noon, Seed: 1, Quiet: true));
            var meter = new FrameMeter(window, player.Network);
            player.Step = meter.RunFrame;
            var (figures, rest) = new Bench(player, meter, window).Play();
            player.Quit();
            output.WriteLine(json
                ? JsonSerializer.Serialize(new { Scenes = figures, Rest = rest }, new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true })
                : string.Join(Environment.NewLine, [.. figures.Select(Line), Line(rest)]));
            return 0;
        }
        catch (Exception failure) when (failure is DriverException or LaunchException)
        {
            errors.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>
    /// The line of all the scene's frames, then one for those of its loading, one for its first frames, one for the frames in play and
    /// one for those at rest.
    /// </summary>
    private static string Line(SceneFigures scene) => string.Join(
        Environment.NewLine,
        [
            string.Create(
                CultureInfo.InvariantCulture,
                $"{scene.Scene,-14} median {scene.MedianMs,5:F2} ms, p99 {scene.P99Ms,5:F2} ms, "
                    + $"CPU median {scene.CpuMedianMs,5:F2} ms, p99 {scene.CpuP99Ms,5:F2} ms, step {scene.StepMs:F3} ms, "
                    + $"{scene.IdleBytesPerFrame} B a frame at rest"),
            .. scene.Loading is { } loading ? [Part("loading", loading)] : Array.Empty<string>(),
            .. scene.Opening is { } opening ? [Part("first frames", opening)] : Array.Empty<string>(),
            Part("in play", scene.Play),
            Part("at rest", scene.Rest),
        ]);

    private static string Part(string name, FrameTimes times) => string.Create(
        CultureInfo.InvariantCulture,
        $"  {name,-13} median {times.MedianMs,5:F2} ms, p99 {times.P99Ms,5:F2} ms, "
            + $"CPU median {times.CpuMedianMs,5:F2} ms, p99 {times.CpuP99Ms,5:F2} ms, worst {times.MaxMs,6:F2} ms, {times.Frames} frames");

    private static string Line(RestFigures rest) => string.Create(
        CultureInfo.InvariantCulture,
        $"At rest in the window, whole process: login {rest.LoginCpuPercent:F1} % of a core, lobby {rest.LobbyCpuPercent:F1} %, "
            + $"over {rest.Seconds} s each");

    private (List<SceneFigures> Scenes, RestFigures AtRest) Play()
    {
        // The login page must be at rest before its CPU share is taken, and that has to happen
        // before EnterLobby leaves it.
        player.WaitUntil(static () => Screen.Locate("PLAY AS GUEST") is not null, "the login page").WaitUntilAtRest();
        var login = CpuAtRest();
        player.EnterLobby(static account => account.Coins = 1_000_000);
        var rest = new RestFigures(login, CpuAtRest(), RestingSeconds);
        // The elements are evaluated in order, and each one starts from the lobby that the one
        // before it left. The lobby goes through Measure alone, which is why its Loading and
        // Opening stay null.
        return (
        [
            Measure(() => player.Drag(300, 200, 60, 200).Seconds(2).Drag(60, 200, 300, 200).Seconds(2)
                .Wheel(187, 600, -10).Seconds(2).Wheel(187, 600, 10)),
            Visit(() => player.OpenCard(new Prize("LEVEL_10", Prize.Coins, 7500)), () => player.Rub().Seconds(2).WaitForCard()),
            Visit(() => player.Tap("SLOTS"), () => PlayUntilAWin("Spin")),
            Visit(() => player.Tap("SPINNER"), () => PlayUntilAWin("SpinButton")),
            Visit(() => player.Tap("RAFFLES"), ClaimATicket),
            Visit(() => player.Wheel(187, 600, -10).Tap("REEEEL DEAL"), () => PlayUntilAWin("BET")),
        ], rest);
    }

    /// <summary>
    /// The share of a core that the whole process takes while the game stands still in the window's own loop, on the real clock
    /// and at the pace that the game chooses, once it has settled into it.
    /// </summary>
    private double CpuAtRest()
    {
        // A plain step, because RunFrame would also present the frame, wait for the GPU and add to
        // the meter's list.
        player.Step = App.Step;
        var settling = Stopwatch.StartNew();
        FrameLoop.Run(window, () => player.Frames(1), () => settling.Elapsed.TotalSeconds >= SettlingSeconds);
        var (cpu, resting) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        FrameLoop.Run(window, () => player.Frames(1), () => resting.Elapsed.TotalSeconds >= RestingSeconds);
        // CPU time of all threads over wall time, so it can pass 100 % on several cores. With 0.4
        // s of CPU in 8 s the share is 0.05, returned as 5.0.
        var share = (Environment.CpuUsage.TotalTime - cpu) / resting.Elapsed;
        // Without this the later scenes would record no frames, and the meter cannot sum up an
        // empty list.
        player.Step = meter.RunFrame;
        return Math.Round(100 * share, 1);
    }

    /// <summary>
    /// Splits a visit into loading, first frames and play. Take empties the meter each time, so the
    /// first two stretches stay out of the scene's main figures; each needs at least one frame.
    /// </summary>
    private SceneFigures Visit(Action enter, Action play)
    {
        meter.Reset();
        enter();
        player.WaitUntil(static () => !StateTracker.InLobby, "a game");
        var loading = meter.Take();
        player.WaitUntilAtRest();
        var opening = meter.Take();
        var figures = Measure(play) with { Loading = loading, Opening = opening };
        // Only after Measure has read the meter, so the way back to the lobby is not charged to
        // the game.
        ScenesController.Instance.GoToMainScene();
        player.WaitForLobby();
        return figures;
    }

    private SceneFigures Measure(Action play)
    {
        meter.Reset();
        play();
        // The four seconds let the effects of the play run out and still count as play. The scene
        // must still be the active one here, since Read names the figures after it.
        player.Seconds(4).Frames(FramesAtRest);
        return meter.Read(FramesAtRest);
    }

    private void PlayUntilAWin(string control)
    {
        for (var second = 0; second < LongestWaitForAWin; second++)
        {
            // Taken anew before each click, so a win is a rise within one second, and the price of
            // a bet does not hide a later prize.
            var before = (UserData.UiUserInfo!.tokens, UserData.UiUserInfo.balance);
            // Closing comes first and is tried every second, the control only every tenth. If an
            // ad is open at second 10, it is closed and the control waits until second 20.
            if ((Screen.Locate("Close ad") ?? Screen.Locate("Close") ?? (second % 10 == 0 ? Screen.Locate(control) : null)) is { } point)
            {
                // Locate and Click count the height from opposite edges.
                player.Click(point.X, Viewport.Height - point.Y);
            }

            player.Seconds(1);
            // Only coins or cash end the loop; after a prize of spins or tickets it plays on.
            if (UserData.UiUserInfo.tokens > before.tokens || UserData.UiUserInfo.balance > before.balance)
            {
                return;
            }
        }

        throw new DriverException($"{Scenes.ActiveName} gave no win. It shows: {string.Join(" | ", Screen.Texts())}");
    }

    /// <summary>
    /// The row is clicked at a fixed point, so a layout that moves it leaves no MULTIPLY TICKETS to
    /// tap.
    /// </summary>
    private void ClaimATicket() => player.Wheel(187, 600, -10).Seconds(1).Wheel(187, 600, 10).Seconds(1).Click(187, 260)
        .Tap("MULTIPLY TICKETS").Tap("Close ad").Seconds(8);
}
