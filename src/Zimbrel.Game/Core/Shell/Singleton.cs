namespace Zimbrel;

/// <summary>An app-wide service: the first instance to be enabled stays for the whole run, and a later one removes its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null until the boot scene has enabled the service.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnEnable() => InitSingleton((T)this);

    protected virtual void InitSingleton(T instance)
    {
        if (Instance is null)
        {
            Instance = instance;
        }
        else
        {
            Object.Destroy();
        }
    }
}
