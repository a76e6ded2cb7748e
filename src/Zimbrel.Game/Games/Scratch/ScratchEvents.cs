namespace Zimbrel.Scratch;

/// <summary>Where the scratch scene's components meet. Each takes its handlers off again when it is disabled.</summary>
public static class ScratchEvents
{
    /// <summary>Asks for the card of the current theme.</summary>
    public static Action? GetCardAction { get; set; }

    /// <summary>Claims the current card.</summary>
    public static Action? VerificationCardAction { get; set; }

    /// <summary>A stroke on the card; the first one claims it.</summary>
    public static Action<Vector2>? Draw { get; set; }

    /// <summary>A point of the demonstration's stroke, in card units.</summary>
    public static Action<Vector2>? DrawAnim { get; set; }

    /// <summary>Enough of the surface is gone.</summary>
    public static Action? WinAction { get; set; }

    /// <summary>The win has been presented and closed.</summary>
    public static Action? AfterWinAction { get; set; }

    /// <summary>A following card has arrived.</summary>
    public static Action? SwitchPanelsAction { get; set; }
}
