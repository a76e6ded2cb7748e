namespace Zimbrel;

// The claim that follows a video of the earn-coins screen.
public sealed partial class MaxADSController
{
    /// <summary>The coins are shown only once the backend has granted them; in any doubt the balance and the list are fetched anew.</summary>
    private Routine IE_ClaimEarnedCoins(int number)
    {
        var (amount, granted, grant) = (EarnCoins.Rewards.ElementAtOrDefault(number - 1), false, UserData.Grant.Ask());
        if (Scenes.Find<EarnCoins>() is { } screen)
        {
            StartRoutine(screen.PauseBeforeGetReward(number));
        }

        var path = BackendRequest.WithQuery(EarnCoins.RewardsApi, ("rewardId", number.Text()));
        yield return Wait.For(IE_SeeThrough(IE_PutRequest(path, null, _ => granted = true, replayAfterErrors: false), () => granted));
        if (granted && amount > 0)
        {
            WatchAdPanel.ShowWinPopUp(amount, fb: false, grant);
        }
        else
        {
            MainApi.FetchFromNow(null);
            Scenes.Find<EarnCoins>()?.Reload();
        }
    }
}
