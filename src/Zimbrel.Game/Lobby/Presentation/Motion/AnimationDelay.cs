/*
 * Each enabling waits 0.2 real seconds and only then looks at the onboarding state and at whether
 * the button is usable; a button locked at that moment stays still until the next enabling. A
 * click or a disable rewinds the clip.
 */
namespace Zimbrel;

/// <summary>Animates a button until it is clicked: during the onboarding, or always.</summary>
public sealed class AnimationDelay : Component
{
    public required ClipPlayer _anim;
    public required Button _button;
    public bool showAnimationInAnyCase;

    public void OffAnimation() => _anim.Rewind();

    protected override void OnCreate() => _button.Clicked += OffAnimation;

    protected override void OnEnable() => StartRoutine(IE_Start());

    protected override void OnDisable() => OffAnimation();

    private Routine IE_Start()
    {
        yield return Wait.RealSeconds(0.2);
        var onboarding = MainScreenCOntroller.firstRun is not (FirstRunState.Ended or FirstRunState.ScratchCoins);
        if ((showAnimationInAnyCase || onboarding) && _button.Interactable)
        {
            _anim.Play();
        }
    }
}
