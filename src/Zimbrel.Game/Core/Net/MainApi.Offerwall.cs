namespace Zimbrel;

// Collects the coins of finished offers after a user record.
public sealed partial class MainApi
{
    private void CheckFyberOWRewards()
    {
        if (UserData.UiUserInfo is { offerWallAvailability: true })
        {
            StartRoutine(IE_CheckFyberOWRewards());
        }
    }

    private Routine IE_CheckFyberOWRewards()
    {
        var (reward, grant) = (default(FyberOWRewards), UserData.Grant.Ask());
        var request = IE_PutRequest(
            "/api/fyber/reward", null, response => reward = Read<FyberOWRewards>(response), replayAfterErrors: false);
        yield return Wait.For(IE_SeeThrough(request, () => reward is not null));
        if (reward?.amount is not { } amount)
        {
            // The backend may have paid although its answer was lost or did not say how much. This fetch raises no event,
            // so it cannot lead back here; one under way may have been sent before the backend paid, and is followed. Its
            // record is shown as any other, so that it ends a settle that could not be had meanwhile.
            if (IsUserInfoRequestPending)
            {
                FetchFromNow(null);
            }
            else
            {
                Fetch(ShowQuietly);
            }
        }
        else if (amount != 0)
        {
            WatchAdPanel.ShowWinPopUp(amount, grant);
        }
    }

    private sealed record FyberOWRewards(int? amount = null);
}
