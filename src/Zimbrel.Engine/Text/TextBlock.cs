/*
 * Lays text out in the constructor and keeps the lines for Paint. Break fills the lines and
 * Measure sets Size, which Fits compares with Room; this repeats at a smaller scale until the text
 * fits or the smallest size is reached, and then Shorten may cut it. Words and lines are measured
 * unscaled, whereas Size and FontSize include the scale, so shrinking needs no new shaping of
 * whole words.
 */
using System.Text.RegularExpressions;

namespace Zimbrel.Engine;

/// <summary>Text broken into lines and shrunk to fit a rectangle.</summary>
internal sealed partial class TextBlock
{
    private readonly TextStyle _style;
    private readonly List<Line> _lines = [];
    private float _scale = 1;

    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        (_style, Room) = (style, room);
        Sprite = new Sprite(Paint, bleed: MathF.Ceiling(style.Size * 0.3f));
        var runs = style.Markup ? Markup.Parse(text) : [new TextRun(text)];
        // Each run is split on its own, so a tag inside a word makes two words, and a line may
        // break between them.
        var words = runs.SelectMany(run => Words().Matches(run.Text).Select(word => Shape(run with { Text = word.Value }))).ToList();

        // With Size 20 and MinSize 11 the floor is 0.55, which the 4% steps reach on the fifteenth
        // try.
        var smallest = Math.Min(1, style.MinSize / style.Size);
        for (Break(words); !Fits && _scale > smallest; Break(words))
        {
            _scale = Math.Max(smallest, _scale * 0.96f);
        }

        if (style.Ellipsis && !Fits)
        {
            Shorten();
        }
    }

    public Vector2 Room { get; }

    public Sprite Sprite { get; }

    public float FontSize => _style.Size * _scale;

    public Vector2 Size { get; private set; }

    /// <summary>A single line needs room for its letters only, not for the gap between lines.</summary>
    public bool Fits => Size.X <= Room.X + 0.5f && Size.Y / (_lines.Count == 1 ? _style.LineHeight : 1) <= Room.Y + 0.5f;

    /// <summary>
    /// Trailing blanks are left out of the glyphs and become a gap of 0.26 of the size per space; a
    /// line break adds none.
    /// </summary>
    private Word Shape(TextRun run)
    {
        var weight = run.Bold ? FontWeight.Bold : _style.Weight;
        var visible = run.Text.TrimEnd();
        var glyphs = Fonts.Shape(visible, weight);
        var gap = run.Text.AsSpan(visible.Length).Count(' ') * 0.26f;
        return new Word(run, weight, run.Size ?? _style.Size * (run.Share ?? 1), glyphs, gap);
    }

    private void Break(List<Word> words)
    {
        _lines.Clear();
        var line = new Line();
        // Dividing the room by the scale lets unscaled widths be compared with it.
        var limit = _style.Wrap ? Room.X / _scale : float.PositiveInfinity;
        // A word too wide for a line is split into letters only at the smallest size; until then
        // its overflow makes the constructor shrink the text further.
        foreach (var word in words.SelectMany(word => word.Width > limit && _scale * _style.Size <= _style.MinSize ? Split(word) : [word]))
        {
            // Width leaves out the word's trailing blanks, so these may hang over the edge. The
            // first word is placed however wide it is.
            if (line.Words.Count > 0 && line.Advance + word.Width > limit)
            {
                _lines.Add(line);
                line = new Line();
            }

            line.Words.Add(word);
            if (word.Run.Text.EndsWith('\n'))
            {
                _lines.Add(line);
                line = new Line();
            }
        }

        // Added even when empty, so there is at least one line, which Measure and Shorten need.
        // Text that ends in a line break gets a blank last line.
        _lines.Add(line);
        Measure();
    }

    /// <summary>The letters of a word that is too long for any line, each free to start a new one.</summary>
    private IEnumerable<Word> Split(Word word) =>
        word.Run.Text.EnumerateRunes().Select(letter => Shape(word.Run with { Text = letter.ToString() }));

    private void Shorten()
    {
        // Room for 50 at a line height of 13.4 keeps 3 lines. Taking the minimum before the cast
        // copes with unlimited room, and one line stays even when none fits.
        var kept = Math.Clamp((int)Math.Min(Room.Y / (FontSize * _style.LineHeight), _lines.Count), 1, _lines.Count);
        _lines.RemoveRange(kept, _lines.Count - kept);
        var dots = Shape(new TextRun("…"));
        foreach (var line in _lines.Where(line => line == _lines[^1] || line.Width * _scale > Room.X))
        {
            var used = dots.Width;
            // The width of the dots is reserved first, and the condition adds up each letter as it
            // is tested. The list must be built before the words it reads are cleared.
            var letters = line.Words.SelectMany(Split).TakeWhile(letter => (used += letter.Advance) * _scale <= Room.X).ToList();
            line.Words.Clear();
            line.Words.AddRange([.. letters, dots]);
        }

        Measure();
    }

    private void Measure() =>
        Size = new Vector2(_lines.Max(static line => line.Width), _lines.Sum(FontSizeOf) * _style.LineHeight) * _scale;

    /// <summary>
    /// A blank line takes the label's own size, so it keeps its height.
    /// </summary>
    private float FontSizeOf(Line line) => line.Words.Count == 0 ? _style.Size : line.Words.Max(static word => word.Size);

    private void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Scale(_scale);
        if (_style.Edge is { } edge)
        {
            using var outline = new SKPaint { IsAntialias = true, Color = edge, StrokeJoin = SKStrokeJoin.Round };
            (outline.Style, outline.StrokeWidth) = (SKPaintStyle.StrokeAndFill, Math.Min(_style.Size * 0.2f, 8));
            // The outlines of all words go first, so that none covers a neighbour's fill.
            EachWord((word, x, baseline) => word.Draw(canvas, x, baseline + _style.Size / 18, outline));
        }

        EachWord((word, x, baseline) =>
        {
            using var fade = word.Run.Colour is null && _style.BottomColour is { } bottom
                ? SKShader.CreateLinearGradient(
                    new(0, baseline - word.Size * Fonts.CapHeight), new(0, baseline), [_style.Colour, bottom], SKShaderTileMode.Clamp)
                : null;
            using var fill = new SKPaint { IsAntialias = true, Color = word.Run.Colour ?? _style.Colour, Shader = fade };
            word.Draw(canvas, x, baseline, fill);
        });
    }

    private void EachWord(Action<Word, float, float> visit)
    {
        var top = 0f;
        foreach (var line in _lines)
        {
            var size = FontSizeOf(line);
            // Size is scaled but this pass runs under the canvas's scale, so the division undoes
            // it. Align.X is the share of spare width left of the line.
            var x = (Size.X / _scale - line.Width) * _style.Align.X;
            foreach (var word in line.Words)
            {
                // Centres the capitals in the line: at size 20 and line height 1.22 the baseline
                // is 19.47 down, with 4.93 free above the capitals and below the baseline.
                visit(word, x, top + size * (_style.LineHeight + Fonts.CapHeight) / 2);
                x += word.Advance;
            }

            top += size * _style.LineHeight;
        }
    }

    /// <summary>A word with the blanks or the line break that follow it.</summary>
    [GeneratedRegex(@"[^ \r\n]+ *\r?\n?| +\r?\n?|\r?\n")]
    private static partial Regex Words();

    private sealed class Line
    {
        public List<Word> Words { get; } = [];

        public float Advance => Words.Sum(static word => word.Advance);

        /// <summary>
        /// Drops the last word's gap, so trailing blanks do not shift aligned text.
        /// </summary>
        public float Width => Words.Count == 0 ? 0 : Advance - Words[^1].Advance + Words[^1].Width;
    }

    private sealed record Word(TextRun Run, FontWeight Weight, float Size, ShapedText Glyphs, float Gap)
    {
        public float Width => Glyphs.Width * Size;

        public float Advance => (Glyphs.Width + Gap) * Size;

        public void Draw(SKCanvas canvas, float x, float baseline, SKPaint paint)
        {
            using var font = new SKFont(Fonts.Typeface(Weight), Size) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(Glyphs.Glyphs, font, Array.ConvertAll(Glyphs.Positions, at => new SKPoint(at.X * Size, at.Y * Size)));
            using var blob = builder.Build();
            // A word of blanks alone has no glyphs, and the builder then returns null.
            if (blob is not null)
            {
                canvas.DrawText(blob, x, baseline, paint);
            }
        }
    }
}
