namespace Zimbrel.Local;

/// <summary>Checks what was typed into the local login, and gives its one answer.</summary>
internal sealed class SocialLoginDialog : Component
{
    public required TextField Name, Email;
    public required Label Problem;
    public required Button Accept, Decline, Cancel;
    public required Action<string, string> Accepted;
    public required Action Declined, Cancelled;

    protected override void OnCreate()
    {
        (Name.MaxLength, Email.MaxLength) = (40, 100);
        Accept.Clicked += Submit;
        Name.Submitted += _ => Submit();
        Email.Submitted += _ => Submit();
        Name.Changed += _ => Recheck();
        Email.Changed += _ => Recheck();
        Decline.Clicked += () => Close(Declined);
        Cancel.Clicked += () => Close(Cancelled);
    }

    protected override void OnStart() => Name.Focus();

    private void Submit()
    {
        var (name, email) = (Name.Text.Trim(), Email.Text.Trim());
        Problem.Text = ProblemOf(name, email);
        if (Problem.Text == "")
        {
            Close(() => Accepted(name, email));
        }
    }

    /// <summary>A problem goes as soon as what was typed mends it; a new one waits for the next try.</summary>
    private void Recheck()
    {
        if (Problem.Text != "" && ProblemOf(Name.Text.Trim(), Email.Text.Trim()) != Problem.Text)
        {
            Problem.Text = "";
        }
    }

    private static string ProblemOf(string name, string email) =>
        name == "" ? "Please type a name." : email != "" && !email.Contains('@') ? "That is not an e-mail address." : "";

    private void Close(Action answer)
    {
        Object.Hidden().Destroy();
        App.Post(answer);
    }
}
