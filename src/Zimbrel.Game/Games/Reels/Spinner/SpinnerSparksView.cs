/*
 * Builds five stars and the controller that starts them together and later asks them to stop.
 * SpinManager starts them when a roll heads for a big win and ends them when the wheel stops; each
 * star then flies on until it is near an end of its path.
 */
namespace Zimbrel.SpinGame;

/// <summary>The stars that arc above and below the wheel. Their paths begin and end well off the screen, where they land unseen.</summary>
public static class SpinnerSparksView
{
    private const float Reach = 390;

    public static SceneObject Build(out SpinnerSpecialAnimationController effect)
    {
        // A negative height bends the path below the wheel. The differing times keep the stars out
        // of step.
        List<SpinnerSpecialPartile> stars =
        [
            Star(from: -Reach, y: 0, height: 215, seconds: 1.7f),
            Star(from: Reach, y: 40, height: 215, seconds: 2.3f),
            Star(from: -Reach, y: 60, height: 110, seconds: 2.9f),
            Star(from: Reach, y: 0, height: -205, seconds: 1.9f),
            Star(from: -Reach, y: -50, height: -180, seconds: 2.6f),
        ];
        return Group([.. stars.Select(static star => star.Object)])
            .With(effect = new SpinnerSpecialAnimationController { particles = stars });
    }

    private static SpinnerSpecialPartile Star(float from, float y, float height, float seconds)
    {
        // Sparks trail opposite to the flight: a star starting at -390 flies right, so they leave
        // between 158 and 202 degrees.
        var behind = from < 0 ? 180 : 0;
        var trail = new ParticleEmitter(new ParticleStyle(Art.Spark)
        {
            Colours = [Palette.Gold.Top, Palette.White],
            Rate = 45,
            Duration = seconds,
            Life = (0.3f, 0.55f),
            Speed = (120, 240),
            Direction = (behind - 22, behind + 22),
        });
        var star = new SpinnerSpecialPartile
        {
            startPos = new Vector2(from, y),
            endPos = new Vector2(-from, y),
            height = height,
            movementSpeedRate = seconds,
            particlesSystem = trail,
        };
        // Attaching the star to its picture gives it the Object that Build collects.
        Group(Picture(Surfaces.Glow, Palette.Gold.Top).Sized(64), Holder(trail).Sized(10), Picture(Art.Star).Turning(240))
            .Sized(32).At(from, y).With(star);
        return star;
    }
}
