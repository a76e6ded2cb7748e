namespace Zimbrel.Slots;

/// <summary>The motion of one reel: it rolls until the answer is there and the reel to its left has stopped.</summary>
public sealed class SlotRolling : Component
{
    private const float StartStagger = 0.1f;
    private const float LeastRollTime = 1;
    private const float StopPause = 1;
    private const float BigWinPause = 1;

    public required SlotController cells;

    /// <summary>The spacer above the first cell; the reel moves by growing it.</summary>
    public required SceneObject firstLayoutElement;

    public required IReadOnlyList<SlotsSpecialRollEffect> slotsSpecialRollEffects;
    public required float maxSpeed, itemHeight;

    /// <summary>The reel's place, from 0 on the left.</summary>
    public required int count;

    /// <summary>How many reels, from the left, have finished this round.</summary>
    private static int _currentStoppedSlot;

    private RoutineHandle? _roll;

    private bool IsLast => count == GameFieldCreator.Size - 1;

    private bool MayStop => SlotApi.responseState && (SlotMachineController.userStops || _currentStoppedSlot >= count);

    protected override void OnEnable() => SpinButton.RollAction += StartRoll;

    protected override void OnDisable() => SpinButton.RollAction -= StartRoll;

    private void StartRoll()
    {
        (_currentStoppedSlot, SlotMachineController.userStops) = (0, false);
        cells.ChangeSwapMethod(random: true);
        _roll?.Stop();
        _roll = StartRoutine(IE_Roll());
        SoundBase.Instance.PlaySlotSpinSound();
    }

    private Routine IE_Roll()
    {
        var stopsFrom = Time.Realtime + LeastRollTime;
        yield return Wait.RealSeconds(count * StartStagger);
        while (Time.Realtime < stopsFrom || !MayStop)
        {
            CheckItemsPositionAndRolling();
            yield return Wait.Frame;
        }

        cells.ChangeSwapMethod(random: false);
        while (!CheckItemsPositionAndRolling())
        {
            yield return Wait.Frame;
        }

        while (firstLayoutElement.Height > 0)
        {
            yield return Wait.Frame;
            firstLayoutElement.Height = Maths.MoveTowards(firstLayoutElement.Height, 0, maxSpeed * Time.DeltaTime);
        }

        SoundBase.Instance.PlayAlone(SoundBase.Instance.Slot_stop[count]);
        if (IsLast)
        {
            SlotMachineController.ReelsStoppedAction?.Invoke();
        }

        yield return Wait.Seconds(StopPause);
        _currentStoppedSlot = Math.Max(_currentStoppedSlot, count + 1);
        if (IsLast)
        {
            yield return Wait.For(IE_EndRound());
        }
    }

    private static Routine IE_EndRound()
    {
        if (SlotMachineController.IsBigWin)
        {
            ScratchStarExplosion.StartAnimation?.Invoke();
            yield return Wait.Seconds(BigWinPause);
        }

        SlotMachineController.RollEndAction?.Invoke();
    }

    /// <summary>One frame's movement, a physics step long. True when it has brought the whole result into the window.</summary>
    private bool CheckItemsPositionAndRolling()
    {
        var step = maxSpeed * Time.PhysicsDeltaTime;
        firstLayoutElement.Height += step;
        if (SlotApi.responseState && SlotMachineController.IsBigWin)
        {
            for (var i = 0; i < slotsSpecialRollEffects.Count; i++)
            {
                slotsSpecialRollEffects[i].OnSlotMovement(step);
            }
        }

        if (firstLayoutElement.Height <= itemHeight)
        {
            return false;
        }

        firstLayoutElement.Height -= itemHeight;
        return cells.SwapSlotItems();
    }
}
