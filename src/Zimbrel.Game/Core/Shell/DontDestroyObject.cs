namespace Zimbrel;

/// <summary>A service whose object survives scene loads.</summary>
public abstract class DontDestroy<T> : Singleton<T> where T : DontDestroy<T>
{
    protected override void InitSingleton(T instance)
    {
        base.InitSingleton(instance);
        Scenes.Keep(Object);
    }
}

/// <summary>The persistent root, under which the app-wide services live.</summary>
public sealed class DontDestroyObject : DontDestroy<DontDestroyObject>;
