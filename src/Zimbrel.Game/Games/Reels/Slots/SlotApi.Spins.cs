namespace Zimbrel.Slots;

// The one request of a round, and what becomes of its answer.
public sealed partial class SlotApi
{
    private int _spinsSent;

    public static Action? RollSendToServerAction { get; private set; }

    /// <summary>False from a spin's request until its field is laid out; the reels roll on meanwhile.</summary>
    public static bool responseState { get; private set; } = true;

    /// <summary>Taken as the last spin was sent; its prize is counted on the record shown then.</summary>
    public static UserData.Grant Play { get; private set; } = UserData.Grant.OnShown();

    /// <summary>The free spins of the last answer, which are shown only once won ones have been presented.</summary>
    public static int RealFreeSpins { get; private set; }

    private static void CountPlay()
    {
        FirebaseEventController.Instance.action("slots", SlotMachineController.UseFreeSpinsWithoutCoins ? "slotsAdSpin"
            : SlotMachineController.UseAutoSpins ? "slotsSpinAuto"
            : "slotsSpinManual");
        AdController.Instance.SlotsAd.Play();
    }

    private void SendToServer()
    {
        (responseState, Play) = (false, UserData.Grant.Ask());
        _spinsSent++;
        OneSignalNotificationController.SetDailySlotPlayed(PlayerPrefsHolder.Add(DailyCounters.SlotSpinsPlayed, 1).Text());
        var freeSpins = Info!.countOfFreeSpinsAvailable;
        if (SlotMachineController.UseAdSpin)
        {
            // Used up here and not at the round's end, which a player who leaves never reaches.
            SlotMachineController.UseAdSpin = false;
            WatchAds();
            StartRoutine(IE_Spin("/api/slots/free/ad_spin", bet: 0));
        }
        else if (SlotMachineController.UseFreeSpins || freeSpins > 0)
        {
            // The button counts the spin as it starts, not when its round ends.
            SlotMachineController.dayFreeSpin = Math.Max(0, freeSpins - 1);
            slotMachineController.uiController.SetTextToBtn();
            StartRoutine(IE_Spin("/api/slots/free/spin", bet: 0));
        }
        else
        {
            StartRoutine(IE_Spin("/api/slots/spin", SlotMachineController.Bet));
        }
    }

    /// <param name="bet">0 for a spin that costs nothing.</param>
    private Routine IE_Spin(string api, int bet)
    {
        SlotMachineController.UseFreeSpinsWithoutCoins = bet == 0;
        var (method, body) = bet == 0 ? ("GET", null) : ("POST", Json.WriteBytes(new BetPostBody(bet)));

        // With a failure callback, even an empty one, the popup of a refusal leaves the player at the machine.
        var request = new BackendRequest(method, api, body, OnAnswer, static () => { }, null, ReplayAfterErrors: false);
        yield return Wait.For(IE_SeeThrough(IE_CreateRequest(request), static () => responseState));
        if (!responseState)
        {
            OnSpinFailed(bet);
        }
    }

    private void OnAnswer(string response)
    {
        Log.Info("Response " + response);
        CountPlay();
        if (Json.TryParseAnswer<GameFieldResponse>(response) is not { } answer || !slotMachineController.SetGameField(answer))
        {
            Log.Error("A spin's answer cannot be laid out");
            StopOnNoWin();
            return;
        }

        // An answer without the user record still shows its prize; the counters are then asked for.
        var (counters, winsSpins) = (answer.user?.userSlots, answer.wonType == "FREE_SLOT_SPIN");
        if (counters is null)
        {
            RealFreeSpins = SlotMachineController.dayFreeSpin + (winsSpins ? (int)answer.wonAmount : 0);
        }
        else
        {
            RealFreeSpins = counters.countOfFreeSpinsAvailable;
            if (winsSpins)
            {
                counters.countOfFreeSpinsAvailable = SlotMachineController.dayFreeSpin;
            }

            Adopt(counters);
        }

        if (answer.user is { } user)
        {
            UserData.UiUserInfo?.jackPot = user.jackPot;
        }

        OneSignalNotificationController.SetAdSlotRemaining(AdSpinsLeft.Text());
        responseState = true;
        UiController.ChangeAdButtonState?.Invoke();
        if (counters is null)
        {
            RequestStatus();
        }
        else
        {
            ShowCounters(counters);
        }

        if (slotMachineController.HasUnshownPrize)
        {
            MainApi.ReloadBooks();
        }
    }

    private void OnSpinFailed(int bet)
    {
        if (bet > 0)
        {
            CountPlay();
            UserData.GiveBack(bet);
        }

        SlotMachineController.userStops |= bet == 0;
        StopOnNoWin();
    }

    /// <summary>Ends a round that has no result to show. The backend may have played it all the same, so it is asked.</summary>
    private void StopOnNoWin()
    {
        Log.Info("Try to stop on Error");
        slotMachineController.SetGameField(GameFieldResponse.NoWin);

        // The round cost nothing that we know of, so no coins fly to the jackpot.
        (SlotMachineController.UseFreeSpinsWithoutCoins, SlotMachineController.UseAutoSpins) = (true, false);
        responseState = true;
        MainApi.ReloadBooks();
        RequestStatus();
    }
}
