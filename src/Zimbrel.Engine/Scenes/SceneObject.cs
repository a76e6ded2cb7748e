namespace Zimbrel.Engine;

/// <summary>
/// A node of the scene tree: a rectangle with components and children. It is built detached, and its components
/// come to life once it is active under a scene's root.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                Ambient.NoteChange();
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            _components.Add(component);
            component.AttachTo(this);
        }

        return this;
    }

    /// <summary>Appends children and returns this object.</summary>
    public SceneObject Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    /// <summary>Moves the object to the end of another's children, keeping its anchors; null takes it out of the scene.</summary>
    public void SetParent(SceneObject? parent)
    {
        Ambient.NoteChange();
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"\"{Name}\" cannot become its own descendant.");
        }

        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        RefreshActive();
        if (parent is { ActiveInHierarchy: true })
        {
            Renderer.WarmUpSoon(this);
        }
    }

    /// <summary>Removes the object with all its components and children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.AtEndOfFrame(DestroyNow);

    public void DestroyChildren() => _children.ForEach(static child => child.Destroy());

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this object or above it, or null.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every component of a type on this object and below it, inactive ones included.</summary>
    public IEnumerable<T> GetAll<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(static child => child.GetAll<T>()));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeSceneRoot()
    {
        Unlink();
        _isSceneRoot = true;
        Scenes.RootList.Add(this);
        RefreshActive();
    }

    internal void Detach(Component component)
    {
        component.Release();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        SetActive(false);
        Unlink();
        Release();
    }

    private void Release()
    {
        IsAlive = false;
        Array.ForEach([.. _components], static component => component.Release());
        Array.ForEach([.. _children], static child => child.Release());
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (_isSceneRoot)
        {
            _isSceneRoot = false;
            Scenes.RootList.Remove(this);
        }
    }

    private bool ShouldBeActive => IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? _isSceneRoot);

    private void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        Ambient.NoteChange();

        // The whole branch changes first, so that every callback sees a consistent tree.
        var affected = new List<Component>();
        PropagateActive(affected);
        affected.ForEach(static component => component.Refresh());
    }

    private void PropagateActive(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.PropagateActive(affected);
        }
    }
}
