/*
 * Turns lines of text into calls on one Player. Run reads and counts the lines, and Execute picks
 * the call from the first word and the arguments that Numbers has parsed. A failure that Run
 * catches becomes one error line and exit code 1; the end of the input quits the game and returns
 * 0.
 */
using System.Globalization;
using Zimbrel.Local;

namespace Zimbrel.Driver;

/// <summary>The driver's command language.</summary>
public static class Script
{
    /// <summary>About thirty years, which the clock can still count.</summary>
    private const float MaxSeconds = 1e9f;

    /// <summary>Runs every line and returns the exit code; the first failure ends the run and names its line.</summary>
    public static int Run(PlayerSetup setup, TextReader input, TextWriter output, TextWriter errors)
    {
        var (number, line) = (0, "start");
        try
        {
            using var player = new Player(setup);
            for (number = 1; (line = input.ReadLine()?.Trim()) is not null; number++)
            {
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Execute(player, words[0], words.ElementAtOrDefault(1) ?? "", output);
            }

            line = "quit";
            player.Quit();
            return 0;
        }
        catch (Exception failure) when (failure is DriverException or LaunchException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"line {number} ({line}): {failure.Message}");
            return 1;
        }
    }

    private static void Execute(Player player, string command, string text, TextWriter output)
    {
        // Numbers gives an empty array for no text and null for text that is not all numbers, so
        // "back" matches [] but "back now" falls to the default.
        switch (command, Numbers(text))
        {
            case ("", _): break;
            case ("wait", _) when text != "": player.WaitFor(text); break;
            case ("tap", _) when text != "": player.Tap(text); break;
            case ("type", _): player.Type(text); break;
            case ("shot", _) when text != "": player.SaveShot(text); break;
            case ("click", [var x, var y]): player.Click(x, y); break;
            case ("drag", [var x1, var y1, var x2, var y2]): player.Drag(x1, y1, x2, y2); break;
            case ("seconds", [>= 0 and <= MaxSeconds and var seconds]): player.Seconds(seconds); break;
            case ("pause", [>= 0 and <= MaxSeconds and var seconds]): player.Pause(seconds); break;
            case ("back", []): player.Press(Key.Back); break;
            case ("scene", []): output.WriteLine(Scenes.ActiveName); break;
            case ("labels", []): Screen.Texts().ForEach(label => output.WriteLine(label.ReplaceLineEndings(" "))); break;
            default: throw new DriverException("Unknown command, or wrong arguments.");
        }
    }

    private static float[]? Numbers(string text)
    {
        // A word that does not parse becomes NaN, so one finiteness test rejects it along with
        // infinities: "10 x" gives [10, NaN], then null.
        var numbers = Array.ConvertAll(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            static word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : null;
    }
}
