namespace Zimbrel.Engine;

/// <summary>The named scenes, of which one is loaded at a time, and the objects that outlive them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly HashSet<SceneObject> Survivors = [];
    private static readonly Queue<SceneLoad> Loads = new();

    /// <summary>Raised with the scene's name once its components are enabled, before their first frame.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    public static bool IsLoading => Loads.Count > 0;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void Load(string name) => Enqueue(name, frames: 0);

    /// <summary>Replaces the active scene over the next frames; the caller can hold the switch back.</summary>
    public static SceneLoad LoadAsync(string name) => Enqueue(name, frames: 3);

    /// <summary>Puts an object into the active scene, at the top of the tree.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.BecomeSceneRoot();
        return root;
    }

    /// <summary>Puts an object at the top of the tree and keeps it through scene loads.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        Survivors.RemoveWhere(static survivor => !survivor.IsAlive);
        Survivors.Add(root);
        return RootList.Contains(root) ? root : Add(root);
    }

    /// <summary>The first component of a type on an active object, or null. It walks the whole tree.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every component of a type on an active object.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        RootList.SelectMany(static root => root.GetAll<T>()).Where(static component => component.IsInActiveObject);

    internal static void AdvanceLoad()
    {
        if (Loads.TryPeek(out var load) && load.Advance())
        {
            Loads.Dequeue();
            App.Guard(load.Name, Activate);
            load.Finish();
        }
    }

    internal static void UnloadAll()
    {
        Survivors.Clear();
        Unload();
    }

    private static SceneLoad Enqueue(string name, int frames)
    {
        var load = Exists(name) ? new SceneLoad(name, frames) : throw new ArgumentException($"No scene is named \"{name}\".");
        Loads.Enqueue(load);
        return load;
    }

    private static void Activate(string name)
    {
        Unload();
        ActiveName = name;
        Time.MarkSceneLoaded();
        Add(Builders[name]());
        Loaded?.Invoke(name);
        Renderer.WarmUpSoon();
    }

    private static void Unload()
    {
        foreach (var root in RootList.Except(Survivors).ToArray())
        {
            root.DestroyNow();
        }
    }
}
