/*
 * Describes in-app messages and loads them from the data folder or the built-in file.
 * InAppMessages picks the first campaign in list order whose trigger, tags and history all fit, so
 * the order of the file matters.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zimbrel.Local;

/// <summary>An in-app message, and who sees it when. The built-in file explains the members.</summary>
internal sealed record Campaign
{
    private const string FileName = "campaigns.json", ListKey = "campaigns";

    /// <summary>
    /// Also a trigger value of its own: a trigger equal to the id shows the campaign without
    /// checking tags or history. The history is kept under it too.
    /// </summary>
    public required string id { get; init; }

    /// <summary>
    /// Compared with the value of a trigger that is set, not with its name.
    /// </summary>
    public required string trigger { get; init; }

    public required string title { get; init; }

    public required string text { get; init; }

    public required string button { get; init; }

    public required string clickName { get; init; }

    public string picture { get; init; } = "";

    public Dictionary<string, string?> tags { get; init; } = [];

    public Dictionary<string, double> tagsAtLeast { get; init; } = [];

    /// <summary>
    /// With zero or less, the history never holds the campaign back, not even after a click.
    /// </summary>
    public int restDays { get; init; }

    /// <summary>The data folder's campaigns if it has a list of them, and else the built-in ones.</summary>
    public static List<Campaign> LoadAll(string folder)
    {
        var own = DefaultFile.Amendments(folder, FileName);
        if (own is not { Count: 0 } && own?[ListKey] is not JsonArray)
        {
            Log.Error($"{FileName} holds no list of campaigns; the built-in ones are used.");
        }

        var campaigns = new List<Campaign>();
        foreach (var (index, entry) in (own?[ListKey] as JsonArray ?? DefaultFile.BuiltIn(FileName)[ListKey]!.AsArray()).Index())
        {
            if (Json.TryParse<Campaign>(entry?.ToJsonString()) is { } campaign)
            {
                campaigns.Add(campaign);
            }
            else
            {
                Log.Error($"Campaign {index + 1} of {FileName} is malformed; it is passed over.");
            }
        }

        return campaigns;
    }

    /// <summary>
    /// Empty conditions fit everyone. A null in tags asks for a tag that is not set. For
    /// tagsAtLeast, a minimum of 100 accepts "250" but refuses "99.5", a missing tag or a text that
    /// is no number.
    /// </summary>
    public bool IsFor(Func<string, string?> tagOf) =>
        tags.All(tag => tagOf(tag.Key) == tag.Value)
        && tagsAtLeast.All(tag => double.TryParse(tagOf(tag.Key), CultureInfo.InvariantCulture, out var value) && value >= tag.Value);
}
