namespace Zimbrel;

/// <summary>The backend's error body. A missing message and an empty one are routed differently.</summary>
public sealed record ErrorMessage(
    string? title = null, string? message = null, string? error = null, string? description = null, string? key = null);

/// <summary>
/// The popups of failed requests. In the lobby they close, and ask for books that could not be had; anywhere else they lead
/// back to it, which asks by itself.
/// </summary>
public static class ErrorController
{
    /// <summary>An error that the backend described.</summary>
    public static void ShowErrorMessage(ErrorMessage error, FireBaseLogImprovements improvements) =>
        ExceptionsSystem.Instance.ShowMessage(
            string.IsNullOrEmpty(error.description) ? error.error : error.description,
            [WayOutOfRedemption() ?? WayOut()],
            improvements,
            string.IsNullOrEmpty(error.title) ? error.error : error.title,
            error.key,
            error.error);

    /// <summary>A failure on the client's side of the wire.</summary>
    public static void ShowErrorMessage(string errorText, FireBaseLogImprovements improvements) =>
        ExceptionsSystem.Instance.ShowMessage(errorText, [WayOut()], improvements);

    public static void GoToMainMenuAndRemoveFromLostRequestList()
    {
        ExceptionsSystem.Instance.ClearLostRequests();
        ScenesController.Instance.StartRoutine(IE_GoToMainScene());
    }

    /// <summary>A scene's first request can fail while its switch is still ending, when a new switch would be dropped.</summary>
    private static Routine IE_GoToMainScene()
    {
        yield return Wait.Until(static () => !ScenesController.Instance.isLoadingScene);
        ScenesController.Instance.GoToMainScene();
    }

    public static void HideRedeemReward()
    {
        Log.Info("Hide all");
        Scenes.Find<ConfirmPanel>()?.hideConfirmPanel();
    }

    /// <summary>Null unless the gift cards or a redemption's confirmation are open, which they only ever are in the lobby.</summary>
    private static ExceptionCallClass? WayOutOfRedemption()
    {
        if (Scenes.Find<ReedemRewards>() is not null || MainScreenCOntroller.ShowRedemprionFlow)
        {
            return new ExceptionCallClass("OK", HideRedeemReward);
        }

        Log.Info("MainScreenCOntroller.ShowRedemprionFlow " + MainScreenCOntroller.ShowRedemprionFlow);
        return null;
    }

    private static ExceptionCallClass WayOut() =>
        StateTracker.InLobby ? new ExceptionCallClass("Close", MainApi.AskForOwedBooks) : new ExceptionCallClass("OK", GoToMainMenuAndRemoveFromLostRequestList);
}
