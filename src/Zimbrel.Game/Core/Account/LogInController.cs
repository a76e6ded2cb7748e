namespace Zimbrel;

/// <summary>The e-mail sign-in. It only remembers the address: nothing is sent, and the password is used for nothing.</summary>
public sealed class LogInController : Component
{
    public const string EmailKey = "email";

    public required Button BackBtn, LogIn;
    public required TextField login;

    public static void LogUser(string login) => Preferences.Set(EmailKey, login);

    protected override void OnStart() => StartRoutine(IE_Start());

    private Routine IE_Start()
    {
        ScreenTransition.Link(BackBtn, ScreenTransition.Registration);
        yield return Wait.Until(Tokens.IsAccessTokenValid);
        login.Text = Preferences.GetString(EmailKey);
        LogIn.Clicked += () => LogUser(login.Text);
        ScreenTransition.Link(LogIn, ScreenTransition.Welcome);
    }
}
