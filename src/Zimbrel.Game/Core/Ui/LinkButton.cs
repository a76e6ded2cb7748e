namespace Zimbrel;

/// <summary>A button that opens a page of the maker's web site and reports that it did.</summary>
public class LinkButton : UiButton
{
    /// <summary>The page's path on the site.</summary>
    public string url = "/terms-of-service";

    public string firebaseEventContentType = "", firebaseEventAction = "";

    public void OpenUrl()
    {
        WebPages.OpenSite(url);
        FirebaseEventController.Instance.action(firebaseEventContentType, firebaseEventAction);
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundBase.Instance.PlayClickSound();
        OpenUrl();
    }
}

/// <summary>The button that opens the support page.</summary>
public sealed class ContactUsButton : LinkButton
{
    public ContactUsButton() => (url, firebaseEventContentType, firebaseEventAction) = ("/faq/", "settings", "contact_support");
}
