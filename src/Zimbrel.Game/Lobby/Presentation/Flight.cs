namespace Zimbrel.Animations;

/// <summary>An amount of coins or cash that flies from an area into a label. It credits nothing: that is for <see cref="OnEnd"/>.</summary>
public sealed record Flight(double WonAmount, bool InCoin, SceneObject HomeRect, SceneObject DestinationRect, Label DestinationLabel)
{
    /// <summary>What the label ends on; when absent, the shown balance.</summary>
    public double? ResultBalance { get; init; }

    /// <summary>Called once, when the last item has landed.</summary>
    public Action? OnEnd { get; init; }

    /// <summary>Flips a shared balance widget to this currency, and back afterwards.</summary>
    public bool NeedRotation { get; init; }

    /// <summary>Counts up to the slot machine's jackpot instead of the coin balance.</summary>
    public bool IsJackPot { get; init; }

    /// <summary>
    /// The label is left alone while the items land. For a prize that a newer record may hold already, whose figure comes
    /// with the record that settles the books.
    /// </summary>
    public bool LeavesLabel { get; init; }

    /// <summary>Only the label counts; no pictures fly.</summary>
    public bool IsOnlyNumbers { get; init; }
}
