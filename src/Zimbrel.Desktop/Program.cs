/*
 * Parses the command line, refuses contradictory switches, and starts the game from the command's
 * action with the parsed options and a choice of renderer.
 */
using System.CommandLine;
using Zimbrel.Desktop;
using Zimbrel.Local;

var software = new Option<bool>("--software") { Description = "Draw on the CPU even where there is OpenGL." };
var opengl = new Option<bool>("--opengl") { Description = "Draw with OpenGL even where it is itself drawn on the CPU." };
var command = new RootCommand("Zimbrel: scratch cards and other games of chance, free to play.") { software, opengl };
command.Validators.Add(result =>
{
    if (result.GetValue(software) && result.GetValue(opengl))
    {
        result.AddError("Choose --software or --opengl, not both.");
    }
});
var options = new GameOptionsParser(command);
// The validator has already refused both switches together, so the order of these tests settles
// nothing.
command.SetAction(arguments => DesktopApp.Run(
    options.Read(arguments),
    arguments.GetValue(software) ? DrawOn.Cpu : arguments.GetValue(opengl) ? DrawOn.OpenGl : DrawOn.Best));
return command.Parse(args).Invoke();
