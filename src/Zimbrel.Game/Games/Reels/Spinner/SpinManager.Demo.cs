using Zimbrel.Helpers;

namespace Zimbrel.SpinGame;

// The developer's demo: the loaded segments, played without the backend until the screen is left.
public sealed partial class SpinManager
{
    private const int DemoFreeSpins = 2;
    private const double DemoExpiry = 100_000_000;

    public void StartDemo()
    {
        if (IsIdle && HasSegments)
        {
            useApi = false;
            SetStatus(new SpinGameStatus { spinsAvailable = true, countOfFreeSpinsAvailable = DemoFreeSpins });
            StartOrUpdateTimer();
            ChangeAdsButtonState();
        }
    }

    /// <summary>The rings are rebuilt in the new order, so that the pointer still ends on the prize.</summary>
    public void ShuffleList()
    {
        if (IsIdle && HasSegments)
        {
            availableItems.SetItems(availableItems.items.Shuffle());
            rings.InitItemsOnCircles(availableItems.items);
        }
    }

    private void PlayDemo()
    {
        Pay();
        GameStatus!.countOfFreeSpinsAvailable = Math.Max(0, FreeSpins - 1);
        SetStatus(GameStatus);
        var index = Rng.Range(0, availableItems.items.Count);
        availableItems.items[index].expireIn = DemoExpiry;
        RollTo(availableItems.items[index], index);
    }
}
