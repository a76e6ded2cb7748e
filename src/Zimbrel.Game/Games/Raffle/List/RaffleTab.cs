namespace Zimbrel.Raffle;

/// <summary>One tab of the raffle list, which keeps the rows that it has shown.</summary>
/// <param name="HolderX">Where the sliding container stands while this tab is in view.</param>
public sealed record RaffleTab(Label Name, ScrollView List, SceneObject BusySign, SceneObject EmptyNotice, float HolderX)
{
    private readonly List<RaffleHistoryPrefabScript> _rows = [];

    public bool IsEmpty => _rows.Count == 0;

    /// <summary>
    /// Restarts the countdowns of the raffles that have a row and takes their tickets, and returns the others: the later draw day first, and on
    /// one day more tickets first. Only a tab's first answer may name a raffle twice.
    /// </summary>
    public List<RaffleGameInfo> Merge(List<RaffleGameInfo> answer)
    {
        var added = new List<RaffleGameInfo>();
        foreach (var raffle in answer)
        {
            if (_rows.Find(row => row.Raffle.Equals(raffle)) is { } shown)
            {
                shown.SetTimesLeft(raffle.TimeLeft);
                shown.TakeTickets(raffle.countTickets);
            }
            else if (IsEmpty || !added.Contains(raffle))
            {
                var place = added.FindIndex(other => other.DateCompare(raffle.dateGame, raffle.countTickets) < 0);
                added.Insert(place < 0 ? added.Count : place, raffle);
            }
        }

        return added;
    }

    public void Add(RaffleHistoryPrefabScript row)
    {
        _rows.Add(row);
        List.Content.Add(row.Object);
    }

    public void Clear()
    {
        _rows.ForEach(static row => row.Object.Hidden().Destroy());
        _rows.Clear();
        List.NormalizedPosition = 1;
    }
}
