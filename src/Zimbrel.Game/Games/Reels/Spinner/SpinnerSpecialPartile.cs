namespace Zimbrel.SpinGame;

/// <summary>One spark of the big-win effect. It flies its parabola over and over until it is told to stop.</summary>
public sealed class SpinnerSpecialPartile : Component
{
    /// <summary>The share of the parabola that a flight covers.</summary>
    private const float FlightShare = 0.9f;

    /// <summary>A spark does not land further than this share from either end, where it would hang in full view.</summary>
    private const float LandingShare = 0.2f;

    public required Vector2 startPos, endPos;
    public required ParticleEmitter particlesSystem;
    public float height = 100;

    /// <summary>Seconds for the whole parabola.</summary>
    public float movementSpeedRate = 5;

    public bool stop;

    private float _animationState;

    private float Progress => _animationState / movementSpeedRate;

    public Routine IE_Move()
    {
        StartParticle();
        while (!(stop && Progress is <= LandingShare or >= 1 - LandingShare))
        {
            _animationState += Time.DeltaTime;
            if (Progress >= FlightShare)
            {
                StartParticle();
            }

            Object.AnchoredPosition = MathParabola.Parabola(startPos, endPos, height, Progress);
            yield return Wait.Frame;
        }
    }

    private void StartParticle()
    {
        (stop, _animationState) = (false, 0);
        particlesSystem.Play();
    }
}
