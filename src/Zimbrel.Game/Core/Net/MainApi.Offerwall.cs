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
            // The backend may have paid although its answer was lost or did not say how much: the record is owed, and asked
            // for until one stands, after the one under way, which may have been sent before the backend paid. It raises no
            // event, so that it cannot lead back here, and ends a settle that could not be had meanwhile as any other does.
            FetchFromNow(null, quietly: true);
        }
        else if (amount != 0)
        {
            WatchAdPanel.ShowWinPopUp(amount, grant);
        }
    }

    private sealed record FyberOWRewards(int? amount = null);
}
