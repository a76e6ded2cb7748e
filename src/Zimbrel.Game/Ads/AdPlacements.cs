namespace Zimbrel;

/// <summary>The names under which ads are shown; what a closed ad grants or resumes depends on them.</summary>
public static class AdPlacements
{
    public const string NotFound = "NotFound";

    public const string ScratchInterstitial = "scratch_transition_FS";
    public const string ScratchVideo = "scratch_transition";
    public const string FreeScratchCard = "scratch_transition_RV";
    public const string TripleWin = "Reward_Video";
}
