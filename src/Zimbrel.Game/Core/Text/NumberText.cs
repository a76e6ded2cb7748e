using System.Globalization;

namespace Zimbrel;

/// <summary>Plain numbers as text, the same on every machine.</summary>
public static class NumberText
{
    public static string Text(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(this double number) => number.ToString(CultureInfo.InvariantCulture);
}
