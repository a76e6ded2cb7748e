namespace Zimbrel.Local;

/// <summary>Which messages this device has shown and which were taken up, so that none nags.</summary>
internal sealed class CampaignHistory
{
    private static readonly TimeSpan PauseBetweenMessages = TimeSpan.FromMinutes(15);

    public Dictionary<string, DateTimeOffset> LastShown { get; init; } = [];

    public HashSet<string> Clicked { get; init; } = [];

    public bool Allows(Campaign campaign, DateTimeOffset now) => campaign.restDays <= 0
        || (!Clicked.Contains(campaign.id)
            && LastShown.Values.All(shown => (now - shown).Duration() >= PauseBetweenMessages)
            && !(LastShown.TryGetValue(campaign.id, out var last) && (now - last).TotalDays < campaign.restDays));
}
