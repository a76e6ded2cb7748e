using System.CommandLine;
using Zimbrel.Driver;
using Zimbrel.Local;

var seed = new Option<int>("--seed") { HelpName = "N", Description = "Seeds the game's and the backend's randomness." };
var now = new Option<DateTimeOffset?>("--now") { HelpName = "ISO-8601", Description = "The moment and time zone at which the clock starts." };
var drive = new Command("drive", "Plays the game without a window, one command a line from standard input.") { seed, now };
var options = new GameOptionsParser(drive);
drive.SetAction(arguments =>
{
    var setup = new PlayerSetup(options.Read(arguments), arguments.GetValue(now) ?? TimeProvider.System.GetLocalNow(), arguments.GetValue(seed));
    return Script.Run(setup, Console.In, Console.Out, Console.Error);
});
return new RootCommand("A player without a window.") { drive }.Parse(args).Invoke();
