namespace Zimbrel;

/// <summary>A step of an ad schedule: so many plays, and then an ad of this format.</summary>
public sealed record AdParameter(int freq = 0, string formatAd = "")
{
    /// <summary>The one step of a schedule that cannot be read.</summary>
    public static AdParameter Default { get; } = new(4, AdFormats.Interstitial);
}

/// <summary>The format words, which callers look for inside a step's format, case and all.</summary>
public static class AdFormats
{
    public const string None = "None";
    public const string Interstitial = "Interstitial";
    public const string HighInterstitial = "HIGH_INTER";
    public const string Rewarded = "Rewarded";

    /// <summary>The word for a video before a play.</summary>
    public const string RewardedStep = "REWARDED";
}

public sealed class AdParametersScratchList
{
    public List<AdParameter?> freqScratch = [];
}

public sealed class AdParametersSlotsList
{
    public List<AdParameter?> freqSlots = [];
}

public sealed class AdParametersRealDealList
{
    public List<AdParameter?> freqReelDeal = [];
}

public sealed class AdUnitsIds
{
    public Ids staging = new(), production = new();
}

public sealed class Ids
{
    public fyberIds fyberOW = new();
    public MaxIds max = new();
}

public sealed class fyberIds
{
    public string app_id = "", security_token = "";
}

public sealed class MaxIds
{
    public string RV = "", INTER = "";
}

/// <summary>Ad units in order of preference.</summary>
public sealed class max_waterfall
{
    public List<string?> INTER = [], HIGH_INTER = [], REWARDED = [], DAILY_DROPS = [];
}
