using static Zimbrel.ButtonSettings;

namespace Zimbrel.Animations;

/// <summary>The counters of free spins and won tickets. Every enabled manager shows a change, and it is written back at once.</summary>
public sealed class BonusLabelsManager : Component
{
    private static readonly ButtonType[] Games = [ButtonType.Slot, ButtonType.Spinner, ButtonType.Raffle, ButtonType.ReelDeal];

    /// <summary>Each counter on this screen with its game. A game on two places has two counters.</summary>
    public List<(ButtonType Game, Label Label)> labels = [];

    private static event Action<ButtonType>? Changed;

    public static string TextFor(ButtonType game, int count, string scene)
    {
        var number = count > 99 ? "99+" : count.Text();
        return (scene, game) switch
        {
            (StateTracker.LobbySceneName, not ButtonType.Raffle) => number,
            (StateTracker.ReelDealSceneName, ButtonType.ReelDeal) => number + " REMAINING",
            _ => "x " + number,
        };
    }

    /// <summary>Raises a game's count in the shown record when it lacks the prize, without telling the record's listeners.</summary>
    public void Add(ButtonType game, int wonAmount, UserData.Grant grant)
    {
        if (game == ButtonType.ReelDeal)
        {
            // The deal's count is kept apart from the record, and every record sets it anew.
            RealDealGameManager.SpinsLeft += grant.IsOwed ? wonAmount : 0;
        }

        grant.SettleIfReplaced();
        if (grant.IsOwed && UserData.UiUserInfo is { } user)
        {
            switch (game)
            {
                case ButtonType.Slot: user.userSlots?.countOfFreeSpinsAvailable += wonAmount; break;
                case ButtonType.Spinner: user.spinnerFreeSpins += wonAmount; break;
                case ButtonType.Raffle: user.countOfWonRaffleTicketsToday += wonAmount; break;
            }
        }

        Changed?.Invoke(game);
    }

    public void SetLabelsInSlot(IEnumerable<SlotWinButton> slotWinButtons)
    {
        labels = [.. slotWinButtons.Select(static place => (place.buttonType, place.label))];
        UpdateLabelsState();
    }

    public void UpdateLabelsState() => Array.ForEach(Games, Show);

    /// <summary>The first counter of a game, if this screen has one.</summary>
    public Label? LabelOf(ButtonType game) => labels.Find(pair => pair.Game == game).Label;

    protected override void OnEnable()
    {
        Changed += Show;
        MainApi.OnGotUserDataEvent += UpdateLabelsState;
        UpdateLabelsState();
    }

    protected override void OnDisable()
    {
        Changed -= Show;
        MainApi.OnGotUserDataEvent -= UpdateLabelsState;
    }

    private static int CountOf(ButtonType game) => game switch
    {
        ButtonType.Slot => UserData.UiUserInfo?.userSlots?.countOfFreeSpinsAvailable,
        ButtonType.Spinner => UserData.UiUserInfo?.spinnerFreeSpins,
        ButtonType.Raffle => UserData.UiUserInfo?.countOfWonRaffleTicketsToday,
        _ => RealDealGameManager.SpinsLeft,
    } ?? 0;

    private void Show(ButtonType game)
    {
        foreach (var (shown, label) in labels)
        {
            if (shown == game)
            {
                label.Text = TextFor(game, CountOf(game), Scenes.ActiveName);
            }
        }
    }
}
