namespace Zimbrel.Slots;

/// <summary>The slot machine's side of the backend.</summary>
public static class SlotApi
{
    /// <summary>The slot counters of the last user record.</summary>
    public static UserSlotsInfo? Info { get; set; }
}
