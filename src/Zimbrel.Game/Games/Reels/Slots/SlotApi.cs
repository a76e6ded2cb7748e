namespace Zimbrel.Slots;

/// <summary>The slot machine's client of the backend: its counters, its symbols and its spins.</summary>
public sealed partial class SlotApi : ServerBase
{
    public required SlotMachineController slotMachineController;
    public required SpinTimerController timerController;

    /// <summary>The slot counters; null from the back button until the next status or user record.</summary>
    public static UserSlotsInfo? Info { get; set; }

    /// <summary>The backend has been asked for the counters since the scene opened, and has answered.</summary>
    public bool HasStatus { get; private set; }

    public static int AdSpinsLeft => Info?.countOfAdSpinsAvailable ?? 0;

    /// <summary>Counters read while a play of another screen was on its way are read again once it has ended.</summary>
    private FreshCounters Counters => field ??= new(this, RequestStatus);

    public void RequestStatus()
    {
        var spinsBefore = _spinsSent;
        StartRoutine(IE_GetRequest("/api/slots/status", response =>
        {
            // A spin's answer is newer than a status that was asked for before it, and a round shows its own counters.
            if (spinsBefore == _spinsSent && responseState)
            {
                StatusOnSuccess(response);
                Counters.Read();
            }

            HasStatus = true;
        }));
    }

    /// <summary>Tells the backend that a slot ad was watched. Neither the answer nor a failure matters.</summary>
    public void WatchAds() => StartRoutine(IE_WatchAds());

    protected override void OnEnable()
    {
        responseState = true;
        RollSendToServerAction = SendToServer;
        RequestStatus();
        StartRoutine(IE_GetRequest("/api/slots/items", OnSuccessPayTable));
    }

    /// <summary>The machine and the shown record share one set of counters, so that they cannot disagree on how a spin is paid.</summary>
    private static void Adopt(UserSlotsInfo counters)
    {
        Info = counters;
        SlotMachineController.dayFreeSpin = counters.countOfFreeSpinsAvailable;
        UserData.UiUserInfo?.userSlots = counters;
    }

    private static void OnSuccessPayTable(string response)
    {
        var rows = Json.TryParseAnswer<PayTableResponse>(response)?.slotItems ?? [];
        var unknown = rows.FindAll(static row => GameFieldCreator.ParseLineType(row?.itemType) is null or Item.Type.NoWin);
        unknown.ForEach(static row => Log.Info("Can't parse paytable item type: " + row?.itemType));
        Log.Info($"payTableResponse.slotsItems.Count: {rows.Count - unknown.Count}");
    }

    private static Routine IE_WatchAds()
    {
        using var report = new WebRequest("PUT", ServerUrl + "/api/users/watch/ad/slots")
        {
            Headers = new Dictionary<string, string>(DefaultHeaders ?? new Dictionary<string, string>()),
            Body = new ByteArrayContent("123"u8.ToArray()),
        };
        yield return Wait.For(report.Send());
    }

    private void StatusOnSuccess(string response)
    {
        Log.Info(response);
        // Every member may be left out: no spins and no cool-down left is a status too, and its countdowns end at once.
        if (Read<UserSlotsInfo>(response) is not { } info)
        {
            return;
        }

        Adopt(info);
        UserData.UiUserInfo?.jackPot = info.jackPot;
        Log.Info("SlotMachineController.dayFreeSpin  " + SlotMachineController.dayFreeSpin.Text());
        ShowCounters(info);
        slotMachineController.OnStatus(info);
    }

    private void ShowCounters(UserSlotsInfo info) => timerController.StartOrUpdateTimer(
        info.spinsExpireIn, info.countOfSpinsAvailable, SlotMachineController.dayFreeSpin, info.countOfAdSpinsAvailable, RequestStatus);
}
