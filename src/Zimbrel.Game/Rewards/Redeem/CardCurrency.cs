using System.Globalization;

namespace Zimbrel;

/// <summary>Writes a gift card's face value as its currency's country does, whichever cultures this machine has.</summary>
public static class CardCurrency
{
    private static readonly NumberFormatInfo Continental = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    /// <summary>American and Canadian dollars read alike, and so does any currency that is not known.</summary>
    public static string Format(double value, string? currency) => currency switch
    {
        "EUR" => value.ToString("N2", Continental) + "\u00A0€",
        "GBR" => "£" + value.ToString("N2", CultureInfo.InvariantCulture),
        _ => "$" + value.ToString("N2", CultureInfo.InvariantCulture),
    };
}
