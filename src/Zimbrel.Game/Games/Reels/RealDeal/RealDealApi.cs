namespace Zimbrel;

/// <summary>The real deal's backend client. It keeps to the currency of its screen, whatever configuration arrives later.</summary>
public sealed class RealDealApi : ServerBase
{
    public required RealDealCurrency Currency { get; init; }

    public static string ItemsPath(RealDealCurrency currency) => "/api/spins/deal/items?itemType=" + currency.ItemType;

    public RoutineHandle GetItems(Action<RealDealResponse> onSuccess) =>
        StartRoutine(IE_GetRequest(ItemsPath(Currency), response => Deliver(response, onSuccess, static _ => true)));

    /// <summary>An answer that cannot be read calls neither action: its popup leads to the lobby, which fetches the balance.</summary>
    public void Play(string amountString, Action<RealDealResponse> onSuccess, Action onFail)
    {
        var api = BackendRequest.WithQuery("/api/spins/deal/play", ("type", amountString), ("costType", Currency.CostType));
        Log.Info($"type: {amountString} costType: {Currency.CostType}\n api: {api}");
        var request = new BackendRequest("POST", api, [], OnAnswer, onFail, null, ReplayAfterErrors: false) { OnGivenUp = onFail };
        StartRoutine(IE_CreateRequest(request));

        // A prize left out is shown as none, and the balance fetched instead.
        void OnAnswer(string response) => Deliver(response, onSuccess, static answer => answer.spinWonItem is null or { wonAmount: >= 0 });
    }

    private static void Deliver(string response, Action<RealDealResponse> onSuccess, Func<RealDealResponse, bool> isComplete)
    {
        if (Read(response, isComplete) is not null)
        {
            onSuccess(RealDealGameManager.OnGettingInfo(response)!);
        }
    }
}
