using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>Opens the pages outside the game. Where no host is set for one, the player is told so and the result is false.</summary>
public static class WebPages
{
    public static bool OpenSite(string path) => Open(AppSettings.Current.Web.Site, path, "web site");

    public static bool OpenStoreListing() =>
        Open(AppSettings.Current.Web.Store, BackendRequest.WithQuery("/store/apps/details", ("id", AppInfo.Identifier)), "app store");

    private static bool Open(string host, string path, string what)
    {
        if (host != "" && Sdk.Links.Open(host.TrimEnd('/') + path))
        {
            return true;
        }

        ExceptionsSystem.Instance.ShowMessage(
            host == "" ? $"No {what} is set for this copy of Zimbrel." : $"The {what} that is set is not a web address.",
            [new ExceptionCallClass("Ok")],
            FireBaseLogImprovements.Local(path),
            title: "NOTHING TO OPEN");
        return false;
    }
}
