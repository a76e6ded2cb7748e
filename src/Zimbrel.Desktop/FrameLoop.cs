using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>The main loop of a window: the game's, and the benchmark's when it measures the game at rest.</summary>
public static class FrameLoop
{
    private const int MaxCatchUpSteps = 5;
    private const ulong StepNanoseconds = 1_000_000_000 / Time.StepsPerSecond;

    /// <summary>
    /// Steps the logic sixty times a second whatever the display's rate, and after each batch of steps shows what changed, at
    /// the pace that the motion needs.
    /// </summary>
    public static void Run(GameWindow window, Action step, Func<bool> done)
    {
        var events = new EventPump(window);
        var pace = new FramePace();
        var nextStep = SDL_GetTicksNS();
        while (!done())
        {
            events.Pump();
            if (events.HadInput)
            {
                pace.NoteInput();
            }

            var now = SDL_GetTicksNS();
            if (events.IsMinimised)
            {
                EventPump.Idle();
                nextStep = SDL_GetTicksNS();
            }
            else if (now + StepNanoseconds / 8 < nextStep)
            {
                // The slack keeps a display at about sixty hertz from alternating between none and two steps.
                SDL_DelayNS(nextStep - now);
            }
            else
            {
                var due = 1 + (now > nextStep ? (now - nextStep) / StepNanoseconds : 0);
                nextStep += due * StepNanoseconds;
                for (var left = Math.Min(due, MaxCatchUpSteps); left > 0; left--)
                {
                    step();
                }

                Bands.AtRest = pace.IsQuiet;
                if (window.Present(pace.AmbientMayWait))
                {
                    pace.NoteShown();
                }
            }
        }
    }
}
