/*
 * Simulates short-lived particles in its object's own coordinates and draws them. Play and EmitAt
 * set IsPlaying, and while it holds, OnUpdate emits what is due, moves and ages the particles and
 * removes the expired ones. Once the emission time is spent and the list is empty, it clears
 * IsPlaying and raises Stopped. Draw only reads the list.
 */
namespace Zimbrel.Engine;

/// <summary>Gives off particles from anywhere in its object's rectangle. They pop in, fly and shrink away.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const int Capacity = 400;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Particle> _particles = [];
    private float _emissionLeft;
    private float _owed;

    /// <summary>Emission has ended and the last particle is gone.</summary>
    public event Action? Stopped;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying { get; private set; }

    protected internal override bool StaysInBounds => false;

    public void Play()
    {
        (IsPlaying, _emissionLeft) = (true, Style.Duration);
        EmitAnywhere(Style.Burst);
    }

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => _emissionLeft = 0;

    public void Clear()
    {
        if (_particles.Count > 0)
        {
            _particles.Clear();
            LookChanged();
        }
    }

    /// <summary>Gives off particles at a screen point, as for a trail.</summary>
    public void EmitAt(Vector2 screenPoint, int count)
    {
        // Without this OnUpdate would return at once and the particles would hang still. The
        // emission time is left alone.
        IsPlaying = true;
        for (var i = 0; i < count; i++)
        {
            Emit(Object.FromScreen(screenPoint));
        }

        LookChanged();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        (IsPlaying, _emissionLeft) = (false, 0);
        // Stopped is not raised here, only when OnUpdate sees the last particle go.
        Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        // Comes before the removal, so the frame in which the last particle vanishes is drawn anew
        // too.
        LookChanged();

        if (_emissionLeft > 0)
        {
            _emissionLeft -= Time.DeltaTime;
            // Carries fractions between frames: at a rate of 30 and a frame of 0.05 s, 1.5 are
            // owed, one is emitted and 0.5 is kept.
            _owed += Style.Rate * Time.DeltaTime;
            EmitAnywhere((int)_owed);
            _owed %= 1;
        }

        // Taken by reference, since Particle is a struct and a copy would lose the changes. The
        // list must not grow or shrink inside this loop.
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity -= (particle.Velocity * Style.Drag + new Vector2(0, Style.Gravity)) * Time.DeltaTime;
            particle.Position += particle.Velocity * Time.DeltaTime;
            particle.Age += Time.DeltaTime;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (_emissionLeft <= 0 && _particles.Count == 0)
        {
            // Cleared before the event, so that a handler may call Play again and have it last.
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        var matrix = painter.Matrix;
        var largest = new SKSize(Style.Size.Max, Style.Size.Max);
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            // Full size is reached at an eighth of the life and shrinking starts at two thirds.
            // For size 20, half is 4 at age 0.05 and 3 at 0.9.
            var half = particle.Size / 2 * Math.Min(1, Math.Min(age * 8, (1 - age) * 3));
            var image = painter.Raster(particle.Sprite, largest);
            // Turns the particle about its own centre before moving it. Positions count upwards
            // from the bottom but the canvas counts downwards, hence the subtraction and the
            // negated angle.
            painter.Matrix = Matrix3x2.CreateRotation(-float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position.X, rect.Height - particle.Position.Y) * matrix;
            painter.Canvas.DrawImage(image, new SKRect(-half, -half, half, half), Smooth, painter.Tinted(particle.Colour));
        }
    }

    private void EmitAnywhere(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Emit(Object.Size * new Vector2(Rng.Value, Rng.Value));
        }
    }

    private void Emit(Vector2 position)
    {
        // A full list drops new particles and keeps the old.
        if (_particles.Count < Capacity)
        {
            _particles.Add(new Particle(
                Pick(Style.Sprites), Pick(Style.Colours), Within(Style.Life), Within(Style.Size), Within(Style.Spin))
            {
                Position = position,
                Velocity = Maths.Direction(Within(Style.Direction)) * Within(Style.Speed),
            });
        }
    }

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private static T Pick<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];

    private record struct Particle(Sprite Sprite, SKColor Colour, float Life, float Size, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
