namespace Zimbrel;

/// <summary>A screen of cards to redeem. It asks for its list when opened, and again after each fresh user record.</summary>
public abstract class CardListScreen(string analyticsName) : Component
{
    public required CardListApi api;
    public required Label balance;
    public required CardList list;

    /// <summary>Shown when a sold-out row is tapped.</summary>
    public required SceneObject comeBackLaterPopup;

    /// <summary>The last list received, cheapest first.</summary>
    protected List<NewGiftCard> Cards { get; private set; } = [];

    protected override void OnEnable()
    {
        MainApi.OnGotUserDataEvent += OnGotUserData;
        list.ShowLoading();
        ShowBalance();
        api.GetStatus(OnFirstList, onLost: list.ShowFailure);
    }

    protected override void OnDisable() => MainApi.OnGotUserDataEvent -= OnGotUserData;

    protected abstract void ShowBalance();

    /// <summary>The card whose currency sign all redemption texts take.</summary>
    protected abstract NewGiftCard SignGiver(List<NewGiftCard> received);

    protected abstract SceneObject MakeRow(NewGiftCard card);

    private void OnFirstList(List<NewGiftCard> received)
    {
        OnStatusResponse(received);
        FirebaseEventController.Instance.Select_Content(analyticsName);
    }

    private void OnGotUserData()
    {
        ShowBalance();
        api.GetStatus(OnStatusResponse);
    }

    private void OnStatusResponse(List<NewGiftCard> received)
    {
        Cards = [.. received.OrderBy(static card => card.cost)];
        if (received.Count > 0)
        {
            ReedemRewards.CurrencySign = SignGiver(received).currencySign;
        }

        list.ShowRows(UserData.UiUserInfo is null ? [] : Cards.ConvertAll(MakeRow));
        ShowBalance();
    }
}
