/*
 * Squeezes one face's picture to zero width while its label fades, then widens the other face the
 * same way. Asking for the face that already stands at full width skips both half turns and only
 * waits the closing 0.2 real seconds.
 */
namespace Zimbrel.Animations;

/// <summary>The two faces of a widget that shows either coins or cash.</summary>
public sealed record BalanceFlip(SceneObject coinImage, Label coinLabel, SceneObject dollarImage, Label dollarLabel)
{
    private const float HalfTurnSeconds = 10 * Time.DeltaTime;

    public Routine IE_RotateCoinAndDollar(bool inCoin)
    {
        if ((inCoin ? coinImage : dollarImage).Scale.X != 1)
        {
            yield return Wait.For(Tween.Over(HalfTurnSeconds, progress => ShowFace(!inCoin, 1 - progress)));
            yield return Wait.For(Tween.Over(HalfTurnSeconds, progress => ShowFace(inCoin, progress)));
        }

        yield return Wait.RealSeconds(0.2);
    }

    private void ShowFace(bool coins, float share)
    {
        (coins ? coinImage : dollarImage).Scale = new Vector2(share, 1);
        (coins ? coinLabel : dollarLabel).Object.Alpha = share;
    }
}
