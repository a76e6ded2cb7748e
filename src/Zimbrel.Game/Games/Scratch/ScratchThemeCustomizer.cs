namespace Zimbrel.Scratch;

/// <summary>A card theme's look, with the name and top prize that the backend last gave it.</summary>
public sealed record ScratchThemeCustomizer(
    ThemeType themeType, Hue Hue, Hue Accent, Pattern Pattern, Sprite Hero, params string[] DisplayNames)
{
    /// <summary>The card on which the carousel opens before any has been played.</summary>
    public const ThemeType Featured = (ThemeType)59;

    private const ThemeType FirstGold = (ThemeType)81;

    public string scratchName { get; private set; } = DisplayNames[0];

    public bool maxWinInCoin { get; private set; }

    public int maxWin { get; private set; }

    public bool IsGold => themeType >= FirstGold;

    public string TopPrizeText => (maxWinInCoin ? "" : "$") + UserData.ChangeTokensTextField(maxWin);

    public Sprite lobbySprite => field ??= ThemeArt.Card(Hue, Accent, Pattern);

    public Sprite backgroundSprite => field ??= ThemeArt.Backdrop(Hue, Accent, Pattern);

    /// <summary>The theme of a card type's name; null when it names none.</summary>
    public static ScratchThemeCustomizer? Named(string? scratchType) =>
        CardThemes.All.FirstOrDefault(theme => theme.themeType.ToString() == scratchType);

    public static ScratchThemeCustomizer? Of(ThemeType type) => CardThemes.All.FirstOrDefault(theme => theme.themeType == type);

    public void TakeOver(ScratchCard card)
    {
        scratchName = card.scratchName ?? scratchName;
        maxWinInCoin = card.topWinAmount == 0;
        maxWin = maxWinInCoin ? card.topWinCoins : card.topWinAmount;
    }

    /// <summary>The first symbol is the theme's hero, and the others are common to all themes. Null for a money cell.</summary>
    public Sprite? GetItemByType(Item.Type type) => type == Item.Type.Level1 ? Hero : PrizeArt.Find($"LEVEL_{(int)type + 1}");
}
