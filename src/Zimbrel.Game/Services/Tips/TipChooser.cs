namespace Zimbrel;

/// <summary>The free games that the player has left.</summary>
public readonly record struct FreeGames(int Scratch, int Spinner, int Slots, int ReelDeal);

/// <summary>What the triggers are held against, beside the day's plays.</summary>
public readonly record struct TipMoment(string Location, int ActiveDays, int ConsecutivePlays, FreeGames Free);

/// <summary>Picks the tip for a moment from the triggers that were known at the start.</summary>
public sealed class TipChooser
{
    private readonly OrderedDictionary<string, Conditions> triggersByNameDict = [];

    /// <summary>A name that occurs twice ends the list.</summary>
    public TipChooser(Triggers triggers)
    {
        foreach (var trigger in triggers.triggers_list ?? [])
        {
            if (trigger is not { trigger_name: { } name, conditions: { } conditions })
            {
                Log.Error("A tip trigger lacks its name or its conditions");
            }
            else if (!triggersByNameDict.TryAdd(name, conditions))
            {
                Log.Error($"The tip trigger {name} occurs twice; the triggers from there on are not used");
                break;
            }
        }
    }

    /// <summary>The first trigger that fires and has a tip decides: its tip is counted in the day, or its cap allows none.</summary>
    public Tip? Choose(Tips? tips, TipMoment moment, GameTipData day)
    {
        foreach (var (name, conditions) in triggersByNameDict)
        {
            if (conditions.location_in_game == moment.Location && Fires(name, conditions, moment, day)
                && tips?.tips_list?.Find(candidate => candidate?.trigger == name) is { } tip)
            {
                return day.TryCountTip(name, conditions.daily_frequency_cap) ? tip : null;
            }
        }

        return null;
    }

    private static bool Fires(string name, Conditions needs, TipMoment moment, GameTipData day)
    {
        var free = moment.Free.Scratch >= needs.min_available_free_games_scratch
            && moment.Free.Spinner >= needs.min_available_free_games_spinner
            && moment.Free.Slots >= needs.min_available_free_games_slots
            && moment.Free.ReelDeal >= needs.min_available_free_games_reeldeal;
        var played = day.gamesPlayedScratch >= needs.min_played_games_scratch
            && day.gamesPlayedSpinner >= needs.min_played_games_spinner
            && day.gamesPlayedSlots >= needs.min_played_games_slots
            && day.gamesPlayedRealDeal >= needs.min_played_games_reeldeal;
        var days = moment.ActiveDays >= needs.min_user_active_days
            && moment.ActiveDays <= (long)needs.min_user_active_days + needs.duration_in_days;
        var consecutive = moment.ConsecutivePlays >= needs.min_consecutive_games_played;
        Extensions.Print($"{name} free games: {free} | plays: {played} | active days: {days} | consecutive: {consecutive}");
        return free && played && days && consecutive;
    }
}
