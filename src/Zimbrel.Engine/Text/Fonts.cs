using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace Zimbrel.Engine;

public enum FontWeight { Medium, SemiBold, Bold }

/// <summary>Glyphs in a row, placed for a font size of 1.</summary>
internal sealed record ShapedText(ushort[] Glyphs, SKPoint[] Positions, float Width);

/// <summary>The game's typeface in its weights, and kerning.</summary>
internal static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Dictionary<FontWeight, (SKTypeface Typeface, Font Shaper)> Loaded = [];

    public static SKTypeface Typeface(FontWeight weight) => Load(weight).Typeface;

    public static ShapedText Shape(string text, FontWeight weight)
    {
        if (text.Length == 0)
        {
            return new ShapedText([], [], 0);
        }

        var (typeface, shaper) = Load(weight);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, TabularFigures(text));

        var places = buffer.GlyphPositions;
        var positions = new SKPoint[places.Length];
        var (x, em) = (0, (float)typeface.UnitsPerEm);
        for (var i = 0; i < places.Length; x += places[i++].XAdvance)
        {
            positions[i] = new SKPoint((x + places[i].XOffset) / em, -places[i].YOffset / em);
        }

        return new ShapedText(Array.ConvertAll(buffer.GlyphInfos, static info => (ushort)info.Codepoint), positions, x / em);
    }

    /// <summary>Digits of one width keep counting numbers still; the feature would also widen punctuation, so it is per digit.</summary>
    private static Feature[] TabularFigures(string text) =>
    [
        .. Enumerable.Range(0, text.Length)
            .Where(index => char.IsAsciiDigit(text[index]))
            .Select(static index => new Feature(new Tag('t', 'n', 'u', 'm'), 1, (uint)index, (uint)index + 1)),
    ];

    /// <remarks>Text is painted on other threads too, so the loaded faces are taken in turn.</remarks>
    private static (SKTypeface Typeface, Font Shaper) Load(FontWeight weight)
    {
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(weight, out var font))
            {
                using var data = SKData.CreateCopy(FontArchive.Read($"Inter-{weight}.ttf"));
                var typeface = SKTypeface.FromData(data);
                using var blob = typeface.OpenStream().ToHarfBuzzBlob();
                using var face = new Face(blob, 0);
                Loaded[weight] = font = (typeface, new Font(face));
            }

            return font;
        }
    }
}
