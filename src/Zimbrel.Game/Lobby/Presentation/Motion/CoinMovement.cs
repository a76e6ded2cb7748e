namespace Zimbrel;

/// <summary>A coin on an arc.</summary>
public sealed class CoinMovement : Component
{
    public required Vector2 startPos, endPos;
    public float height = 100;

    /// <summary>Seconds for the whole arc.</summary>
    public float movementSpeedRate = 5;

    public void StartParticle()
    {
        StopAllRoutines();
        StartRoutine(Tween.Over(movementSpeedRate, t => Object.AnchoredPosition = MathParabola.Parabola(startPos, endPos, height, t)));
    }
}
