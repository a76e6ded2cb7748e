/*
 * Ties a fixed place on the screen to whichever bonus game the layout puts there. Apply stamps a
 * game's settings on the place, and the static lookups lead from a prize to its game and from a
 * game to its place. Until Apply has run a place counts as NoButton, so lookups by game depend on
 * the layout having been applied first.
 */
using Zimbrel.SpinGame;
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>One place for a bonus button, and the game that is on it.</summary>
public sealed class SlotWinButton
{
    public required Position position;
    public required Button button;
    public required Canvas buttonCanvas;
    public required Image wonTypeImage;
    public required Label label;

    public ButtonType buttonType { get; private set; } = ButtonType.NoButton;

    /// <summary>The game that a prize is for.</summary>
    public static ButtonType GetButtonType(SpinType itemType) => itemType switch
    {
        SpinType.FreeSpinOnSpinner => ButtonType.Spinner,
        SpinType.FreeSlotSpin => ButtonType.Slot,
        SpinType.FreeReelDealSpin => ButtonType.ReelDeal,
        SpinType.RaffleCard500 or SpinType.RaffleCard1000 or (>= SpinType.RaffleCard1 and <= SpinType.RaffleCard250) => ButtonType.Raffle,
        _ => ButtonType.NoButton,
    };

    /// <summary>The first button of each game.</summary>
    public static Dictionary<ButtonType, SlotWinButton> ByGame(IEnumerable<SlotWinButton> buttons) =>
        buttons.DistinctBy(static place => place.buttonType).ToDictionary(static place => place.buttonType);

    public void Apply(ButtonSettings settings)
    {
        (buttonType, wonTypeImage.Sprite) = (settings.buttonType, settings.buttonTypeSprite);
        // Reads buttonType, so it must follow the assignment above: a place given the Slot game is
        // named "Slot bonus".
        button.Object.Name = $"{buttonType} bonus";
        button.SetHue(settings.buttonColor);
    }
}
