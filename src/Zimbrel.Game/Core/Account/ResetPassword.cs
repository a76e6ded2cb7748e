namespace Zimbrel;

/// <summary>Asks the backend to reset the password of an address. Nothing is shown afterwards.</summary>
public sealed class ResetPassword : ServerBase
{
    public required TextField email;
    public required Button submint;

    public void Submit() => StartRoutine(IE_ResetPassword());

    protected override void OnStart() => submint.Clicked += Submit;

    private Routine IE_ResetPassword()
    {
        submint.Interactable = false;
        yield return Wait.For(IE_PostRequest("/api/password/forgot", Json.WriteBytes(new userEmail(email.Text)), null));
        submint.Interactable = true;
    }

    private sealed record userEmail(string email);
}
