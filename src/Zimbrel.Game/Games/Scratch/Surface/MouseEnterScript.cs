namespace Zimbrel.Scratch;

/// <summary>Plays the scratching sound while the foil is being rubbed, and stops it when the pointer rests or leaves.</summary>
public sealed class MouseEnterScript : Component
{
    // A mouse reports less often than every frame when it moves slowly, which is not yet resting.
    private const int RestingFrames = 5;

    public required ScratchCardEffect card;

    private int _framesLeft;

    public static void KeepRubbing()
    {
        if (!SoundBase.Instance.audio.IsPlaying)
        {
            SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Scratch_sound);
        }
    }

    protected override void OnCreate() => card.Scratched += () =>
    {
        foreach (var pointer in Input.Pointers)
        {
            if (pointer.IsHeld && card.Object.Contains(pointer.Position))
            {
                _framesLeft = RestingFrames;
                KeepRubbing();
            }
        }
    };

    protected override void OnLateUpdate()
    {
        if (_framesLeft > 0 && --_framesLeft == 0 && ScratchController.isUserCanScratch)
        {
            SoundBase.Instance.audio.Stop();
        }
    }
}
