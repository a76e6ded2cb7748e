namespace Zimbrel;

/// <summary>The popup of won spins and tickets: it opens, celebrates, and sends its picture away.</summary>
public sealed class PrizePopup : Component
{
    public required Image wonImage;
    public required Label wonCountLabel, expiredLabel;
    public required SceneObject particleCanvas;
    public required ClipPlayer wonAnimation;

    /// <summary>Makes the closing clip for a picture that flies to a screen point.</summary>
    public required Func<Vector2, Clip> hideMiddle;

    public float wonImageRotationSpeed = 500;

    private bool _turning;

    public float Length => wonAnimation.DefaultClip.Length;

    public bool IsCelebrating => particleCanvas.ActiveInHierarchy;

    public void Show(Sprite? picture, string count, float speed, string expiry)
    {
        (wonImage.Sprite, wonCountLabel.Text, expiredLabel.Text) = (picture ?? wonImage.Sprite, count, expiry);
        (_turning, wonImage.Object.Angle) = (false, 0);
        particleCanvas.SetActive(false);
        SetActive(true);
        wonAnimation.DefaultClip.Speed = speed;
        wonAnimation.Play();
    }

    public void Celebrate(bool turning)
    {
        _turning = turning;
        particleCanvas.SetActive(true);
    }

    /// <summary>Without a button on the screen the picture shrinks away where it is.</summary>
    public void FlyTo(SceneObject? button, float speed)
    {
        particleCanvas.SetActive(false);
        var clip = hideMiddle((button is { ActiveInHierarchy: true } ? button : wonImage.Object).ScreenCentre);
        clip.Speed = speed;
        wonAnimation.Play(clip.Event(clip.Length, Hide));
    }

    public void Hide() => SetActive(false);

    protected override void OnUpdate() => wonImage.Object.Angle -= _turning ? wonImageRotationSpeed * Time.DeltaTime : 0;
}
