using System.Reflection;
using System.Runtime.Loader;

namespace Zimbrel.Driver;

/// <summary>A copy of the game with all its static state new, as a new process would have it.</summary>
public sealed class FreshGame : AssemblyLoadContext
{
    private FreshGame() : base(isCollectible: true) { }

    /// <summary>Calls a static method in a fresh copy. Its arguments and result must be of framework types.</summary>
    public static object? Call(Delegate method, params object?[] arguments)
    {
        var copy = new FreshGame();
        try
        {
            return copy.LoadFromAssemblyName(method.Method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.Method.MetadataToken)!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        finally
        {
            copy.Unload();
        }
    }

    /// <summary>Our own assemblies are loaded afresh. The backend keeps no static state, so it is shared like the libraries.</summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } own and not "Zimbrel.Backend" && own.StartsWith("Zimbrel.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, own + ".dll"))
            : null;
}
