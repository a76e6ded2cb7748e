namespace Zimbrel.Platform;

/// <summary>The dynamic-link service's answer: a link, an error, or neither when the request was cancelled.</summary>
public sealed record ShortLinkResult(Uri? Link, string? Error, IReadOnlyList<string> Warnings);

/// <summary>The ways in which a link leaves the app: opened, shortened or shared.</summary>
public interface ILinks
{
    /// <summary>Opens a web address outside the app. Any other kind of address is turned down, with false.</summary>
    bool Open(string address);

    /// <summary>Asks the dynamic-link service for a link with a short path.</summary>
    void Shorten(string longLink, Action<ShortLinkResult> answer);

    /// <summary>Opens the share sheet for a plain text, titled with its subject.</summary>
    void Share(string subject, string text);
}
