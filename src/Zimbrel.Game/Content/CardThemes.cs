/*
 * Holds the fixed table from which a card's look is taken, one row for each theme listed. A row
 * joins a theme type to two hues, a backdrop pattern, a hero picture and one or two display names.
 * The hues come partly from the shared palette and partly from the private fields here, the
 * pictures from Art. The table is built once, when the class is first used, and is only read after
 * that, so a new look means a new row and, if the palette lacks a colour, a new field.
 */
using Zimbrel.Scratch;
using static Zimbrel.Look.Palette;
using static Zimbrel.Look.Pattern;
using static Zimbrel.Scratch.ThemeType;

namespace Zimbrel;

/// <summary>The look of every card: its hue, the hue of its accents, a backdrop pattern, a hero symbol and its display names.</summary>
public static class CardThemes
{
    /// <summary>
    /// The three numbers of a hue, read as RGB, go from light to dark: here red falls from 8B to 2E
    /// to 1B, and green and blue fall too. The hues below keep the same order. These fields must
    /// stay above All, because static initializers run in the order in which they are written; a
    /// hue declared after the list would still have its default value while the rows are being
    /// built.
    /// </summary>
    private static readonly Hue Lime = Hue.Of(0x8BD43A, 0x2E8F2A, 0x1B5E1A);
    private static readonly Hue Indigo = Hue.Of(0x5B6CF5, 0x241F94, 0x15115E);
    private static readonly Hue Pink = Hue.Of(0xFF8AD0, 0xD42C94, 0x8A1660);
    private static readonly Hue Ice = Hue.Of(0x7FD4F5, 0x4A74D9, 0x28448F);
    /// <summary>
    /// Serves in both roles: it colours the High Roller, Key to Riches and Emerald Isle cards, and
    /// it is the accent on Golden Dice, so a change of shade shows in all four.
    /// </summary>
    private static readonly Hue Wine = Hue.Of(0xC2386B, 0x5E1040, 0x3A0828);
    /// <summary>
    /// Amber, Honey and Bronze are the three golds of the themes whose names begin with Golden, and
    /// no other row uses them. Those rows take them in turn, Amber, Honey, Bronze and then Amber
    /// again, so that neighbours in the list differ in shade.
    /// </summary>
    private static readonly Hue Amber = Hue.Of(0xF7B733, 0xA85A06, 0x633300);
    private static readonly Hue Honey = Hue.Of(0xE9BE3C, 0x8F6A05, 0x543D00);
    private static readonly Hue Bronze = Hue.Of(0xD9952E, 0x5E3408, 0x381E02);

    /// <summary>
    /// The first hue in a row is the card's own and the second its accent; no row has the same hue
    /// in both places, which keeps accents visible. Hero pictures do repeat, so the hues and names
    /// must tell such cards apart: Art.Emerald is on Deep Sea Gems in Sea and Rose, on Emerald Isle
    /// in Wine and Mint, and on Golden Gem in Bronze and Sky. The last argument, a second name, may
    /// be left out.
    /// </summary>
    public static IReadOnlyList<ScratchThemeCustomizer> All { get; } =
    [
        new(LemonFizz, Lime, Gold, Bubbles, Art.Lemon, "Lemon Fizz"),
        new(MoonlightMagic, Indigo, Plum, Stars, Art.Moon, "Moonlight Magic"),
        new(LuckyClover, Mint, Gold, Pattern.Rays, Art.Clover, "Lucky Clover"),
        new(SweetCupcake, Pink, Sky, Dots, Art.Cupcake, "Sweet Cupcake"),
        new(AnchorsAway, Sky, Rose, Waves, Art.Anchor, "Anchors Away"),
        new(SunnyDays, Flame, Sky, Pattern.Rays, Art.Sun, "Sunny Days"),
        new(GrapeEscape, Lime, Plum, Diamonds, Art.Grapes, "Grape Escape"),
        new(SpookyLoot, Plum, Flame, Stripes, Art.Ghost, "Spooky Loot"),
        new(FrostyFortune, Ice, Plum, Stars, Art.Snowflake, "Frosty Fortune"),
        new(PizzaParty, Rose, Gold, Dots, Art.Pizza, "Pizza Party"),
        new(PiratePlunder, Sea, Flame, Waves, Art.Chest, "Pirate Plunder"),
        new(HighRoller, Wine, Mint, Diamonds, Art.Dice, "High Roller"),
        new(MagicMushroom, Mint, Rose, Bubbles, Art.Mushroom, "Magic Mushroom"),
        new(ThunderCash, Indigo, Gold, Stripes, Art.Bolt, "Thunder Cash"),
        new(DonutDash, Sky, Pink, Dots, Art.Donut, "Donut Dash"),
        new(WildHorseshoe, Flame, Mint, Stripes, Art.Horseshoe, "Wild Horseshoe"),
        new(PlanetRiches, Plum, Sky, Stars, Art.Planet, "Planet Riches"),
        new(MelonMania, Pink, Mint, Waves, Art.Watermelon, "Melon Mania"),
        new(FlowerPower, Lime, Pink, Pattern.Rays, Art.Flower, "Flower Power"),
        new(KittyJackpot, Indigo, Flame, Dots, Art.Cat, "Kitty Jackpot"),
        new(DeepSeaGems, Sea, Rose, Pattern.Rays, Art.Emerald, "Deep Sea Gems"),
        new(UpAndAway, Ice, Rose, Bubbles, Art.Balloon, "Up and Away"),
        new(LuckySevens, Plum, Rose, Diamonds, Art.Seven, "Lucky Sevens"),
        new(PalmParadise, Flame, Sea, Waves, Art.Palm, "Palm Paradise", "Island Escape"),
        new(SecretPotion, Indigo, Mint, Bubbles, Art.Potion, "Secret Potion"),
        new(SundaeBest, Pink, Sea, Stripes, Art.IceCream, "Sundae Best", "Triple Scoop"),
        new(CoralCatch, Sea, Flame, Bubbles, Art.Fish, "Coral Catch", "Reef Riches"),
        new(DynamiteDig, Flame, Rose, Diamonds, Art.Dynamite, "Dynamite Dig", "Boom Town"),
        new(DiscoBeat, Plum, Pink, Pattern.Rays, Art.Note, "Disco Beat", "Dance Floor"),
        new(OrangeCrush, Sky, Flame, Dots, Art.Orange, "Orange Crush", "Citrus Splash"),
        new(KeyToRiches, Wine, Gold, Stars, Art.Key, "Key to Riches", "Vault Breaker"),
        new(Knockout, Ice, Rose, Pattern.Rays, Art.Gloves, "Knockout", "Title Fight"),
        new(HammerTime, Lime, Flame, Stripes, Art.Hammer, "Hammer Time", "Smash and Grab"),
        new(Starstruck, Indigo, Pink, Pattern.Rays, Art.Star, "Starstruck", "Wish Upon a Star"),
        new(WinnersCup, Rose, Sky, Diamonds, Art.Trophy, "Winner's Cup", "Champion's Prize"),
        new(WheelOfWonder, Mint, Plum, Stars, Art.Wheel, "Wheel of Wonder", "Spin City"),
        new(RingBling, Pink, Plum, Diamonds, Art.Ring, "Ring Bling", "Say Yes"),
        new(AdmitOne, Sky, Flame, Stripes, Art.Ticket, "Admit One", "Front Row"),
        new(RoyalCourt, Plum, Gold, Dots, Art.Crown, "Royal Court", "King for a Day"),
        new(EmeraldIsle, Wine, Mint, Waves, Art.Emerald, "Emerald Isle", "Green with Envy"),
        new(MidnightHowl, Sea, Indigo, Stars, Art.Moon, "Midnight Howl", "Night Shift"),
        new(SunsetStrip, Rose, Plum, Waves, Art.Sun, "Sunset Strip", "Golden Hour"),
        new(GoldenCrown, Amber, Plum, Pattern.Rays, Art.Crown, "Golden Crown"),
        new(GoldenSevens, Honey, Rose, Diamonds, Art.Seven, "Golden Sevens"),
        new(GoldenClover, Bronze, Mint, Stars, Art.Clover, "Golden Clover"),
        new(GoldenTreasure, Amber, Sea, Waves, Art.Chest, "Golden Treasure"),
        new(GoldenDice, Honey, Wine, Dots, Art.Dice, "Golden Dice"),
        new(GoldenGem, Bronze, Sky, Pattern.Rays, Art.Emerald, "Golden Gem"),
        new(GoldenPlanet, Amber, Indigo, Stars, Art.Planet, "Golden Planet"),
        new(GoldenPotion, Honey, Mint, Bubbles, Art.Potion, "Golden Potion"),
        new(GoldenRing, Bronze, Pink, Diamonds, Art.Ring, "Golden Ring"),
        new(GoldenTrophy, Amber, Rose, Stripes, Art.Trophy, "Golden Trophy"),
    ];
}
