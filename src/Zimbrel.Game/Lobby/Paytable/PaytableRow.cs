/*
 * Turns the backend's pay table items into rows of display text and picture names. Paytable reads
 * a response into PayTableItems and calls PaytableRow.From for each item. From first settles
 * amount and currency, then returns early for a no-win item, and otherwise lays the row out by the
 * type of game.
 */
using System.Globalization;
using Zimbrel.Scratch;
using Zimbrel.Translation;

namespace Zimbrel;

public enum PaytableType { Scratch, Spinner, Slots, RealDeal, None }

/// <summary>A row as the backend sends it.</summary>
public sealed record TableItem(string? itemType = null, string? wonType = null, double wonAmount = 0, double odds = 0);

public sealed record PayTableItems(List<TableItem?>? payTable = null);

/// <summary>A row as it is shown: texts, and the backend's names of its pictures. One without a prize is the no-win row.</summary>
public sealed record PaytableRow(
    string Odds, string? Prize = null, string? PrizeIcon = null, string? MatchCount = null, string? MatchIcon = null)
{
    private const string None = "NONE";
    private const string TopOfCard = "MAX_SCRATCH_REWARD";
    private const string JackpotSymbol = "ZIMBREL";

    /// <summary>
    /// Decides both whether a row has a match column and whether an item type of NONE counts as no
    /// win.
    /// </summary>
    public static bool HasItemType(PaytableType type) => type is PaytableType.Scratch or PaytableType.Slots;

    /// <summary>Null for a real-deal prize in the currency that is not being played.</summary>
    public static PaytableRow? From(TableItem item, PaytableType type, ScratchThemeCustomizer? theme, string? dealCurrency)
    {
        var (amount, kind, match) = (item.wonAmount, item.wonType, item.itemType ?? "");
        // The top prize carries no usable figure of its own here: amount and currency come from
        // the theme, and without a theme they are 0 and COINS.
        if (kind == TopOfCard)
        {
            (amount, kind) = (theme?.maxWin ?? 0, theme?.maxWinInCoin == true ? "TOKENS" : "COINS");
        }

        // Up to seven decimals without trailing zeros: 12.5 gives "1:12.5" and 4 gives "1:4".
        var odds = "1:" + item.odds.ToString("0.#######", CultureInfo.InvariantCulture);
        if (kind == None || (HasItemType(type) && match == None))
        {
            return new PaytableRow(odds);
        }

        // The upper-case names are crossed: TOKENS are formatted like coins, and COINS like cash.
        var prize = kind is "TOKENS" or "coins" ? UserData.ChangeTokensTextField(amount, useDots: false)
            : kind is "COINS" or "cash" ? UserData.ChangeTokensTextField(amount, useDots: true)
            : amount.Text();
        var counted = IsTypeCurrency(kind) ? prize : prize + " X";
        switch (type)
        {
            case PaytableType.RealDeal:
                // Translates to the words used by reelDealCurrencyType, so that COINS is kept only
                // when cash is being played.
                kind = kind switch { "TOKENS" => "coins", "COINS" => "cash", _ => kind };
                return kind?.ToLowerInvariant() == dealCurrency ? new PaytableRow(odds, "X " + prize, kind) : null;
            // The jackpot's prize is a fixed text, so the item's amount is not shown.
            case PaytableType.Slots when match == JackpotSymbol:
                return new PaytableRow(odds, "10% OF " + TranslationHelper.TextOf(SlotsRaffleKeys.SlotsPaytableJackpotText), null, "3 X", match);
            case PaytableType.Slots:
                return Matching(3, match is "RAFFLE25" or "RAFFLE50" ? match + "x3" : match);
            case PaytableType.Scratch:
                // "STARx5" with an amount of 5 gives the symbol STAR and the count "5 X"; the
                // count comes from the amount, not from the text. The test uses item.wonType
                // because kind has been replaced for the top prize.
                return item.wonType != TopOfCard && match.Split('x') is [var symbol, _, ..]
                    ? Matching((int)amount, symbol)
                    : Matching(3, match);
            default:
                return new PaytableRow(odds, counted, kind ?? "");
        }

        // A currency symbol gets a bare count, "3", and any other symbol gets "3 X".
        PaytableRow Matching(int count, string symbol) =>
            new(odds, counted, kind ?? "", count.Text() + (IsTypeCurrency(symbol) ? "" : " X"), symbol);
    }

    private static bool IsTypeCurrency(string? word) => word is "COINS" or "TOKENS" or "coins" or "cash" or TopOfCard;
}
