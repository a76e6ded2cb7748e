/*
 * Holds the lock on a data folder, starts the game on that folder and checks for exit code 1 and
 * the same reason on the console and in a single box.
 */
using Zimbrel.Desktop;
using Zimbrel.Local;

namespace Zimbrel.Tests;

public sealed class StartRefusalTests
{
    [Fact]
    public void A_second_copy_says_why_it_does_not_start_in_a_box_as_well_as_on_the_console()
    {
        using var install = new Installation();
        // Held until the test ends, so Run finds the folder taken.
        using var first = DataFolderLock.TryTake(install.Folder);
        var (console, boxes) = (new StringWriter(), new List<(string Title, string Text)>());

        var exit = DesktopApp.Run(new GameOptions { DataFolder = install.Folder }, DrawOn.Cpu, console, (title, text) =>
        {
            boxes.Add((title, text));
            return true;
        });

        var reason = $"Zimbrel is already running on {install.Folder}.";
        Assert.Equal((1, reason), (exit, console.ToString().Trim()));
        Assert.Equal([("Zimbrel cannot start", reason)], boxes);
    }
}
