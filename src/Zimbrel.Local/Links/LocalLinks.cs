using System.Web;

namespace Zimbrel.Local;

/// <summary>Stands in for the dynamic-link service and the share sheet, and hands web addresses to the host's browser.</summary>
internal sealed class LocalLinks(string? backend, Recorder recorder) : ILinks
{
    private const string Service = "links";

    public bool Open(string address)
    {
        if (WebAddress(address) is not { } page)
        {
            Log.Error("Only web addresses are opened, not " + address);
            return false;
        }

        recorder.Note(Service, "open " + page.AbsoluteUri);
        if (!App.Host.OpenInBrowser(page))
        {
            ShowSheet("No browser was found", page.AbsoluteUri);
        }

        return true;
    }

    /// <summary>There is no link host to redirect from, so the short link is the address that the long one leads to.</summary>
    public void Shorten(string longLink, Action<ShortLinkResult> answer)
    {
        recorder.Note(Service, "shorten " + longLink);
        var target = WebAddress(HttpUtility.ParseQueryString(WebAddress(longLink)?.Query ?? "")["link"]);
        App.Post(() => answer(new ShortLinkResult(target, target is null ? "The link leads to no web address" : null, Warnings: [])));
    }

    public void Share(string subject, string text)
    {
        recorder.Note(Service, "share " + subject);
        ShowSheet(subject, text);
    }

    private static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private void ShowSheet(string title, string text)
    {
        var ownLink = backend is null ? null : Array.Find(text.Split(), word => word.StartsWith(backend + "/", StringComparison.Ordinal));
        Scenes.Add(ShareSheetView.Build(title, text, ownLink));
    }
}
