/*
 * Parse cuts the text at each tag that the pattern accepts, while a stack keeps the style from
 * before each open tag for its close to bring back. Apply relies on the pattern having checked the
 * value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zimbrel.Engine;

/// <summary>A stretch of text in one style; absent members mean the label's own.</summary>
/// <param name="Share">The size as a share of the label's own.</param>
public readonly record struct TextRun(string Text, bool Bold = false, SKColor? Colour = null, float? Size = null, float? Share = null);

/// <summary>Splits text at the tags b, color and size. Anything else, a malformed tag included, stays literal.</summary>
public static partial class Markup
{
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var open = new Stack<(string Tag, TextRun Before)>();
        var (style, position) = (new TextRun(""), 0);
        foreach (Match tag in Tags().Matches(text))
        {
            var next = style;
            if (tag.Groups["open"].Success)
            {
                open.Push((tag.Groups["open"].Value, style));
                next = Apply(style, tag.Groups["open"].Value, tag.Groups["value"].Value);
            }
            else if (open.TryPeek(out var inner) && inner.Tag == tag.Groups["close"].Value)
            {
                next = open.Pop().Before;
            }
            else
            {
                // A close that does not match the innermost open tag leaves position alone, so its
                // characters stay in the next run as literal text.
                continue;
            }

            runs.Add(style with { Text = text[position..tag.Index] });
            (style, position) = (next, tag.Index + tag.Length);
        }

        // A tag left open lasts to the end of the text.
        runs.Add(style with { Text = text[position..] });
        runs.RemoveAll(static run => run.Text.Length == 0);
        return runs;
    }

    /// <summary>
    /// A percentage clears Size because TextBlock lets Size win over Share. Nested percentages do
    /// not multiply: 50% inside 50% is still 0.5. Eight colour digits carry alpha last, but
    /// SKColor.Parse wants it first, so 11223344 becomes 44112233.
    /// </summary>
    private static TextRun Apply(TextRun style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "size" when value is [.. var percent, '%'] => style with { Size = null, Share = int.Parse(percent, CultureInfo.InvariantCulture) / 100f },
        "size" => style with { Size = int.Parse(value, CultureInfo.InvariantCulture) },
        _ => style with { Colour = SKColor.Parse(value.Length == 8 ? value[6..] + value[..6] : value) },
    };

    [GeneratedRegex("<(?:(?<open>b)|(?<open>color)=#(?<value>[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)"
        + "|(?<open>size)=(?<value>[1-9][0-9]{0,2}%?)|/(?<close>b|color|size))>")]
    private static partial Regex Tags();
}
