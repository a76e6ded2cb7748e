namespace Zimbrel.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven by the engine's lifecycle.</summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _created;
    private bool _started;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");

    /// <summary>The component's own switch. Turning it off stops the per-frame calls but not the routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            // Set again to what it is, as a look kept in line each frame does, it changes nothing drawn.
            if (field != value)
            {
                Ambient.NoteChange();
            }

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component or its object is gone; a static reference can outlive it.</summary>
    public bool IsAlive { get; private set; } = true;

    internal int Slot { get; set; }

    internal bool HasStarted => _started;

    internal int RoutineCount { get; set; }

    /// <summary>Shows or hides the component's whole object.</summary>
    public void SetActive(bool active) => Object.SetActive(active);

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public RoutineHandle StartRoutine(Routine routine) => Scheduler.Start(this, routine);

    /// <summary>Calls an action after a number of game seconds.</summary>
    public RoutineHandle After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopAllRoutines() => Scheduler.StopAll(this);

    /// <summary>Takes this component alone off its object at the end of the frame.</summary>
    public void Remove() => Lifecycle.AtEndOfFrame(() => Object.Detach(this));

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, on the first frame, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates and routines.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Every <see cref="Time.PhysicsDeltaTime"/> game seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when a component that was created goes away.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        _object = _object is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on an object.");
        Refresh();
    }

    /// <summary>Brings the lifecycle in line with the switches. A callback may flip them again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (!IsInActiveObject)
        {
            StopAllRoutines();
        }
        else if (!_created)
        {
            _created = true;
            Receive(Message.Create);
        }

        if (IsRunning != (Enabled && IsInActiveObject))
        {
            IsRunning = !IsRunning;
            Lifecycle.Track(this);
            Receive(IsRunning ? Message.Enable : Message.Disable);
        }
    }

    internal void Release()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        Refresh();
        if (_created)
        {
            Receive(Message.Destroy);
        }
    }

    internal bool IsInActiveObject => IsAlive && _object is { ActiveInHierarchy: true };

    internal void Receive(Message message)
    {
        try
        {
            Dispatch(message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Message message)
    {
        switch (message)
        {
            case Message.Update when _started: OnUpdate(); break;
            case Message.LateUpdate when _started: OnLateUpdate(); break;
            case Message.PhysicsStep when _started: OnPhysicsStep(); break;
            case Message.Start when !_started: _started = true; OnStart(); break;
            case Message.Create: OnCreate(); break;
            case Message.Enable: OnEnable(); break;
            case Message.Disable: OnDisable(); break;
            case Message.Destroy: OnDestroy(); break;
            case Message.Pause: OnPause(); break;
            case Message.Resume: OnResume(); break;
            case Message.Quit: OnQuit(); break;
        }
    }

    private static Routine Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
