/*
 * Runs the reward wheel from the tap to the result panel. A tap starts one routine, which turns
 * the face while a second routine asks the backend for the outcome, and the answer alone decides
 * where the wheel lands. The tap handler and the spin routine share the running handle and the
 * stop flag. Without a usable answer the button is given back for another try.
 */
namespace Zimbrel;

/// <summary>The wheel of days 3 and 7. One spin sends one request; a second tap only shortens the hold.</summary>
public sealed class DailyWheel : ServerBase
{
    private const float minMaxSpeed = 10;
    private const float maxMaxSpeed = 15;
    private const float HoldSeconds = 4;

    private static readonly WheelPace Pace = new(Acceleration: 10, Braking: 10, BrakingFloor: 2, Settling: 10);

    public required RewardController Rewardcontroller;
    public required SceneObject face;
    public required Button spinButton;
    public required Label spinText;

    /// <summary>The highlight of each segment.</summary>
    public required IReadOnlyList<SceneObject> wheelImages;

    private RoutineHandle? _spin;
    private bool _userStoped;

    public void SpinBttnOnClick()
    {
        SoundBase.Instance.PlayClickSound();
        // Read before the handle is replaced: a tap during a running spin means stop, and a tap
        // after a finished or failed one clears the old flag.
        _userStoped = _spin is { IsDone: false };
        // The first tap leaves the button enabled so that a stop can follow; the stop disables it.
        spinButton.Interactable = !_userStoped;
        _spin = _userStoped ? _spin : StartRoutine(IE_StartSpin(new PerFrameWheel(face, wheelImages.Count, Pace)));
    }

    protected override void OnCreate() => spinButton.Clicked += SpinBttnOnClick;

    private Routine IE_StartSpin(PerFrameWheel wheel)
    {
        (spinText.Text, Rewardcontroller.MayOweCoins) = ("STOP", true);

        // A spin sent again after a failure may follow a record that holds what the first one paid.
        Rewardcontroller.SpinGrant ??= UserData.Grant.Ask();
        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.Raffle_Spinner);
        WinItem? rewardItem = null;
        var ask = new BackendRequest(
            "GET", "/api/users/reward/spin", null, answer => rewardItem = Read<WinItem>(answer), null, null, ReplayAfterErrors: false);
        // Started without waiting, so the wheel speeds up while the request is under way.
        var request = StartRoutine(IE_SeeThrough(IE_CreateRequest(ask), () => rewardItem is not null));

        yield return Wait.For(wheel.IE_SpeedUp(Rng.Range(minMaxSpeed, maxMaxSpeed)));
        // Ends on failure too, so the item must be checked before it is used.
        yield return Wait.For(wheel.IE_TurnWhile(() => !request.IsDone));
        if (rewardItem is null || !wheel.HasPosition(rewardItem.position))
        {
            Log.Error($"The reward wheel has no position to stop at: {rewardItem?.position}");
            SoundBase.Instance.audio.Stop();
            (spinText.Text, spinButton.Interactable) = ("SPIN", true);
            yield break;
        }

        // The hold counts from here, after the answer: one that arrives at 7 seconds allows
        // turning until 11, but a stop tapped earlier ends the hold at once.
        var brakeFrom = Time.Elapsed + HoldSeconds;
        yield return Wait.For(wheel.IE_TurnWhile(() => !_userStoped && Time.Elapsed <= brakeFrom));
        spinButton.Interactable = false;
        // Positions count from 1 and the wheel's indexes from 0, so position 3 lands on index 2.
        yield return Wait.For(IE_MoveToItem(wheel, rewardItem.position - 1));
        SetActive(false);
        Rewardcontroller.wheelResultPanelscript.Setup(rewardItem, Rewardcontroller);
    }

    private Routine IE_MoveToItem(PerFrameWheel wheel, int rewardNumber)
    {
        yield return Wait.For(wheel.IE_Seek(rewardNumber));
        SoundBase.Instance.audio.Stop();
        yield return Wait.For(wheel.IE_Land(rewardNumber));
        wheelImages[rewardNumber].SetActive(true);
        spinButton.SetActive(false);
        SoundBase.Instance.PlayWinSound();
        // Keeps the lit segment in view for three seconds before the caller hides the wheel.
        yield return Wait.Seconds(3);
    }
}
