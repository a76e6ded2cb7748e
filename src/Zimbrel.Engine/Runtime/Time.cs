namespace Zimbrel.Engine;

/// <summary>The game's clocks: game time advances in fixed steps, real time and the date come from the host.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one frame of logic, whatever the display's rate.</summary>
    public const float DeltaTime = 1f / StepsPerSecond;

    public const float PhysicsDeltaTime = 0.02f;

    private static long s_startTimestamp;
    private static long s_gameSteps;
    private static double s_sceneLoadedAt;

    public static long FrameCount { get; private set; }

    /// <summary>Game seconds since the start. They stand still while the app is paused.</summary>
    public static double Elapsed => (double)s_gameSteps / StepsPerSecond;

    public static float SinceSceneLoad => (float)(Elapsed - s_sceneLoadedAt);

    /// <summary>Real seconds since the start, pauses included.</summary>
    public static double Realtime => App.Host.Clock.GetElapsedTime(s_startTimestamp).TotalSeconds;

    public static DateTimeOffset UtcNow => App.Host.Clock.GetUtcNow();

    public static DateTimeOffset LocalNow => App.Host.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => App.Host.Clock.LocalTimeZone;

    internal static void Start() => s_startTimestamp = App.Host.Clock.GetTimestamp();

    internal static void Advance(bool gameIsRunning)
    {
        FrameCount++;
        if (gameIsRunning)
        {
            s_gameSteps++;
        }
    }

    internal static void MarkSceneLoaded() => s_sceneLoadedAt = Elapsed;
}
