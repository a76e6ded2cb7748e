/*
 * Joins a game's colour and icon from GameLooks with the scene change its button triggers, and
 * translates text names into places and games. Of builds a new record on each call and keeps no
 * state.
 */
namespace Zimbrel;

/// <summary>A bonus game's button: its look and where it leads.</summary>
public sealed record ButtonSettings(
    ButtonSettings.ButtonType buttonType, Hue buttonColor, Sprite buttonTypeSprite, Action onButtonClickEvent)
{
    public enum Position { Left, Right, LeftBottom, RightBottom }

    public enum ButtonType { Spinner, Raffle, ReelDeal, Slot, NoButton }

    public static IReadOnlyDictionary<string, Position> PositionsDictionary { get; } = new Dictionary<string, Position>
    {
        ["left"] = Position.Left,
        ["right"] = Position.Right,
        ["leftBottom"] = Position.LeftBottom,
        ["rightBottom"] = Position.RightBottom,
    };

    /// <summary>
    /// Keys are the enum names in their exact case, such as "ReelDeal", unlike the places above,
    /// which begin in lower case. NoButton is left out, so its name is not found.
    /// </summary>
    public static IReadOnlyDictionary<string, ButtonType> TypeDictionary { get; } =
        Enum.GetValues<ButtonType>().Where(static game => game != ButtonType.NoButton).ToDictionary(static game => game.ToString());

    public static ButtonSettings Of(ButtonType game) => new(game, GameLooks.Of(game).Hue, GameLooks.Of(game).Icon, game switch
    {
        ButtonType.Spinner => BonusButtonsManager.GoToSpinner,
        ButtonType.Raffle => BonusButtonsManager.GoToRaffle,
        ButtonType.Slot => BonusButtonsManager.GoToSlots,
        _ => BonusButtonsManager.GotoReelDeal,
    });
}
