namespace Zimbrel.Engine;

internal enum Message { Create, Enable, Disable, Destroy, Pause, Resume, Quit, Start, PhysicsStep, Update, LateUpdate }

/// <summary>The running components, in the order in which they were enabled, and the removals due at the end of the frame.</summary>
internal static class Lifecycle
{
    // A disabled component leaves a hole, so that the list can change while it is being walked.
    private static readonly List<Component?> Running = [];
    private static readonly Queue<Action> Removals = new();

    // The places in Running of those that a per-frame message concerns, in order: the not yet started, and those whose type
    // overrides the message's method, so that a frame does not call the many that do nothing each frame.
    private static readonly List<int> Unstarted = [];
    private static readonly List<int>[] Overriders = [[], [], []];
    private static bool s_hasHoles;

    public static void Track(Component component)
    {
        if (component.IsRunning)
        {
            component.Slot = Running.Count;
            Running.Add(component);
            Enlist(component, component.Slot);
        }
        else
        {
            Running[component.Slot] = null;
            s_hasHoles = true;
        }
    }

    public static void Send(Message message)
    {
        if (message < Message.Start)
        {
            for (var (i, count) = (0, Running.Count); i < count; i++)
            {
                Running[i]?.Receive(message);
            }

            return;
        }

        // What a first frame enables has its own first frame at once; for other messages it joins next time.
        var places = message == Message.Start ? Unstarted : Overriders[message - Message.PhysicsStep];
        for (var (i, count) = (0, places.Count); i < (message == Message.Start ? places.Count : count); i++)
        {
            if (Running[places[i]] is { } component && !App.IsHeld(component.Object))
            {
                component.Receive(message);
            }
        }

        if (message == Message.Start)
        {
            Unstarted.RemoveAll(static place => Running[place] is not { HasStarted: false });
        }
    }

    public static void AtEndOfFrame(Action removal) => Removals.Enqueue(removal);

    public static void EndFrame()
    {
        while (Removals.TryDequeue(out var removal))
        {
            removal();
        }

        if (s_hasHoles)
        {
            s_hasHoles = false;
            Running.RemoveAll(static component => component is null);
            Unstarted.Clear();
            foreach (var places in Overriders)
            {
                places.Clear();
            }

            for (var i = 0; i < Running.Count; i++)
            {
                Running[i]!.Slot = i;
                Enlist(Running[i]!, i);
            }
        }
    }

    private static void Enlist(Component component, int place)
    {
        if (!component.HasStarted)
        {
            Unstarted.Add(place);
        }

        var overrides = PerFrame.Of(component.GetType());
        for (var message = 0; message < Overriders.Length; message++)
        {
            if ((overrides & (1 << message)) != 0)
            {
                Overriders[message].Add(place);
            }
        }
    }
}
