/*
 * Builds the settings by laying the data folder's amendments over the built-in defaults and
 * parsing the result. If that fails, the player's file is set aside and the defaults alone are
 * used. Hosts then go through a fixed sequence in the launcher: Check, FilledWith for the empty
 * ones, and finally ForGame.
 */
using System.Text.Json.Nodes;

namespace Zimbrel.Local;

/// <summary>The settings; Defaults/settings.json documents them.</summary>
public sealed record SettingsFile(Hosts Hosts, WebHosts Web, LocationSettings Location, AdSettings Ads, ServiceKeys Keys)
{
    public const string FileName = "settings.json";

    public static SettingsFile Load(string folder)
    {
        if (DefaultFile.Amendments(folder, FileName) is { } amendments && Amended(amendments) is { } settings)
        {
            return settings;
        }

        AtomicFile.SetAside(Path.Combine(folder, FileName));
        return Amended([])!;
    }

    private static SettingsFile? Amended(JsonObject amendments) =>
        Json.TryParse<SettingsFile>(Merge(DefaultFile.BuiltIn(FileName), amendments).ToJsonString());

    /// <summary>
    /// Changes target in place. Objects are merged member by member; arrays and plain values are
    /// replaced whole. For instance, {"a":{"x":1,"y":2}} amended by {"a":{"y":3}} becomes
    /// {"a":{"x":1,"y":3}}.
    /// </summary>
    private static JsonObject Merge(JsonObject target, JsonObject amendments)
    {
        foreach (var (name, value) in amendments)
        {
            // The clone is needed because a JSON node can have only one parent, and this one still
            // belongs to another object.
            target[name] = (target[name] is JsonObject inner && value is JsonObject changes ? Merge(inner, changes) : value)?.DeepClone();
        }

        return target;
    }
}

public sealed record AdSettings(bool NoFill, bool FailToDisplay, bool ConsentApplies);

/// <summary>The hosts as they are set; an empty one is served by the built-in backend.</summary>
public sealed record Hosts(string Production, string Dev, string Staging, string InviteReward)
{
    internal bool HasGaps => All.Contains("");

    private string[] All => [Production, Dev, Staging, InviteReward];

    internal void Check()
    {
        foreach (var host in All.Where(static host => host != ""))
        {
            if (!Uri.TryCreate(host, UriKind.Absolute, out var address) || !WebRequest.IsAllowed(address)
                || address is not { PathAndQuery: "/", UserInfo: "", Fragment: "" })
            {
                throw new LaunchException("A backend must be given as https://host[:port]; plain http is for this machine alone.");
            }
        }
    }

    internal Hosts FilledWith(string local) => Each(host => host == "" ? local : host);

    internal BackendHosts ForGame()
    {
        // Check lets a closing slash through, but paths are appended with their own, so it is cut
        // off here.
        var (production, dev, staging, inviteReward) = Each(static host => host.TrimEnd('/'));
        return new BackendHosts(production, dev, staging, inviteReward);
    }

    private Hosts Each(Func<string, string> change) => new(change(Production), change(Dev), change(Staging), change(InviteReward));
}
