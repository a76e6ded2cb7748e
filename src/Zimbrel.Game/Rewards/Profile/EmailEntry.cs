namespace Zimbrel;

/// <summary>The page for typing an e-mail address. It takes the keyboard when shown and lets only an address through.</summary>
public sealed class EmailEntry : Component
{
    private const char ZeroWidthSpace = '\u200B';
    private const int MaxLength = 100;

    public required TextField field;
    public required Button submit;

    public event Action<string>? Accepted;

    /// <summary>The address in a typed text, or null when it is none.</summary>
    public static string? AddressIn(string text) =>
        text.Trim(ZeroWidthSpace) is { Length: > 1 } email && email.Contains('@') ? email : null;

    protected override void OnCreate()
    {
        field.MaxLength = MaxLength;
        field.Submitted += SetUserEmail;
        submit.Clicked += () => SetUserEmail(field.Text);
    }

    protected override void OnEnable()
    {
        field.Text = UserData.UiUserInfo?.email ?? "";

        // A field keeps the keyboard only once it has been laid out.
        After(0, field.Focus);
    }

    private void SetUserEmail(string text)
    {
        Log.Info("new email " + text);
        if (AddressIn(text) is { } email)
        {
            Accepted?.Invoke(email);
        }
        else
        {
            ExceptionsSystem.Instance.ShowMessage(
                "Please enter your email", [new ExceptionCallClass("Ok")], FireBaseLogImprovements.Local("updateEmail"), title: "");
        }
    }
}
