/*
 * Holds one schedule per game, filled in two stages. Init must run before the positioning methods,
 * because a play count is spread over the steps loaded at that moment; without steps it would stay
 * whole and could make an ad due too early.
 */
namespace Zimbrel;

/// <summary>The four games' ad schedules.</summary>
public sealed class AdController : Singleton<AdController>
{
    public AdFreqDataController ScratchAd { get; } = new();

    public AdFreqDataController SlotsAd { get; } = new();

    public AdFreqDataController SpinnerAd { get; } = new();

    public AdFreqDataController RealDealAd { get; } = new();

    /// <summary>Takes the steps from the configuration.</summary>
    public void Init()
    {
        var config = FirebaseRemoteConfigContoller.Instance.Authored;
        // A missing section passes null, which leaves that schedule empty, so TryPlay answers
        // "None".
        ScratchAd.Init(config.ad_freq_scratch?.freqScratch);
        SlotsAd.Init(config.ad_freq_slots?.freqSlots);
        SpinnerAd.Init(config.ad_freq_spinner?.freqSlots);
        RealDealAd.Init(config.ad_freq_reeldeal?.freqReelDeal);
    }

    /// <summary>Positions the schedules whose play counts are in the user record.</summary>
    public void InitStepAndIndex()
    {
        // A missing record counts as no plays and starts the schedule at its first step.
        ScratchAd.InitStepAndIndex(UserData.ServerUserInfo?.userScratchCards?.usedCards ?? 0);
        SlotsAd.InitStepAndIndex(UserData.ServerUserInfo?.userSlots?.countOfSpins ?? 0);
        SpinnerAd.InitStepAndIndex(SpinGame.SpinManager.GameStatus?.countOfUsedSpins ?? 0);
    }

    /// <summary>
    /// Separate from the others, as its count comes from the game's manager.
    /// </summary>
    public void InitStepAndIndexRealDeal() => RealDealAd.InitStepAndIndex(RealDealGameManager.CountOfUsedSpins);
}
