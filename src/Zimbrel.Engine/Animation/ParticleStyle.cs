namespace Zimbrel.Engine;

/// <summary>What an emitter gives off. Each pair is a range from which every particle draws its own value.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public IReadOnlyList<SKColor> Colours { get; init; } = [SKColors.White];

    /// <summary>Particles given off at once when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission; infinity goes on until stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (10, 20);

    public (float Min, float Max) Speed { get; init; } = (40, 140);

    /// <summary>Degrees counter-clockwise from the right; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>Downward pull in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }
}
