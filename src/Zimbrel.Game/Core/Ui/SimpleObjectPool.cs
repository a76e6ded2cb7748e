namespace Zimbrel;

/// <summary>Parks objects for reuse. A parked object is handed out for any template.</summary>
public sealed class SimpleObjectPool : Component
{
    private readonly Stack<SceneObject> inactiveInstances = new();

    /// <summary>An active object without a parent.</summary>
    public SceneObject GetObject(Func<SceneObject> template)
    {
        var instance = inactiveInstances.TryPop(out var parked) ? parked : template().With(new PooledObject { pool = this });
        instance.SetParent(null);
        instance.SetActive(true);
        return instance;
    }

    public void ReturnObject(SceneObject instance)
    {
        if (instance.Get<PooledObject>()?.pool == this)
        {
            Object.Add(instance.Hidden());
            inactiveInstances.Push(instance);
        }
        else
        {
            Log.Info(instance.Name + " was returned to a pool it wasn't spawned from! Destroying.");
            instance.Destroy();
        }
    }
}

/// <summary>Marks an object with the pool that made it.</summary>
public sealed class PooledObject : Component
{
    public required SimpleObjectPool pool;
}
