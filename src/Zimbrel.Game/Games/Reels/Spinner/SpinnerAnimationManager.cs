namespace Zimbrel.SpinGame;

/// <summary>The spinner's win: two triangles mark the segment in its own colour, and then the prize is presented.</summary>
public sealed class SpinnerAnimationManager : AnimationsManager
{
    public required SpinnerTriangles triangles;

    /// <summary>Leaves the input and the bonus buttons to the caller. A no-win does not invoke the start action.</summary>
    public void ShowWinAnimation(
        SpinType wonType, double wonAmount, int wheelItemCount, int itemIndex, double expiredTime,
        Action afterWinAction, Action onAnimationStart, bool showButtonParticleEffect, UserData.Grant? grant = null)
    {
        grant ??= UserData.Grant.OnShown();
        StopPresentation();
        Log.Info("Show Animation");
        triangles.Show(itemIndex, wheelItemCount);
        _winAnimation = StartRoutine(wonAmount == 0 || wonType == SpinType.NoWin ? IE_Lose() : IE_Win());

        Routine IE_Lose()
        {
            yield return Wait.Seconds(0.25);
            SoundBase.Instance.PlayLoseSound();
            yield return Wait.Seconds(0.25);
            afterWinAction();
        }

        Routine IE_Win()
        {
            yield return Wait.Seconds(1);
            SoundBase.Instance.audio.PlayOneShot(wonType == SpinType.Coins ? SoundBase.Instance.Money_win : SoundBase.Instance.Win);
            yield return Wait.For(
                IE_ShowWonAnimation(wonType, wonAmount, expiredTime, afterWinAction, onAnimationStart, showButtonParticleEffect, grant));
        }
    }

    public override void HideWinAnimationFast()
    {
        base.HideWinAnimationFast();
        triangles.Hide();
    }
}
