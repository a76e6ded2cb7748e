namespace Zimbrel.Scratch;

/// <summary>The stars that follow the pointer over a card with a big win.</summary>
public sealed class ScratchStarOnTapController : Component
{
    public required ParticleEmitter starsTemplate;
    public required SceneObject field;

    /// <summary>Seconds between two stars.</summary>
    public required float createDelay;

    private double _nextStar;

    public static Action<Vector2>? CreateStarsAction { get; private set; }

    protected override void OnEnable() => CreateStarsAction = CreateStars;

    protected override void OnDisable() => CreateStarsAction = null;

    private void CreateStars(Vector2 point)
    {
        if (Time.Elapsed >= _nextStar && field.Contains(point))
        {
            _nextStar = Time.Elapsed + createDelay;
            starsTemplate.EmitAt(point, 1);
        }
    }
}
