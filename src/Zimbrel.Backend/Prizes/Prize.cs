namespace Zimbrel.Backend;

/// <summary>An outcome: the symbol that shows it, and the kind and amount of what it pays, all in the wire's words.</summary>
public sealed record Prize(string Symbol, string Kind, decimal Amount)
{
    public const string Coins = "TOKENS";
    public const string Cash = "COINS";
    public const string SlotSpins = "FREE_SLOT_SPIN";
    public const string SpinnerSpins = "FREE_SPINNER_SPIN";
    public const string DealSpins = "RD_SPINNER_SPIN";
    public const string Nothing = "NONE";

    /// <summary>Stands for the top prize of whichever card is played.</summary>
    public const string TopOfCard = "MAX_SCRATCH_REWARD";

    public static Prize None { get; } = new(Nothing, Nothing, 0);
}
