namespace Zimbrel.Raffle;

/// <summary>
/// The raffle list, with a tab for the live raffles and one for the expired. Every opening starts afresh on the live ones, but
/// for the place to which they were scrolled when the player went into a raffle of the scene and came back.
/// </summary>
public sealed class HistoryPanel : Component
{
    public required RaffleController controller;
    public required RaffleApi api;
    public required RaffleTab live, expired;
    public required Func<RaffleLook, RaffleHistoryPrefabScript> raffleHistoryPrefab;
    public required Button listButton, backButton;

    /// <summary>The highlight behind the chosen tab's name, and the container that slides between the tabs.</summary>
    public required SceneObject button, rafflesHolder;

    public required SKColor activeColor, expiredColor;

    private RaffleTab _tab = null!;
    private RoutineHandle? _updateTabCoroutine;

    /// <summary>Stands for the list request in flight; the answer to any other is stale.</summary>
    private object? _request;

    /// <summary>How far the live list was scrolled when it was left, until its rows are back.</summary>
    private float? _liveOffset;

    /// <summary>Tickets read while a play of another screen was on its way are read again once it has ended.</summary>
    private FreshCounters Counters => field ??= new(this, ReadLiveAgain, () => _request is null);

    /// <summary>The parent of the live rows.</summary>
    public SceneObject rafflesContent => live.List.Content;

    /// <summary>Loads both tabs afresh, and shows the live one.</summary>
    public void ClearAndRestart() => controller.ChangePanel(RaffleController.PanelTypes.HistoryPanel);

    protected override void OnCreate()
    {
        listButton.Clicked += ChangeList;
        backButton.Clicked += RaffleController.ToMainMenu;
    }

    protected override void OnEnable()
    {
        UpdateList(live);
        FirebaseEventController.Instance.show("Raffle_lobby", "", "Lobby");
    }

    protected override void OnDisable()
    {
        (_request, _liveOffset) = (null, _tab == live ? live.List.Offset : null);
        live.Clear();
        expired.Clear();
    }

    private void ChangeList()
    {
        SoundBase.Instance.PlayClickSound();
        live.List.NormalizedPosition = expired.List.NormalizedPosition = 1;
        _liveOffset = null;
        if (_request is null)
        {
            UpdateList(_tab == live ? expired : live);
        }
    }

    private void UpdateList(RaffleTab tab)
    {
        _tab = tab;
        (live.Name.Tint, expired.Name.Tint) = tab == live ? (activeColor, expiredColor) : (expiredColor, activeColor);
        _updateTabCoroutine?.Stop();
        _updateTabCoroutine = StartRoutine(IE_SlideTo(tab));
        Load(tab);
    }

    private Routine IE_SlideTo(RaffleTab tab)
    {
        const int Steps = 10;
        var (highlightFrom, holderFrom) = (button.X, rafflesHolder.X);
        for (var step = 0f; step <= Steps; step++)
        {
            button.X = float.Lerp(highlightFrom, tab.Name.Object.X, step / Steps);
            rafflesHolder.X = float.Lerp(holderFrom, tab.HolderX, step / Steps);
            yield return Wait.Frame;
        }
    }

    private void Load(RaffleTab tab)
    {
        var request = _request = new object();
        tab.BusySign.SetActive(tab.IsEmpty);
        tab.EmptyNotice.SetActive(false);
        if (tab == live)
        {
            api.GetActiveGames(GetGamesData, () => GetGamesData(null));
        }
        else
        {
            api.GetPreviousGame(GetGamesData, () => GetGamesData(null));
        }

        void GetGamesData(List<RaffleGameInfo>? answer)
        {
            if (_request == request)
            {
                _request = null;
                tab.Merge(answer ?? []).ForEach(raffle => CreateField(raffle, tab));
                tab.BusySign.SetActive(false);
                tab.EmptyNotice.SetActive(answer is []);
                if (tab == live && answer is not null)
                {
                    Counters.Read();
                }

                if (tab == live && _liveOffset is { } offset)
                {
                    ReturnTo(offset);
                }
            }
        }
    }

    private void ReadLiveAgain()
    {
        if (_tab == live && _request is null)
        {
            Load(live);
        }
    }

    private void ReturnTo(float offset)
    {
        _liveOffset = null;
        Layout.Arrange(live.List.Content);
        live.List.StopMovement();
        live.List.Offset = Math.Clamp(offset, 0, live.List.Range);
    }

    private void CreateField(RaffleGameInfo raffle, RaffleTab tab)
    {
        var row = raffleHistoryPrefab(RaffleSettingsCustomizer.LookOf(raffle.raffleType, raffle.raffleName));
        tab.Add(row);
        row.expiredAction = ClearAndRestart;
        row.Show(raffle, isLive: tab == live);
        row.button.Clicked += () => OnTap(row);
    }

    private void OnTap(RaffleHistoryPrefabScript row)
    {
        SoundBase.Instance.PlayClickSound();
        var raffle = row.Raffle;
        if (row.IsCountingDown)
        {
            // The entry screen counts on from here, not from the moment when the list arrived.
            raffle.startToNextRaffle = (ulong)row.timeLeft.TotalMilliseconds;
            controller.ShowEntry(raffle, raffle.freeTicketAvailable);
        }
        else if (raffle.previousGameResult || raffle.countTickets < 1)
        {
            controller.ShowResult(raffle);
        }
        else if (!raffle.checkResult)
        {
            api.SendConfirmForWatchingResult(raffle.gameId, row.ShoWinner);
        }
    }
}
