using System.Collections.Concurrent;

namespace Zimbrel.Engine;

/// <summary>The engine's main loop, driven from one thread by a host: the window or the driver.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static AppHost? s_host;
    private static double s_physicsTime;
    private static bool s_minimised;
    private static SceneObject? s_cover;

    public static AppHost Host => s_host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>The game asked to end; the host answers by calling <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The window is minimised or a full-window cover holds the game.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The object that has the window to itself, if any.</summary>
    public static SceneObject? Cover => s_cover;

    public static void Start(AppHost host)
    {
        s_host = host;
        Time.Start();
        Preferences.Open(host.DataFolder);
    }

    /// <summary>Advances the game by one frame of <see cref="Time.DeltaTime"/>.</summary>
    public static void Step()
    {
        Time.Advance(gameIsRunning: s_cover is null);
        RunPosted();
        if (s_cover is null)
        {
            Scenes.AdvanceLoad();
        }

        Lifecycle.Send(Message.Start);
        Input.BeginFrame();
        PointerRouter.Route();
        for (; s_physicsTime + Time.PhysicsDeltaTime <= Time.Elapsed; s_physicsTime += Time.PhysicsDeltaTime)
        {
            Lifecycle.Send(Message.PhysicsStep);
        }

        Lifecycle.Send(Message.Update);
        Scheduler.Resume(endOfFrame: false);
        Lifecycle.Send(Message.LateUpdate);
        Scheduler.Resume(endOfFrame: true);
        Lifecycle.EndFrame();
        Layout.ArrangeAll();
    }

    /// <summary>Draws the whole current frame onto a surface of the given size in pixels, apart from the frames kept.</summary>
    public static void Draw(SKCanvas canvas, SKSizeI pixels) => Renderer.Draw(canvas, pixels);

    /// <summary>
    /// Tells how the current frame differs from the one last kept; <see cref="DrawChanges"/> then draws it. Where
    /// <paramref name="ambientMayWait"/>, a frame that nothing lively changed is taken for ambient without a look.
    /// </summary>
    public static FrameChange Survey(SKSizeI pixels, bool ambientMayWait = false) => Renderer.Survey(pixels, ambientMayWait);

    /// <summary>
    /// Draws what the last survey found changed onto a canvas that still holds the frame last kept, or the whole frame, and
    /// keeps it. Gives the rectangles drawn, in pixels; none when nothing changed. The list is good until the next call.
    /// </summary>
    public static IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool whole = false) => Renderer.DrawChanges(canvas, whole);

    /// <summary>Runs an action on the main thread at the start of the next frame. Callable from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Pause()
    {
        s_minimised = true;
        AnnouncePause();
    }

    public static void Resume()
    {
        s_minimised = false;
        AnnouncePause();
    }

    /// <summary>
    /// Pauses everything outside <paramref name="cover"/>, as when another app comes to the front; null lifts the cover.
    /// Game time stands still meanwhile, so the cover's own routines wait in real seconds.
    /// </summary>
    public static void CoverWith(SceneObject? cover)
    {
        s_cover = cover;
        AnnouncePause();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the app ends, then takes all objects down.</summary>
    public static void Quit()
    {
        Lifecycle.Send(Message.Quit);
        Scenes.UnloadAll();
        RasterCache.Clear();
    }

    internal static bool IsHeld(SceneObject target) => s_cover is not null && !target.IsWithin(s_cover);

    /// <summary>Runs game code; a fault in it is logged and does not reach the loop.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
        {
            Guard(action, static posted => posted());
        }
    }

    private static void AnnouncePause()
    {
        var paused = s_minimised || s_cover is not null;
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Lifecycle.Send(paused ? Message.Pause : Message.Resume);
        }
    }
}
