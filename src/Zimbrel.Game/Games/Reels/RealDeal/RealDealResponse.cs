using Zimbrel.SpinGame;

namespace Zimbrel;

/// <summary>The answer to the real deal's items and play requests. The counters may come under either of two names.</summary>
public sealed class RealDealResponse
{
    public SpinItem? spinWonItem;
    public SpinGameStatus? gameStatus, spinGameStatus;

    /// <summary>Deal spins left.</summary>
    public int spinsCount => Status.countOfAvailableDealSpins;

    /// <summary>Deal spins played today.</summary>
    public int countOfUsedSpins => Status.countOfUsedDealSpins;

    /// <summary>The second status when it is ahead in either count, else the first; all zeros when the answer has neither.</summary>
    internal SpinGameStatus Status =>
        (gameStatus is null
        || gameStatus.countOfUsedDealSpins < spinGameStatus?.countOfUsedDealSpins
        || gameStatus.countOfAvailableDealSpins < spinGameStatus?.countOfAvailableDealSpins
            ? spinGameStatus
            : gameStatus) ?? new SpinGameStatus();
}
