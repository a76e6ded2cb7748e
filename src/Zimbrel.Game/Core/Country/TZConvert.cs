namespace Zimbrel;

/// <summary>From the Rails framework's display names of time zones to Windows identifiers.</summary>
public static class TZConvert
{
    public static IReadOnlyDictionary<string, string> RailsWindowsMapping { get; } =
        Json.TryParse<Dictionary<string, string>>(EmbeddedContent.ReadText("Config/time-zones.json"))!;

    /// <summary>Null for a name that is not exactly one of the table's.</summary>
    public static string? RailsToWindows(string railsTimeZoneId) => RailsWindowsMapping.GetValueOrDefault(railsTimeZoneId);
}
