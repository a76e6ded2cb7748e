namespace Zimbrel;

/// <summary>The hosts and keys that this installation runs with.</summary>
public sealed record AppSettings(BackendHosts Hosts, WebHosts Web, string GeocodingHost, ServiceKeys Keys)
{
    public static AppSettings Current { get; internal set; } = null!;
}

/// <summary>Scheme, host and port of each backend environment, and of the invite rewards.</summary>
public sealed record BackendHosts(string Production, string Dev, string Staging, string InviteReward);

/// <summary>The maker's web site and the app store, each empty when none is set, and the domain of the dynamic links.</summary>
public sealed record WebHosts(string Site, string Store, string DynamicLinks);

/// <summary>What the app identifies itself with to the outside services.</summary>
public sealed record ServiceKeys
{
    public required string AttributionAppToken { get; init; }

    /// <summary>The secret's id and its four values.</summary>
    public required IReadOnlyList<long> AttributionSecret { get; init; }

    /// <summary>The attribution service's token for each tracked event, by the event's name.</summary>
    public required IReadOnlyDictionary<string, string> AttributionEvents { get; init; }

    public required string OfferwallAppId { get; init; }

    public required string OfferwallSecurityToken { get; init; }

    public required string PushAppId { get; init; }

    public required string MaxSdkKey { get; init; }

    public required string AdQualityAppKey { get; init; }
}
