/*
 * Keeps a text with a selection that runs between a fixed end and the caret. Apply turns
 * keystrokes into caret moves and insertions, and typing, pasting, cutting and erasing all change
 * the text through Insert. Indexes and MaxLength count UTF-16 units, and WholeCharacters keeps the
 * caret from splitting a surrogate pair.
 */
namespace Zimbrel.Engine;

/// <summary>The editing rules of a single line: text, caret and selection, apart from any screen.</summary>
public sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int _anchor;

    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 256;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    private bool HasSelection => _anchor != Caret;

    public void Apply(Keystroke stroke, IClipboard clipboard)
    {
        switch (stroke.Key)
        {
            case null: Insert(stroke.Text ?? ""); break;
            case Key.Paste: Insert(clipboard.Text); break;
            case Key.SelectAll: SelectAll(); break;
            case Key.Home: MoveCaret(0, stroke.Shift); break;
            case Key.End: MoveCaret(Text.Length, stroke.Shift); break;
            // Without Shift, an arrow collapses a selection to its edge on that side instead of
            // moving one further.
            case Key.Left: MoveCaret(HasSelection && !stroke.Shift ? SelectionStart : Beside(-1), stroke.Shift); break;
            case Key.Right: MoveCaret(HasSelection && !stroke.Shift ? SelectionEnd : Beside(1), stroke.Shift); break;
            case Key.Backspace: Erase(-1); break;
            case Key.Delete: Erase(1); break;
            case Key.Copy when HasSelection: clipboard.Text = Text[SelectionStart..SelectionEnd]; break;
            case Key.Cut when HasSelection: clipboard.Text = Text[SelectionStart..SelectionEnd]; Insert(""); break;
        }
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void MoveCaret(int index, bool select)
    {
        Caret = WholeCharacters(Text, index);
        _anchor = select ? _anchor : Caret;
    }

    /// <summary>Replaces the selection. Control characters are dropped, and so is what does not fit.</summary>
    public void Insert(string text)
    {
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var clean = string.Concat(text.Where(static character => !char.IsControl(character)));
        // The room is what head and tail leave: with MaxLength 5, pasting "xyzw" over the "bc" of
        // "abcd" leaves 3 and gives "axyzd". Negative room is clamped to 0, so nothing is added.
        head += clean[..WholeCharacters(clean, MaxLength - head.Length - tail.Length)];
        Text = head + tail;
        _anchor = Caret = head.Length;
    }

    private void Erase(int direction)
    {
        if (!HasSelection)
        {
            // Selects the neighbouring character for Insert to remove. At the end of the text the
            // selection stays empty and nothing changes.
            MoveCaret(Beside(direction), select: true);
        }

        Insert("");
    }

    /// <summary>
    /// The added space keeps the index valid when the caret is at the end. Leftwards one unit is
    /// enough, as MoveCaret steps back out of a pair.
    /// </summary>
    private int Beside(int direction) => Caret + (direction > 0 && char.IsSurrogatePair(Text + " ", Caret) ? 2 : direction);

    /// <summary>Brings an index into the text and out of the middle of a surrogate pair.</summary>
    private static int WholeCharacters(string text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        return index > 0 && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;
    }
}
