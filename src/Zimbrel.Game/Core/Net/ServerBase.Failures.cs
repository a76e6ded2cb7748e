/*
 * Decides what follows a failed backend request: a quiet callback, a popup, a parked copy or a new
 * login. RouteFailure is called by IE_Send once the session has been checked, and it sorts the
 * failure by the error record that TryDetectServerError could read. Its result tells IE_Send
 * whether the request's ticket stays open for a copy or is settled. Callbacks run only while the
 * component is alive, because a replayed request can outlive its screen.
 */
namespace Zimbrel;

// What becomes of a request that failed.
public abstract partial class ServerBase
{
    private const string InvalidToken = "invalid_token";
    private const string InvalidRefreshToken = "invalid_refresh_token";

    /// <summary>The backend's error record, or null for a failure of the transport.</summary>
    private static ErrorMessage? TryDetectServerError(WebRequest exchange)
    {
        if (Json.TryParseAnswer<ErrorMessage>(exchange.Text) is not { } error)
        {
            Log.Info("Can't parse as error request.error " + exchange.Error);
            return null;
        }

        // An answer that parses but names no error borrows the exchange's own text, so the popup
        // still has something to show.
        return string.IsNullOrEmpty(error.error) ? error with { error = exchange.Error } : error;
    }

    /// <returns>Whether a copy will be sent again after a new login, which replays the lost requests.</returns>
    private bool RouteFailure(BackendRequest request, WebRequest exchange, Guid id, string sentToken)
    {
        var popup = ExceptionsSystem.Instance;
        Log.Info("api request error " + request.Api);
        // Quiet requests leave here, before OnRefused, OnGivenUp, parking and session renewal can
        // happen.
        if (request.Quiet)
        {
            Log.Info($"{request.Api} failed quietly: {exchange.Status.Text()} {exchange.Error}");
            CallOnFailed();
            return false;
        }

        popup.AddToDevErrorDetails(exchange.Text, exchange.Error, request.Api);
        var details = new FireBaseLogImprovements(exchange.Url, exchange.Status.Text(), id.ToString(), exchange.Text);

        var refusal = TryDetectServerError(exchange);
        if (refusal is not null && IsAlive)
        {
            request.OnRefused?.Invoke(refusal);
        }

        // The order of the cases matters: token renewal needs a null message, so "invalid_token"
        // with a message falls through to the popup cases.
        switch (refusal)
        {
            case null:
                ParkForReplay();
                ErrorController.ShowErrorMessage("Network error. " + exchange.Error, details);
                break;
            case { message: null } and ({ error: InvalidToken } or { key: InvalidToken }):
                if (TryRenewSession(request, sentToken, details))
                {
                    return true;
                }

                break;
            case { message: null }:
                break;
            case { title: InvalidRefreshToken } or { key: InvalidRefreshToken } when request.OnFailed is not null:
                CallOnFailed();
                break;
            // OnFailed waits for the Ok button here, while OnGivenUp below runs at once.
            case var error when request.OnFailed is not null:
                popup.ShowMessage(
                    error.message, [new ExceptionCallClass("Ok", CallOnFailed)], details, error.title, error.key, error.error);
                break;
            case var error:
                ParkForReplay();
                ErrorController.ShowErrorMessage(error, details);
                break;
        }

        if (IsAlive)
        {
            request.OnGivenUp?.Invoke();
        }

        return false;

        // Creating the routine sends nothing, as its body starts only when the replay runs it.
        void ParkForReplay() => popup.TryAddEnumeratorToList(request.ReplayAfterErrors ? IE_CreateRequest(request) : null);

        void CallOnFailed()
        {
            if (IsAlive)
            {
                request.OnFailed?.Invoke();
            }
        }
    }

    /// <summary>A request gets one new login; rejected again after that, it is reported instead of going round for ever.</summary>
    private bool TryRenewSession(BackendRequest request, string sentToken, FireBaseLogImprovements details)
    {
        var popup = ExceptionsSystem.Instance;
        // The copy counts the rejection: 0 becomes 1, so a second refusal ends in the popup below.
        var copy = IE_CreateRequest(request with { Rejections = request.Rejections + 1 });
        popup.TryAddEnumeratorToList(copy);
        // Headers given without Authorization, as a login's are, gain nothing from a new token;
        // null headers mean the default ones, which carry it.
        if (request.Rejections > 0 || request.InHeaders?.ContainsKey(Authorization) == false)
        {
            popup.DeleteLostRequest(copy);
            ErrorController.ShowErrorMessage("Your session was not accepted. Please try again.", details);
            return false;
        }

        // The copy has to be parked by now, since this call may start the replay straight away
        // when the token has already been replaced.
        LoginVariants.Instance.LoginAfterInvalidAccessToken(sentToken);
        return true;
    }
}
