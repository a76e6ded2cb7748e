namespace Zimbrel;

/// <summary>Fetches the deal-spin counters after each login, so that the lobby and the tips know them before the game is opened.</summary>
public sealed class OnLoginActionsController : ServerBase
{
    protected override void OnEnable() => LoginVariants.OnLogin += GetReelDealInfo;

    protected override void OnDisable() => LoginVariants.OnLogin -= GetReelDealInfo;

    private void GetReelDealInfo()
    {
        Log.Info("GetReelDealInfo");
        StartRoutine(IE_GetRequest(RealDealApi.ItemsPath(RealDealCurrency.Configured), static response =>
        {
            Log.Info("OnSuccesGetReelDealInfo\n" + response);
            RealDealGameManager.OnGettingInfo(response);
        }));
    }
}
