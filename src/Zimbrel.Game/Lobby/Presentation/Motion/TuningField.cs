using System.Globalization;

namespace Zimbrel;

/// <summary>The developers' inputs for the numbers behind a movement.</summary>
public static class TuningField
{
    /// <summary>Submitting a number sets the value; the field then shows the value in force, whatever was typed.</summary>
    public static void Tunes(this TextField field, Func<float> read, Action<float> write)
    {
        field.Text = read().ToString(CultureInfo.InvariantCulture);
        field.Submitted += text =>
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed))
            {
                write(typed);
            }

            field.Text = read().ToString(CultureInfo.InvariantCulture);
        };
    }
}
