using System.CommandLine;
using Zimbrel.Desktop;
using Zimbrel.Local;

var software = new Option<bool>("--software") { Description = "Draw on the CPU even where there is OpenGL." };
var command = new RootCommand("Zimbrel: scratch cards and other games of chance, free to play.") { software };
var options = new GameOptionsParser(command);
command.SetAction(arguments => DesktopApp.Run(options.Read(arguments), arguments.GetValue(software)));
return command.Parse(args).Invoke();
