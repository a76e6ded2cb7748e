namespace Zimbrel;

/// <summary>The loading screen: a bar in its first look and a ring in its second.</summary>
public sealed class Loading : Component
{
    public required Image sliderImage;
    public required Image circleSlider;

    /// <summary>Tells the player that a service which the game needs must be updated.</summary>
    public required SceneObject exeption;

    public void SetSlider(float value) => sliderImage.FillAmount = value;

    public void SetRadialLoading(float value) => circleSlider.FillAmount = value;

    public Routine LoadingAnimate()
    {
        yield return Wait.For(IE_SmoothStep(0, 0.3f));
        yield return Wait.Frame;
    }

    public Routine Hiding()
    {
        if (Object.ActiveSelf)
        {
            yield return Wait.For(IE_SmoothStep(0.2f, 0));
            yield return Wait.Frame;
        }
    }

    public void PlayLogoSound()
    {
        if (ScenesController.Instance.firsLoadingScreen.ActiveInHierarchy)
        {
            SoundBase.Instance.PlayMoneySound();
        }
    }

    private Routine IE_SmoothStep(float start, float end)
    {
        for (var i = 0f; i < 3;)
        {
            i += Time.DeltaTime * 10;
            SetSlider(Maths.Lerp(start, end, i));
            yield return Wait.Frame;
        }

        SetSlider(0);
        yield return Wait.Frame;
    }
}
