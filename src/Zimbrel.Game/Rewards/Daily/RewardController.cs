using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>The daily reward screen. A claim only presents what the backend has credited, on days 3 and 7 by the wheel.</summary>
public sealed class RewardController : ServerBase
{
    public required SceneObject rewardsHolder, wheelHolder, loading;
    public required IReadOnlyList<RewardsItem> items;
    public required Label dayN, currHave;
    public required Image daySlider;
    public required Button ControlButton, closeButton;
    public required WheelResultPanel wheelResultPanelscript;
    public required AnimationsManager animationsManager;

    /// <summary>The last granted day; null until the track has arrived with one.</summary>
    public Reward? Granted { get; private set; }

    /// <summary>
    /// The wheel has been asked for its outcome, with which the backend may add coins that the shown record lacks. An
    /// answer may leave out what it paid, so the record is fetched when the screen closes.
    /// </summary>
    public bool MayOweCoins { get; set; }

    /// <summary>
    /// Taken as the wheel first asks for its outcome, which pays the coins beside a cash prize; a record that comes before
    /// they are counted may hold them already.
    /// </summary>
    public UserData.Grant? SpinGrant { get; set; }

    public static bool IsWheelDay(int day) => day is 3 or 7;

    /// <summary>Counts coins into the balance and then closes the screen.</summary>
    /// <param name="isInRecord">The shown record holds them already, so they are taken off first.</param>
    public void CountUp(int coins, bool isInRecord)
    {
        UserData.UiUserInfo?.tokens -= isInRecord ? coins : 0;
        if (UserData.UiUserInfo is { tokens: >= 0 } lowered)
        {
            UserData.UiUserInfoChanges(lowered);
        }

        var grant = isInRecord || SpinGrant is null ? UserData.Grant.Owed(UserData.UiUserInfo) : SpinGrant;
        if (MainScreenCOntroller.firstRun == FirstRunState.OnBoard)
        {
            // A newcomer gets a popup that waits to be closed.
            WatchAdPanel.ShowWinPopUp(coins, fb: false, grant);
            HideObject();
        }
        else
        {
            animationsManager.ShowWinAnimation(SpinType.Tokens, coins, 0, HideObject, grant: grant);
        }
    }

    protected override void OnCreate()
    {
        ControlButton.Clicked += Claim;
        closeButton.Clicked += SoundBase.Instance.PlayClosePopUpSound;
        closeButton.Clicked += HideObject;
    }

    protected override void OnEnable()
    {
        (ControlButton.Interactable, MayOweCoins, SpinGrant) = (false, false, null);
        SoundBase.Instance.PlayOpenPopUpSound();
        StartRoutine(IE_GetTrack());
    }

    private Routine IE_GetTrack()
    {
        loading.SetActive(true);
        yield return Wait.For(IE_GetRequest("/api/users/reward", ParseResponce));
        loading.SetActive(false);
    }

    private void ParseResponce(string responce)
    {
        if (Read<RewardInfo>(responce, static track => track.rewards?.Contains(null!) != true) is not { } userRewards)
        {
            return;
        }

        // A track without days has nothing granted, and the screen can only be closed.
        Granted = null;
        foreach (var (index, (tile, day)) in items.Zip(userRewards.rewards ?? []).Index())
        {
            var prize = UserData.ChangeTokensTextField(day.reward) + (IsWheelDay(index + 1) ? "+" : "");
            tile.Init(day.day, day.rewardUsed, prize, day.day == userRewards.playDay);
            Granted = day.rewardUsed ? day : Granted;
        }

        if (Granted is null)
        {
            currHave.Text = "Nothing to claim today.";
        }
        else
        {
            dayN.Text = "DAY " + Granted.day.Text();
            daySlider.FillAmount = (float)Granted.day / items.Count;
            currHave.Text = UserData.ChangeTokensTextField(Granted.reward / 1000) + "k coins";
            ControlButton.Interactable = true;
        }
    }

    private void Claim()
    {
        SoundBase.Instance.PlayClickSound();
        ControlButton.Interactable = false;
        if (IsWheelDay(Granted!.day))
        {
            rewardsHolder.SetActive(false);
            wheelHolder.SetActive(true);
            PlayerPrefsHolder.Set(PlayerPrefsHolder.OneGame, 2);
        }
        else
        {
            CountUp(Granted.reward, isInRecord: true);
        }
    }

    private void HideObject()
    {
        SetActive(false);
        LeaderBoardController.Instance.CreateLeaderBoard();
        PlayerPrefsHolder.Set(PlayerPrefsHolder.OneGame, 2);
        if (MayOweCoins)
        {
            MayOweCoins = false;
            MainApi.FetchFromNow(null);
        }
    }
}
