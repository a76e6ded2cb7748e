/*
 * Fills a segment in one of two ways: InitInsideItem writes the amount and keeps the prize's
 * details, while InitOutsideItem shows a picture. Each touches only its own image or label fields,
 * so a segment needs just the parts for the method called on it.
 */
namespace Zimbrel.SpinGame;

/// <summary>One segment of a ring: the prize's picture on the outer ring, its amount on the inner.</summary>
public sealed class SpinItemMono : Component
{
    private const float PictureSize = 40;
    private const float TicketPictureSize = 50;

    public Image? image, noWinImage;
    public Label? wonAmountLabel;

    public string? typeString { get; private set; }

    public int Index { get; private set; }

    public double WonAmount { get; private set; }

    /// <summary>What a segment reads; null for a kind that the spinner has no wording for.</summary>
    public static string? AmountText(SpinType type, double amount) => (type, UserData.ChangeTokensTextField(amount, useDots: false)) switch
    {
        _ when amount == 0 || type == SpinType.NoWin => "",
        (SpinType.Tokens, var text) => text,
        (SpinType.Coins, var text) => "$" + text,
        (SpinType.FreeReelDealSpin, _) => null,
        (_, var text) => "X" + text,
    };

    public void InitInsideItem(SpinType type, string? wireName, int index, double amount)
    {
        (typeString, Index, WonAmount) = (wireName, index, amount);
        // An empty text still counts and clears the label, as for an amount of 0; only null is
        // logged, and the label then keeps its text.
        if (AmountText(type, amount) is { } text)
        {
            wonAmountLabel!.Text = text;
        }
        else
        {
            Log.Error("No spin type in SpinItemMono: " + Object.Name);
        }
    }

    /// <summary>
    /// Keeps only the index; typeString and WonAmount stay as they were.
    /// </summary>
    public void InitOutsideItem(SpinType type, int index, Sprite? sprite, double wonAmount)
    {
        // A zero amount counts as no win whatever the kind, matching the empty text of AmountText.
        var wins = type != SpinType.NoWin && wonAmount != 0;
        Index = index;
        image!.Object.Sized(SlotWinButton.GetButtonType(type) == ButtonSettings.ButtonType.Raffle ? TicketPictureSize : PictureSize);
        image.Sprite = sprite;
        image.SetActive(wins);
        noWinImage!.SetActive(!wins);
    }
}
