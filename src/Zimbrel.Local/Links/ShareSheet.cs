namespace Zimbrel.Local;

/// <summary>Offers a text for copying. With the built-in backend the player can also be their own friend, and follow its link.</summary>
internal sealed class ShareSheet : Component
{
    public required string Text;

    /// <summary>The link in the text, when it leads to the built-in backend.</summary>
    public required string? OwnLink;

    public required Label Status;
    public required Button Copy, Follow, Close;

    protected override void OnCreate()
    {
        Copy.Clicked += () => (App.Host.Clipboard.Text, Status.Text) = (Text, "Copied to the clipboard.");
        Follow.SetActive(OwnLink is not null);
        Follow.Clicked += () => StartRoutine(IE_Follow());
        Close.Clicked += Object.Destroy;
    }

    private Routine IE_Follow()
    {
        using var visit = new WebRequest("GET", OwnLink!);
        yield return Wait.For(visit.Send());
        Status.Text = Json.TryParse<Landing>(visit.Text)?.message ?? visit.Error;
    }

    private sealed record Landing(string? message = null);
}
