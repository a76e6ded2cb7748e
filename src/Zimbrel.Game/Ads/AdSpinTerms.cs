namespace Zimbrel;

/// <summary>What a video button needs to know of the game whose ad spins it offers.</summary>
/// <param name="InterstitialPlacement">The placement of the interstitial that stands in when no video comes.</param>
/// <param name="OnNoneLeft">What a click does instead once the day's ad spins are used up.</param>
public sealed record AdSpinTerms(Func<int> SpinsLeft, string VideoPlacement, string InterstitialPlacement, Action OnNoneLeft);
