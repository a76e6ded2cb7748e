/*
 * Checks when components get their calls, when a loaded scene takes over and when routines resume.
 * Each test runs in Bare and moves the game on through the player, sixty frames to the second.
 * Probe notes its calls in a list of its own, while Ticker and LateTicker write to one they share,
 * so an order of calls can be compared as one string.
 */
namespace Zimbrel.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void Components_get_their_calls_in_order_and_are_removed_at_the_end_of_the_frame() => Bare(static player =>
    {
        var probe = new Probe();
        var root = new SceneObject().With(probe);
        // Building an object calls nothing on its components; create and enable come with
        // Scenes.Add.
        Assert.Empty(probe.Calls);

        Scenes.Add(root);
        player.Frames(1).Pause(5);
        // Destroy only marks the object. It still gets physics, update and late in the next frame,
        // then disable and destroy at its end, and the second frame adds nothing. The earlier
        // physics, update and late come from the frame that Pause plays after resume.
        root.Destroy();
        Assert.True(probe.IsAlive);
        player.Frames(2);

        Assert.Equal("create enable start update late pause resume physics update late physics update late disable destroy", string.Join(' ', probe.Calls));
    });

    [Fact]
    public void A_held_load_stops_at_nine_tenths_and_spares_the_survivors() => Bare(static player =>
    {
        var (kept, lost) = (Scenes.Keep(new SceneObject()), Scenes.Add(new SceneObject()));
        Scenes.Register("Next", static () => new SceneObject());
        var load = Scenes.LoadAsync("Next");
        // While activation is held, progress stops at 0.9 and the old scene's objects live on.
        // Once it is allowed, a single frame swaps the scenes and spares only what was given to
        // Scenes.Keep.
        load.AllowActivation = false;

        player.Seconds(1);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, lost.IsAlive));

        load.AllowActivation = true;
        player.Frames(1);
        Assert.Equal(("Next", true, false), (Scenes.ActiveName, kept.IsAlive, lost.IsAlive));
    });

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_takes_its_own_time() => Bare(static player =>
    {
        var frames = new List<long>();
        Scenes.Add(new SceneObject().With(new Probe(), out var owner));
        player.Frames(1);
        owner.StartRoutine(Waits());
        player.Frames(63).Pause(10);

        // Starts at once on frame 1, and Wait.Frame leads to 2. The end of the frame is still 2, a
        // second of sixty frames leads to 62, and a tween one step long to 63. The nine real
        // seconds pass only in the pause after frame 64, so the last entry is 65.
        Assert.Equal([1, 2, 2, 62, 63, 65], frames);

        Routine Waits()
        {
            foreach (var wait in new Func<Wait>[]
                { () => Wait.Frame, () => Wait.EndOfFrame, () => Wait.Seconds(1), () => Wait.For(Tween.Over(Time.DeltaTime, _ => { })), () => Wait.RealSeconds(9) })
            {
                frames.Add(Time.FrameCount);
                yield return wait();
            }

            frames.Add(Time.FrameCount);
        }
    });

    [Fact]
    public void A_routine_ends_with_its_object_or_its_own_fault_and_takes_no_other_along() => Bare(static player =>
    {
        Scenes.Add(new SceneObject().With(new Probe(), out var owner));
        var unwound = false;
        var lasting = owner.StartRoutine(Forever());
        // A default Wait is of no known kind, so this routine faults as soon as it starts, before
        // any frame is played.
        var faulty = owner.StartRoutine(new[] { default(Wait) }.AsEnumerable().GetEnumerator());

        Assert.Contains("unknown kind of wait", player.TakeFault());
        faulty.Stop();
        player.Frames(2);
        Assert.Equal((true, false), (faulty.IsDone, lasting.IsDone));

        // Deactivating the owner ends its routines and runs their finally blocks.
        owner.SetActive(false);
        Assert.True(lasting.IsDone && unwound);

        Routine Forever()
        {
            try
            {
                yield return Wait.Until(static () => false);
            }
            finally
            {
                unwound = true;
            }
        }
    });

    [Fact]
    public void A_cover_holds_the_game_and_its_time() => Bare(static player =>
    {
        var fired = false;
        Scenes.Add(new SceneObject().With(new Probe(), out var game));
        game.After(1, () => fired = true);

        App.CoverWith(Scenes.Add(new SceneObject()));
        player.Seconds(5);
        App.CoverWith(null);
        // No start is noted, since no frame has run uncovered yet.
        Assert.Equal("create enable pause resume", string.Join(' ', game.Calls));

        // The five covered seconds do not count towards the timer, which still needs its full
        // sixty frames.
        player.Frames(59);
        Assert.False(fired);
        player.Frames(1);
        Assert.True(fired);
    });

    [Fact]
    public void Each_frame_call_reaches_the_types_that_take_it_in_the_order_enabled_through_holes_and_returns() => Bare(static player =>
    {
        var calls = new List<string>();
        var (a, b, c) = (new Ticker("a", calls), new Ticker("b", calls), new LateTicker("c", calls));
        Scenes.Add(new SceneObject().With(a).With(new Probe()).With(b).With(c));
        player.Frames(1);
        a.Enabled = false;
        calls.Add("|");
        player.Frames(1);
        (a.Enabled, b.Enabled, b.Enabled) = (true, false, true);
        calls.Add("|");
        player.Frames(1);

        // In the last round a and b rejoin behind c in the order they were enabled, giving "c a
        // b". The late call follows all the updates of its frame, wherever c stands.
        Assert.Equal("a b c c-late | b c c-late | c a b c-late", string.Join(' ', calls));
    });

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnPhysicsStep() => Calls.Add("physics");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnPause() => Calls.Add("pause");

        protected override void OnResume() => Calls.Add("resume");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    private class Ticker(string name, List<string> calls) : Component
    {
        protected void Note(string call) => calls.Add(call);

        protected string Name => name;

        protected override void OnUpdate() => Note(name);
    }

    private sealed class LateTicker(string name, List<string> calls) : Ticker(name, calls)
    {
        protected override void OnLateUpdate() => Note(Name + "-late");
    }
}
