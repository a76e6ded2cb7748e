/*
 * Runs the assembly that holds Script as a child process in drive mode, feeds it a script and
 * checks its exit code and output.
 */
using System.Diagnostics;

namespace Zimbrel.Tests;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("tap PLAY AS GUEST\nwait Tap the card\nscene\nlabels", 0, "MainScene")]
    [InlineData("seconds 1\ntap SLOTS\nscene", 1, "line 2 (tap SLOTS)")]
    [InlineData("click 10", 1, "line 1 (click 10)")]
    public async Task The_command_line_plays_a_script_and_names_the_line_that_fails(string script, int exitCode, string printed)
    {
        using var driver = Process.Start(new ProcessStartInfo("dotnet", [typeof(Script).Assembly.Location, "drive", "--seed", "3"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        await driver.StandardInput.WriteAsync(script);
        // The end of the input tells the child that the script is complete.
        driver.StandardInput.Close();
        // Both streams are read together, because a full pipe left unread would block the child.
        var output = await Task.WhenAll(driver.StandardOutput.ReadToEndAsync(), driver.StandardError.ReadToEndAsync());
        await driver.WaitForExitAsync();

        Assert.Contains(printed, string.Concat(output));
        Assert.Equal(exitCode, driver.ExitCode);
    }
}
