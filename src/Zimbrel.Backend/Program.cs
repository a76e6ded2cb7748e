/*
 * Runs the backend as a console program until it is interrupted. The exit code is 0 after an
 * interruption and 1 when the port or the data folder cannot be used.
 */
using System.CommandLine;
using System.Net.Sockets;
using Zimbrel.Backend;

var port = new Option<ushort>("--port") { HelpName = "N", Description = "The loopback port; a free one when left out." };
var folder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "The folder of the database.", Required = true };
var command = new RootCommand("Zimbrel's backend, served on this machine alone.") { port, folder };
command.SetAction(async (arguments, interrupted) =>
{
    try
    {
        using var backend = LocalBackend.Start(
            new BackendOptions(arguments.GetRequiredValue(folder)) { Port = arguments.GetValue(port), Report = Console.Error.WriteLine });
        // Start returns before the server is up; awaiting Ready brings out its failure and holds
        // back the address until requests can be answered.
        await backend.Ready;
        Console.WriteLine($"Serving on {backend.Address}");
        // An interruption ends this wait without throwing, so the backend is disposed in the
        // normal way.
        await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is SocketException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The backend cannot start: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
