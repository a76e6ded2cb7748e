namespace Zimbrel;

public enum TipType { General, Game, None }

/// <summary>The remote configuration's tips, in order of priority.</summary>
public sealed class Tips
{
    public List<Tip?>? tips_list;
}

/// <summary>A popup that a trigger shows, with the one or two games that it leads to.</summary>
public sealed class Tip
{
    public string? popup_id, popup_type, trigger;

    /// <summary>The player may stay in the current game.</summary>
    public bool try_later;

    public List<string?>? destination;
}

/// <summary>The remote configuration's triggers, in order of priority.</summary>
public sealed class Triggers
{
    public List<Trigger?>? triggers_list;
}

/// <summary>A named set of conditions.</summary>
public sealed class Trigger
{
    public string? trigger_name;
    public Conditions? conditions;
}

/// <summary>Where a trigger fires, what the player's day must look like, and how often a day.</summary>
public sealed class Conditions
{
    public string? location_in_game;
    public int min_user_active_days, duration_in_days, min_consecutive_games_played, daily_frequency_cap;
    public int min_played_games_scratch, min_played_games_spinner, min_played_games_slots, min_played_games_reeldeal;
    public int min_available_free_games_scratch, min_available_free_games_spinner;
    public int min_available_free_games_slots, min_available_free_games_reeldeal;
}

/// <summary>Whether a tip starts the count of consecutive plays afresh.</summary>
public sealed class ConsecutiveGamesCounterLogic
{
    public bool reset_consecutive_counter_on_tip_shown;
}
