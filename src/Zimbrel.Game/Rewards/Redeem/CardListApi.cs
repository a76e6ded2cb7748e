namespace Zimbrel;

/// <summary>The client of one of the two card lists.</summary>
public abstract class CardListApi(string path, string logPrefix) : ServerBase
{
    public void GetStatus(Action<List<NewGiftCard>> onSuccess, Action? onLost = null) => StartRoutine(IE_GetStatus(onSuccess, onLost));

    private Routine IE_GetStatus(Action<List<NewGiftCard>> onSuccess, Action? onLost)
    {
        NewGiftCardsList? list = null;
        yield return Wait.For(IE_SeeThrough(IE_GetRequest(path, OnAnswer), () => list is not null));
        if (list is null)
        {
            onLost?.Invoke();
            yield break;
        }

        SimulationNotice.Current = list.notice;
        onSuccess(list.giftCards ?? []);

        void OnAnswer(string response)
        {
            Log.Info(logPrefix + response);
            // A list without cards is an empty one; a card that is null is not a card.
            list = Read<NewGiftCardsList>(response, static answer => answer.giftCards?.Contains(null!) != true);
        }
    }
}

public sealed class ReedemCashApi() : CardListApi("/api/pay_pal/cards", "Redeem cash: ");

public sealed class ReedemRewardsApi() : CardListApi("/api/gift/cards", "Redeem rewards: ");
