/*
 * Runs the sign-up screen: it wires the buttons, posts the typed details to the backend and, on
 * success, remembers the address and moves on to the sign-in screen. On failure the screen stays,
 * with its button usable again.
 */
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>The sign-up. The password exists only in its field and in the request's body.</summary>
public sealed class RegistrationController : ServerBase
{
    public required Button alreadyHave, backBtn, registrationBtn;
    public required TextField email, password, firstName, lastName;

    public void Registration() => StartRoutine(IE_Registration());

    protected override void OnStart() => StartRoutine(IE_Start());

    private Routine IE_Start()
    {
        // Linked before the wait, so the player can leave even if no valid access token ever
        // comes. The sign-up button works only after it.
        ScreenTransition.Link(backBtn, ScreenTransition.Closed);
        yield return Wait.Until(Tokens.IsAccessTokenValid);
        ScreenTransition.Link(alreadyHave, ScreenTransition.LogIn);
        registrationBtn.Clicked += Registration;
    }

    private Routine IE_Registration()
    {
        var userRegInfo = new registrationInfo(firstName.Text, lastName.Text, email.Text, password.Text, Sdk.Device.UniqueId, "359");
        // Stored before the request is sent, so the id is kept even when the sign-up fails.
        Preferences.Set("deviceId", userRegInfo.deviceId);
        // Disabled until the request ends, so that a second tap can't send the sign-up twice.
        registrationBtn.Interactable = false;
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        var request = new BackendRequest(
            "POST", "/api/oauth/signup", Json.WriteBytes(userRegInfo), OnSuccessRegistration, null, headers, ReplayAfterErrors: true);
        yield return Wait.For(IE_CreateRequest(request with { NeedToUseAddHeaders = false }));
        registrationBtn.Interactable = true;

        void OnSuccessRegistration(string response)
        {
            // Uses the address that was sent, not whatever the field holds by now.
            LogInController.LogUser(userRegInfo.email);
            ScreenTransition.Instance.NextScreen(ScreenTransition.LogIn);
        }
    }

    private sealed record registrationInfo(
        string firstName, string lastName, string email, string password, string deviceId, string registrationToken);
}
