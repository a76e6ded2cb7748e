using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The app-wide leaderboard of coins won today: it rebuilds on request, and shows behind the lobby's tab.</summary>
public sealed class LeaderBoardController : ServerBase
{
    public const int Places = 25;

    /// <summary>The best rank that gets a pinned copy; better ones are in view without scrolling.</summary>
    private const int FirstPinnedPlace = 7;

    /// <summary>The podium and then the rows, one for each place.</summary>
    public required IReadOnlyList<LeaderBoardItem> leaderItems;

    /// <summary>The copy of the own row at the bottom of the view.</summary>
    public required LeaderBoardItem userLeader;

    public required SceneObject screen, holder, loading, trouble, nobody;
    public required ScrollView mainScroll;
    public required RealTimeCountdown countdown;
    public required TranslationHelper timerText;
    public required Button retry, back;

    private LeaderInfo? leadeBoard;
    private RoutineHandle? _fetch;
    private float? _pinnedAbove;

    public static LeaderBoardController Instance { get; private set; } = null!;

    private bool iscreating => _fetch is { IsDone: false };

    /// <summary>The scroll position, from 1 at the top, below which a rank's own row has come into view.</summary>
    public static float PinThreshold(int position) => position switch
    {
        <= 9 => 0.95f,
        10 or 13 => 0.6f,
        11 or 12 => 0.78f,
        <= 20 => 0.3f,
        _ => 0.09f,
    };

    /// <summary>Asks for a rebuild. Outside the lobby, and while one is under way, nothing happens.</summary>
    public void CreateLeaderBoard()
    {
        if (StateTracker.InLobby)
        {
            Log.Info("now we show leaderboard");
            _fetch = iscreating ? _fetch : StartRoutine(IE_Fetch());
        }
    }

    /// <summary>Shows the board while a lobby's tab is the chosen one.</summary>
    public void Follow(ImageWithStateAndAction tab)
    {
        screen.SetActive(false);
        tab.hideEvent += () => screen.SetActive(false);
        tab.activeEvent += () =>
        {
            screen.SetActive(true);
            CreateLeaderBoard();
        };
    }

    protected override void OnCreate()
    {
        Instance = this;
        retry.Clicked += CreateLeaderBoard;
        back.Clicked += BackFunction;
        countdown.Ticked += left => timerText.ChangeText(
            [new(), new(left.Hours.Text()), new(), new(left.Minutes.Text()), new(), new(left.Seconds.Text()), new()]);
    }

    protected override void OnUpdate()
    {
        screen.SetActive(screen.ActiveSelf && StateTracker.InLobby);
        if (screen.ActiveSelf)
        {
            holder.SetActive(leadeBoard is not null);
            nobody.SetActive(leadeBoard is { users: [] });
            loading.SetActive(leadeBoard is null && iscreating);
            trouble.SetActive(leadeBoard is null && !iscreating);
            userLeader.SetActive(mainScroll.NormalizedPosition >= _pinnedAbove);
        }
    }

    private static void BackFunction()
    {
        SoundBase.Instance.PlayClickSound();
        Scenes.Find<BottomBar>()?.ChangeBottomBarState(BottomBar.BottomBarState.Games);
    }

    private Routine IE_Fetch()
    {
        yield return Wait.Until(static () => !ScenesController.Instance.userLostConnection && UserData.UiUserInfo is not null);
        yield return Wait.For(IE_GetRequest($"/api/users/daily/leader/board?page=0&size={Places}", response =>
        {
            Log.Info("Board " + response);
            // Without a rank the player's own row is not marked; without entries the board says that nobody has won yet.
            if (Read<LeaderInfo>(response, static board => board.users?.Contains(null!) != true) is { } read && UserData.UiUserInfo is { } user)
            {
                Build(leadeBoard = read, user);
            }
        }));
    }

    private void Build(LeaderInfo board, UserInfo user)
    {
        Log.Info("we create ");
        var users = board.users ??= [];
        var own = new Leader
        {
            firstName = user.firstName,
            lastName = user.lastName,
            picture = user.picture,
            specialId = user.specialId,
            wonCoins = board.wonCoinsToday,
        };
        var takesLastRow = users.Count >= Places && board.position >= Places;
        if (takesLastRow)
        {
            users[Places - 1] = own;
        }

        var ownIndex = user.specialId is { } id ? users.FindIndex(leader => leader.specialId == id) : -1;
        for (var i = 0; i < leaderItems.Count; i++)
        {
            leaderItems[i].SetActive(i < users.Count);
            if (i < users.Count)
            {
                leaderItems[i].InitItem(users[i], takesLastRow && i == Places - 1 ? board.position : i + 1, isOwn: i == ownIndex);
            }
        }

        userLeader.InitItem(own, board.position, isOwn: true);
        _pinnedAbove = ownIndex >= 0 && board.position >= FirstPinnedPlace ? PinThreshold(board.position) : null;
        countdown.Restart(board.timeToEnds);
        if (board.position > 0)
        {
            OneSignalNotificationController.SetLeaderboardLocation(board.position.Text());
        }

        UserData.EarnCoinsValue = (int)Math.Clamp(board.wonCoinsToday, 0, int.MaxValue);
        OnUpdate();
    }
}
