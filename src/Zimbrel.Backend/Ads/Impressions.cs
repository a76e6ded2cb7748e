using System.Text.Json.Nodes;

namespace Zimbrel.Backend;

/// <summary>Records the ads that were shown. The video of the triple-win offer is paid on its report.</summary>
internal static class Impressions
{
    public static object Record(Call call)
    {
        var (format, placement, account) = (call.Query("ad_format"), call.Query("ad_placement"), call.Account);
        if (format == "Rewarded")
        {
            account.Today.VideosLeft = Math.Max(0, account.Today.VideosLeft - 1);
        }

        if (placement == "Reward_Video" && account.TripleDue)
        {
            account.TripleDue = false;
            account.CreditCoins(2 * ScratchCards.TriplePrize);
        }

        return Events.Record(call, [new JsonObject { ["eventType"] = "impression", ["format"] = format, ["placement"] = placement }]);
    }
}
