/*
 * Turns the answer to a spin into what the player sees, and decides what follows. SetGameField
 * stores the prize and the symbols while the reels still roll; once the last one stands,
 * ShowWinLine runs, and RollEnd after a pause. A winning round ends when the presentation calls
 * AfterWin, a losing one directly. Both paths meet in AfterRollEnd, which arranges the next
 * autospin or unlocks the controls.
 */
using Zimbrel.Animations;
using Zimbrel.SpinGame;

namespace Zimbrel.Slots;

// The result of a round: its field, its presentation, and the next spin of an autospin.
public sealed partial class SlotMachineController
{
    /// <summary>The coins that a paid spin without a win feeds to the jackpot.</summary>
    private const int JackpotFeed = 5000;

    private const float PauseAfterWin = 1.3f;
    private const float AutoSpinPause = 0.2f;
    private const float TipDelay = 2;

    /// <summary>The prize of the last spin.</summary>
    public static SlotWin? SlotsWin { get; private set; }

    /// <summary>
    /// SlotsWin keeps the previous prize until a new field is laid out, so code that asks in
    /// mid-roll has to check SlotApi.responseState first, as SlotRolling does.
    /// </summary>
    public static bool IsBigWin => SlotsWin is { } win && SpecialWinController.CheckShowSpecialWin(win.realWinType, win.wonAmount);

    /// <summary>The answer names a prize that the field does not win.</summary>
    public bool HasUnshownPrize => SlotsWin is { realWinType: not SpinType.NoWin, wonAmount: > 0 } && !IsWon;

    /// <summary>
    /// Index 1 is the middle row, and the symbols alone decide, whatever prize the answer names.
    /// The reels need their result before this is read, as resultItems starts out empty.
    /// </summary>
    private bool IsWon => slots.All(reel => reel.resultItems[1] == slots[0].resultItems[1]);

    /// <summary>Records the prize and hands the reels their symbols; false, with nothing changed, when there is no such field.</summary>
    public bool SetGameField(GameFieldResponse gameField)
    {
        if (GameFieldCreator.GetGameField(gameField) is not { } field)
        {
            return false;
        }

        SlotsWin = SlotWin.From(gameField);
        for (var reel = 0; reel < slots.Count; reel++)
        {
            // The field is stored row by row and a reel takes one column: with three reels, reel 1
            // gets entries 1, 4 and 7. The theme's items are indexed by the symbol's enum value,
            // so their order has to match Item.Type.
            slots[reel].resultItems = [.. field.Chunk(GameFieldCreator.Size).Select(row => theme.items[(int)row[reel]])];
        }

        return true;
    }

    private void ShowWinLine()
    {
        winLineObject.SetActive(IsWon);
        winTextHolder.SetActive(IsWon);
    }

    /// <summary>
    /// The prize is handed over as an argument, so the routine keeps this round's even when a later
    /// answer replaces SlotsWin.
    /// </summary>
    private void RollEnd() => StartRoutine(IE_RollEnd(SlotsWin!));

    private Routine IE_RollEnd(SlotWin win)
    {
        // Only the text goes; the win line stays until StartRoll hides it.
        winTextHolder.SetActive(false);
        if (IsWon)
        {
            animationsManager.ShowWinAnimation(
                win.realWinType, win.wonAmount, win.expireIn, () => AfterWin(win), null, win.realWinType == SpinType.FreeSlotSpin,
                SlotApi.Play);
            // This holds back just the timer and the tips below. The round itself ends in
            // AfterWin.
            yield return Wait.RealSeconds(PauseAfterWin);
        }
        else
        {
            // Nothing lands to settle a record that arrived in mid-play, which may or may not have counted the stake.
            SlotApi.Play.SettleIfReplaced();
            SoundBase.Instance.PlayLoseSound();
            if (!UseFreeSpinsWithoutCoins)
            {
                StartAnimationNonWin();
            }

            // TryStartRollCheckBalance turns requests away while IsBusy is true, so this is
            // released before the next spin is arranged.
            SpinButton.RollingNow = false;
            BonusButtons.ChangeButtonsState(true);
            AfterRollEnd();
        }

        if (SlotApi.Info is { timeToNextFreeSpin: > 0 } info)
        {
            uiController.StartTimer(info.timeToNextFreeSpin);
        }

        TipsManager.AfterSpin(UseAutoSpins, TipDelay);
    }

    private void AfterWin(SlotWin win)
    {
        SpinButton.RollingNow = false;
        UserData.HoldUpdate = false;
        if (win.realWinType == SpinType.FreeSlotSpin)
        {
            // Won spins have been held back until now: with 2 left after the spin and 5 won, the
            // button showed 2 during the round and shows 7 from here.
            ShowFreeSpins(SlotApi.RealFreeSpins);
        }

        uiController.ShowJackpot();
        AfterRollEnd();
    }

    /// <summary>
    /// Writes the count to both places that are read: the button shows dayFreeSpin, while the
    /// choice of payment also looks at Info.
    /// </summary>
    private void ShowFreeSpins(int count)
    {
        dayFreeSpin = count;
        if (SlotApi.Info is { } info)
        {
            info.countOfFreeSpinsAvailable = count;
            timerController.UpdateOnlyText(info.countOfSpinsAvailable, count, info.countOfAdSpinsAvailable);
        }

        uiController.SetTextToBtn();
    }

    private void StartAnimationNonWin()
    {
        Log.Info("day spins " + dayFreeSpin.Text());
        if (IsBigWin)
        {
            ScratchStarExplosion.StartAnimation?.Invoke();
        }

        SoundBase.Instance.audio.PlayOneShot(SoundBase.Instance.No_Win);
        var feed = new Flight(JackpotFeed, InCoin: true, uiController.spinButtonText.Object, jackPotImage, uiController.jackPotText);
        StartRoutine(coinsAnimation.RunAnimation(feed with { IsJackPot = true }));
    }

    private void AfterRollEnd()
    {
        (FreeSpin, UseFreeSpins, uiController.FreeSpinRunning) = (SlotApi.Info?.countOfFreeSpinsAvailable ?? 0, false, false);
        if (UseAutoSpins)
        {
            uiController.SetTextToBtn();
            StartRoutine(IE_AutoSpin());
        }
        else
        {
            ComeToRest();
        }
    }

    private Routine IE_AutoSpin()
    {
        yield return Wait.Seconds(AutoSpinPause);
        // A promotion waits for a moment when the machine is not busy, which on autospin is this
        // gap between two rounds.
        yield return Wait.Until(() => !userAceptSPinsPromo);
        // Asked even if autospin was switched off during the wait; TryStartRollCheckBalance then
        // finds the controls locked and brings the machine to rest.
        TryStartRollAction!(Bet);
    }

    /// <summary>
    /// Between the rounds of an autospin this is not called, so the controls stay locked
    /// throughout.
    /// </summary>
    private void ComeToRest()
    {
        (UseAutoSpins, UseFreeSpins) = (false, false);
        BonusButtons.ChangeButtonsInteractableState(true);
        ChangeUiInteractableAction!(true);
    }
}
