/*
 * Builds a command line with three subcommands and runs the one that the arguments name. Each
 * action reads its options from the parse result and hands them to a static Run method. The
 * actions run only inside Invoke on the last line, after the options have been attached to their
 * commands.
 */
using System.CommandLine;
using Zimbrel.Driver;
using Zimbrel.Local;

// Left out, it reads as 0, so a run without it uses that fixed seed and not a random one.
var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seeds the game's and the backend's randomness." };
var now = new Option<DateTimeOffset?>("--now") { HelpName = "ISO-8601", Description = "The moment and time zone at which the clock starts." };
var drive = new Command("drive", "Plays the game without a window, one command a line from standard input.") { seed, now };
var options = new GameOptionsParser(drive);
drive.SetAction(arguments =>
{
    // Without --now the clock starts at the present local time, so a run that must repeat needs
    // --now as well as the seed.
    var setup = new PlayerSetup(options.Read(arguments), arguments.GetValue(now) ?? TimeProvider.System.GetLocalNow(), arguments.GetValue(seed));
    return Script.Run(setup, Console.In, Console.Out, Console.Error);
});

var minutes = new Option<double>("--minutes") { HelpName = "M", Description = "How many minutes of game time to play.", Required = true };
var faults = new Option<bool>("--faults") { Description = "Also spoil requests, tokens and ads." };
var folder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Play on this data folder and keep it." };
var soak = new Command("soak", "Plays at random, and fails on an exception, a dead end or books that disagree.") { seed, minutes, faults, folder };
soak.SetAction(arguments =>
    Soak.Run(arguments.GetValue(seed), arguments.GetValue(minutes), arguments.GetValue(faults), arguments.GetValue(folder), Console.Out));

var json = new Option<bool>("--json") { Description = "Print the figures as a JSON array." };
var software = new Option<bool>("--software") { Description = "Draw on the CPU instead of with OpenGL." };
var bench = new Command(
    "bench", "Times the frames of every scene, on the wall clock and on the CPU, in a window drawn with OpenGL of any kind, or on the CPU.")
{
    json, software,
};
bench.SetAction(arguments => Bench.Run(arguments.GetValue(software), arguments.GetValue(json), Console.Out, Console.Error));

return new RootCommand("A player without a window.") { drive, soak, bench }.Parse(args).Invoke();
