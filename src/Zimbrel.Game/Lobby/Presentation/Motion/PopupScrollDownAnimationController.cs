/*
 * Action only flips the wanted state and the backdrop; OnUpdate then moves the height frame by
 * frame and raises one of the two events on arrival. The open height depends on the kind of user,
 * so without a user record the panel holds still and the move stays pending.
 */
namespace Zimbrel;

/// <summary>A panel that opens downwards by growing, over a backdrop that is shown while it is open.</summary>
public sealed class PopupScrollDownAnimationController : Component
{
    private const float Tallest = 525;

    public required SceneObject animatedObject, mainObjectImage;
    public float minValue, scrollTime = 1, eventsSensitive = 10;

    private bool _state;
    private bool _onDestination = true;

    public event Action? onTrueDestination, onFalseDestination;

    /// <summary>
    /// The height follows the canvas within limits: for a social user a canvas of 812 gives 520,
    /// and for others one of 428 gives 350.
    /// </summary>
    public static float OpenHeight(float canvasHeight, bool social) =>
        social ? Math.Clamp(canvasHeight * 520 / 812, 492, Tallest) : Math.Clamp(canvasHeight * Tallest / 642, 247, Tallest);

    /// <summary>Opens a closed panel and closes an open one.</summary>
    public void Action()
    {
        Log.Info($"state {_state}");
        (_state, _onDestination) = (!_state, false);
        mainObjectImage.SetActive(_state);
    }

    public void HideInfo()
    {
        if (_state)
        {
            Action();
        }
    }

    protected override void OnUpdate()
    {
        if (_onDestination || UserData.UiUserInfo is not { } user)
        {
            return;
        }

        var maxValue = OpenHeight(Viewport.Height, user.IsSocial);
        var destination = _state ? maxValue : minValue;
        // Closer than eventsSensitive counts as arrived, and the height then snaps to the exact
        // target. Otherwise the step is sized so that the full way takes scrollTime seconds.
        _onDestination = Math.Abs(destination - animatedObject.Height) < eventsSensitive;
        animatedObject.Height = _onDestination
            ? destination
            : Maths.MoveTowards(animatedObject.Height, destination, (maxValue - minValue) / scrollTime * Time.DeltaTime);
        if (_onDestination)
        {
            (_state ? onTrueDestination : onFalseDestination)?.Invoke();
        }
    }
}
