using static Zimbrel.ButtonSettings;

namespace Zimbrel.Look;

/// <summary>The hue and the icon by which each bonus game is known.</summary>
public static class GameLooks
{
    public static (Hue Hue, Sprite Icon) Of(ButtonType game) => game switch
    {
        ButtonType.Slot => (Palette.Plum, Art.TripleSeven),
        ButtonType.Spinner => (Palette.Sky, Art.Wheel),
        ButtonType.Raffle => (Palette.Flame, Art.TicketGold),
        _ => (Palette.Mint, Art.DealWheel),
    };
}
