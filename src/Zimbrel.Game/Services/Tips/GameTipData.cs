namespace Zimbrel;

/// <summary>The plays and the tips of one of the player's active days, as they are stored.</summary>
public sealed class GameTipData
{
    public int activeDays, gamesPlayedScratch, gamesPlayedSpinner, gamesPlayedSlots, gamesPlayedRealDeal;
    public List<Cap?>? freqCaps = [];

    public void CountPlay(State game)
    {
        switch (game)
        {
            case State.Scratch: gamesPlayedScratch++; break;
            case State.Spinner: gamesPlayedSpinner++; break;
            case State.Slots: gamesPlayedSlots++; break;
            case State.ReelDeal: gamesPlayedRealDeal++; break;
        }
    }

    /// <summary>Counts a trigger's tip unless its cap is used up. The day's first always passes.</summary>
    public bool TryCountTip(string trigger, int dailyCap)
    {
        freqCaps ??= [];
        if (freqCaps.Find(cap => cap?.trigger == trigger) is not { } shown)
        {
            freqCaps.Add(new Cap { trigger = trigger, value = 1 });
            return true;
        }

        if (shown.value >= dailyCap)
        {
            return false;
        }

        shown.value++;
        return true;
    }
}

/// <summary>How many tips a trigger has shown today.</summary>
public sealed class Cap
{
    public string? trigger;
    public int value;
}
