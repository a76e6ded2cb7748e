namespace Zimbrel.Engine;

internal enum Message { Create, Enable, Disable, Destroy, Pause, Resume, Quit, Start, PhysicsStep, Update, LateUpdate }

/// <summary>The running components, in the order in which they were enabled, and the removals due at the end of the frame.</summary>
internal static class Lifecycle
{
    // A disabled component leaves a hole, so that the list can change while it is being walked.
    private static readonly List<Component?> Running = [];
    private static readonly Queue<Action> Removals = new();
    private static bool s_hasHoles;

    public static void Track(Component component)
    {
        if (component.IsRunning)
        {
            component.Slot = Running.Count;
            Running.Add(component);
        }
        else
        {
            Running[component.Slot] = null;
            s_hasHoles = true;
        }
    }

    public static void Send(Message message)
    {
        var perFrame = message >= Message.Start;
        var count = Running.Count;

        // What a first frame enables has its own first frame at once; for other messages it joins next time.
        for (var i = 0; i < (message == Message.Start ? Running.Count : count); i++)
        {
            if (Running[i] is { } component && !(perFrame && App.IsHeld(component.Object)))
            {
                component.Receive(message);
            }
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
            for (var i = 0; i < Running.Count; i++)
            {
                Running[i]!.Slot = i;
            }
        }
    }
}
