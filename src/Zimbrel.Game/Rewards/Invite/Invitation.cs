using System.Globalization;

namespace Zimbrel;

/// <summary>The link and the words of an invitation.</summary>
public static class Invitation
{
    private const string LowestVersionCode = "50";

    private const string BuiltInText =
        "Check out this game I am playing! Play 100% free & Win Real Rewards!\n"
        + "Join & Get 50,000* coins bonus 🤑  (*first install only)\n"
        + "Zimbrel - Real Winners Every Day!\n";

    /// <summary>The dynamic link that opens the app, and falls back to the invite address itself.</summary>
    public static string LongLink(string domain, string link) => BackendRequest.WithQuery(
        domain.TrimEnd('/') + "/", ("link", link), ("apn", AppInfo.Identifier), ("amv", LowestVersionCode), ("afl", link));

    /// <summary>The configured format with the link in place of {0}, or the built-in text when there is no usable one.</summary>
    public static string Text(string? format, string link)
    {
        try
        {
            return string.IsNullOrEmpty(format) ? FallBack() : string.Format(CultureInfo.InvariantCulture, format, link);
        }
        catch (FormatException)
        {
            return FallBack();
        }

        string FallBack()
        {
            Log.Error("Can't get invite friend Text from RemoteConfig");
            return BuiltInText + link;
        }
    }
}
