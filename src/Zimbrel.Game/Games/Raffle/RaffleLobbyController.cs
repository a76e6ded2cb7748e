namespace Zimbrel.Raffle;

/// <summary>The lobby's raffle block. On every visit but the first it fetches a fresh user record, which settles the balances.</summary>
public sealed class RaffleLobbyController : ServerBase
{
    private static bool _raffleButtonsInitialized;

    public required IReadOnlyList<Button> viewBtn;

    private RoutineHandle? _refresh;

    public bool IsRefreshing => _refresh is { IsDone: false };

    protected override void OnCreate()
    {
        foreach (var button in viewBtn)
        {
            button.Clicked += SoundBase.Instance.PlayClickSound;
            button.Clicked += BonusButtonsManager.GoToRaffle;
        }
    }

    protected override void OnEnable()
    {
        _refresh = _raffleButtonsInitialized ? StartRoutine(IE_Refresh()) : null;
        _raffleButtonsInitialized = true;
    }

    private Routine IE_Refresh()
    {
        yield return Wait.For(IE_GetRequest(MainApi.UserInfoApi, static response =>
        {
            if (MainApi.ReadUserInfo(response) is { } user)
            {
                UserData.UiUserInfoChanges(user);
                UserData.ServerUserInfoChanges(UserData.BalanceChangeType.None, user);
                RaffleController.GamesInfo.rafflesInfo = user.userRaffles?.rafflesInfo;
            }
        }));

        // After a session reload there is no older record to go on with.
        LoginVariants.Instance.InsistOnUserRecord();
    }
}
