using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zimbrel.Backend;

/// <summary>The backend on a loopback port. Its address is known at once; early requests wait until it is up.</summary>
public sealed class LocalBackend : IDisposable
{
    private const int MaxRequestBytes = 2 << 20;

    private readonly Socket _socket;
    private readonly Task<(WebApplication Server, Dispatcher Dispatcher)> _running;

    private LocalBackend(BackendOptions options)
    {
        _socket = options.Port == 0 ? Listener.OnUsualPort(options.DataFolder) : Listener.On(options.Port);
        Address = $"http://{_socket.LocalEndPoint}";
        _running = Task.Run(() => Serve(options));
    }

    /// <summary>Scheme, host and port.</summary>
    public string Address { get; }

    public Task Ready => _running;

    private Dispatcher Dispatcher => _running.GetAwaiter().GetResult().Dispatcher;

    public static LocalBackend Start(BackendOptions options) => new(options);

    /// <summary>Every method and path that it serves, and whether at the root of the host rather than under the versioned prefix.</summary>
    public static IEnumerable<(string Method, string Path, bool IsAtRoot)> Services => Routes.All;

    /// <summary>Reads or changes the account that made the last request. For tests and tools; no route leads here.</summary>
    public Account Inspect(Action<Account>? change = null) => Dispatcher.Inspect(change);

    /// <summary>Sets a new account up before it is first stored. For tests and tools.</summary>
    public void PrepareNewAccounts(Action<Account> prepare) => Dispatcher.PrepareAccount = prepare;

    public void Dispose()
    {
        Task.Run(async () =>
        {
            await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (_running.IsCompletedSuccessfully)
            {
                var (server, dispatcher) = await _running;
                await server.StopAsync(TimeSpan.FromSeconds(1));
                await server.DisposeAsync();
                dispatcher.Dispose();
            }
        }).Wait();
        _socket.Dispose();
    }

    private async Task<(WebApplication, Dispatcher)> Serve(BackendOptions options)
    {
        try
        {
            var dispatcher = new Dispatcher(options, Address);
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            builder.WebHost.UseKestrelCore()
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _socket)
                .ConfigureKestrel(kestrel =>
                {
                    kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                    kestrel.Listen(_socket.LocalEndPoint!);
                });
            var server = builder.Build();
            server.Run(dispatcher.Handle);
            await server.StartAsync();
            return (server, dispatcher);
        }
        catch (Exception failure)
        {
            // Callers are turned away at once instead of waiting for a server that will not come.
            _socket.Dispose();
            options.Report($"The backend cannot start: {failure}");
            throw;
        }
    }

    /// <summary>Leaves the process's signals to whoever embeds the backend.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
