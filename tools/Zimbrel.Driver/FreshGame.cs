using System.Reflection;
using System.Runtime.Loader;

namespace Zimbrel.Driver;

/// <summary>A copy of the game with all its static state new, as a new process would have it.</summary>
/// <remarks>
/// The copies are never unloaded. When collectible copies that run side by side are unloaded, the runtime can lose the static
/// storage of one still running: it then reads another copy's statics, or freed memory, and the process dies. That is so even
/// when each unload waits until no copy runs. A copy costs about 10 MB for the rest of the process, which is why the journeys
/// are spread over several test projects.
/// </remarks>
public sealed class FreshGame : AssemblyLoadContext
{
    private FreshGame() : base(isCollectible: false) { }

    /// <summary>Calls a static method in a fresh copy. Its arguments and result must be of framework types.</summary>
    public static object? Call(Delegate method, params object?[] arguments)
    {
        Collector.StartIfAsked();
        return new FreshGame().LoadFromAssemblyName(method.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.Method.MetadataToken)!
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Our own assemblies are loaded afresh. The backend keeps no static state, so it is shared like the libraries.</summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } own and not "Zimbrel.Backend" && own.StartsWith("Zimbrel.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, own + ".dll"))
            : null;

    /// <summary>
    /// With <c>ZIMBREL_TEST_COLLECT_MS=N</c> set, a blocking collection every N ms, so that what a collection can break in
    /// the copies shows at once rather than now and then. It is of gen1, or with <c>ZIMBREL_TEST_COLLECT_GEN=2</c> a full
    /// compacting one.
    /// </summary>
    private static class Collector
    {
        private static readonly Lock s_gate = new();
        private static bool s_started;

        public static void StartIfAsked()
        {
            lock (s_gate)
            {
                if (s_started || !int.TryParse(Environment.GetEnvironmentVariable("ZIMBREL_TEST_COLLECT_MS"), out var every) || every <= 0)
                {
                    return;
                }

                s_started = true;
                var full = Environment.GetEnvironmentVariable("ZIMBREL_TEST_COLLECT_GEN") is "2";
                // On the wall clock, off the game's: the copies' clocks stand still while a request is under way.
                new Thread(() =>
                {
                    using var never = new ManualResetEventSlim();
                    while (!never.Wait(every))
                    {
                        GC.Collect(full ? 2 : 1, GCCollectionMode.Forced, blocking: true, compacting: full);
                    }
                })
                { IsBackground = true, Name = "Forced collections" }.Start();
            }
        }
    }
}
