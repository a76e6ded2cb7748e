using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zimbrel.Engine;

/// <summary>
/// Compiles the game's own code on a thread of its own, once, soon after the window opens. Otherwise each method is compiled
/// the first time it runs, and a scene or popup opened for the first time would wait for all of its code in one frame.
/// </summary>
public static class CompiledAhead
{
    private const string OurPrefix = "Zimbrel.";
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int s_started;

    /// <summary>Starts compiling, unless it has started before in this process.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref s_started, 1) == 0)
        {
            new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compiling ahead" }.Start();
        }
    }

    private static void CompileAll()
    {
        try
        {
            foreach (var assembly in OurAssemblies())
            {
                foreach (var type in TypesOf(assembly))
                {
                    if (!type.ContainsGenericParameters)
                    {
                        Compile(type);
                    }
                }
            }
        }
        catch (Exception failure)
        {
            // Only a head start: what is not compiled here is compiled when it first runs.
            Log.Info($"Compiling ahead stopped: {failure.Message}");
        }
    }

    /// <summary>Ours, from the program's own assembly down through what it references.</summary>
    private static List<Assembly> OurAssemblies()
    {
        var (found, waiting) = (new Dictionary<string, Assembly>(), new Queue<Assembly>());
        foreach (var start in new[] { Assembly.GetEntryAssembly(), typeof(CompiledAhead).Assembly })
        {
            if (start is not null && found.TryAdd(start.FullName!, start))
            {
                waiting.Enqueue(start);
            }
        }

        while (waiting.TryDequeue(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name?.StartsWith(OurPrefix, StringComparison.Ordinal) == true && !found.ContainsKey(name.FullName) && TryLoad(name) is { } loaded)
                {
                    found[name.FullName] = loaded;
                    waiting.Enqueue(loaded);
                }
            }
        }

        return [.. found.Values.Where(static assembly => assembly.GetName().Name?.StartsWith(OurPrefix, StringComparison.Ordinal) == true)];
    }

    private static Assembly? TryLoad(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception failure) when (failure is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
            {
                Prepare(method);
            }
        }

        foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
        {
            Prepare(constructor);
        }
    }

    /// <summary>A method that cannot be compiled ahead is compiled when it first runs, as ever.</summary>
    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException or InvalidOperationException or MissingMethodException)
        {
        }
    }
}
