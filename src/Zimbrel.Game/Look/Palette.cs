namespace Zimbrel.Look;

/// <summary>Every colour of the game outside its pictures and card themes.</summary>
public static class Palette
{
    /// <summary>The backdrop.</summary>
    public static readonly Hue Night = Hue.Of(0x3B1A8C, 0x150A3A, 0x0D0528);

    /// <summary>Rows and secondary buttons.</summary>
    public static readonly Hue Panel = Hue.Of(0x4A2AA8, 0x2E1776, 0x1C0D52);

    /// <summary>Popups, reels and the card field.</summary>
    public static readonly Hue Paper = Hue.Of(0xFFFFFF, 0xE9E2FF, 0xB3A4E6);

    /// <summary>Coins, prizes and frames.</summary>
    public static readonly Hue Gold = Hue.Of(0xFFE680, 0xF5A300, 0xB36B00);

    /// <summary>Cash and the main action.</summary>
    public static readonly Hue Mint = Hue.Of(0x4BE8A0, 0x0FA862, 0x087545);

    /// <summary>Scratching, stopping and badges.</summary>
    public static readonly Hue Rose = Hue.Of(0xFF4F86, 0xE3003F, 0x9C002C);

    /// <summary>The spinner and videos.</summary>
    public static readonly Hue Sky = Hue.Of(0x5CCBFF, 0x1F74F0, 0x124BA8);

    /// <summary>Raffles.</summary>
    public static readonly Hue Flame = Hue.Of(0xFFB13D, 0xFF5A1F, 0xB23A0A);

    /// <summary>The slot machine.</summary>
    public static readonly Hue Plum = Hue.Of(0xC874FF, 0x7A2BE2, 0x4E1799);

    public static readonly Hue Navy = Hue.Of(0x3D5BC9, 0x16246B, 0x0B1240);

    public static readonly Hue Sea = Hue.Of(0x19C8C8, 0x0A5F9E, 0x063F6B);

    /// <summary>The scratch surface, and silver.</summary>
    public static readonly Hue Foil = Hue.Of(0xBCC4D8, 0x7F8AA8, 0x525C78);

    public static readonly SKColor White = Rgb(0xFFFFFF);

    /// <summary>Text on paper.</summary>
    public static readonly SKColor Ink = Rgb(0x23124F);

    /// <summary>Lesser text on paper.</summary>
    public static readonly SKColor SoftInk = Rgb(0x6A55A8);

    /// <summary>Lesser text on the night.</summary>
    public static readonly SKColor Lavender = Rgb(0xC9BDF5);

    /// <summary>Sunken areas on the night: pills, tracks and bars.</summary>
    public static readonly SKColor Well = Night.Lip.Faded(0.6f);

    /// <summary>Sunken areas on paper.</summary>
    public static readonly SKColor PaperWell = Rgb(0xDDD3FA);

    /// <summary>Dims the screen behind a popup.</summary>
    public static readonly SKColor Scrim = Night.Lip.Faded(0.78f);

    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Faded(this SKColor colour, float alpha) => colour.WithAlpha((byte)(255 * Maths.Clamp01(alpha)));
}
