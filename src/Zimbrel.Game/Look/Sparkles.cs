namespace Zimbrel.Look;

/// <summary>The game's particle effects.</summary>
public static class Sparkles
{
    /// <summary>A short burst of gold and white.</summary>
    public static ParticleStyle Burst { get; } = new(Art.Spark)
    {
        Colours = [Palette.Gold.Top, Palette.White],
        Burst = 12,
        Rate = 22,
        Duration = 0.9f,
        Drag = 1.5f,
    };

    /// <summary>Sparks for as long as it is shown.</summary>
    public static ParticleStyle Fountain { get; } = Burst with { Duration = float.PositiveInfinity, Speed = (120, 300), Size = (12, 28) };

    /// <summary>Stars and confetti for a big win.</summary>
    public static ParticleStyle BigWin { get; } = new(Art.Confetti, Art.Spark, Art.Confetti)
    {
        Colours = [Palette.Gold.Top, Palette.Rose.Top, Palette.Sky.Top, Palette.Mint.Top, Palette.White],
        Burst = 70,
        Life = (1.2f, 2),
        Speed = (260, 640),
        Direction = (40, 140),
        Spin = (-500, 500),
        Gravity = 620,
        Drag = 1,
    };

    /// <summary>Stars that follow the pointer.</summary>
    public static ParticleStyle Trail { get; } = new(Art.Star) { Life = (0.4f, 0.8f), Size = (10, 22), Gravity = 200 };

    /// <summary>What comes off the foil.</summary>
    public static ParticleStyle Flakes { get; } = new(Art.Confetti, Art.Spark)
    {
        Colours = [Palette.Foil.Top, Palette.Foil.Bottom, Palette.White],
        Life = (0.3f, 0.6f),
        Size = (5, 11),
        Speed = (60, 190),
        Gravity = 520,
    };

    /// <summary>A burst of confetti from above the middle, each time that it is shown.</summary>
    public static SceneObject Celebration() => Emitter(BigWin, out _, playOnEnable: true).Sized(160, 20).At(0, 100);

    public static SceneObject Emitter(ParticleStyle style, out ParticleEmitter emitter, bool playOnEnable = false) =>
        Holder(emitter = new ParticleEmitter(style) { PlayOnEnable = playOnEnable });

    /// <summary>Sparks all over an object, which clear themselves away.</summary>
    public static void BurstOn(SceneObject target, Action? stopped = null)
    {
        var burst = Emitter(Burst, out var emitter, playOnEnable: true);
        emitter.Stopped += stopped;
        emitter.Stopped += burst.Destroy;
        target.Add(burst);
    }
}
