/*
 * Connects a TextEditor to the pointer, the keyboard and the labels that show it. ReadKeys hands
 * keystrokes to Apply, which deals with Enter, Tab and masked copying itself and leaves the rest
 * to the editor. Announce then redraws through Show and raises Changed if the text differs.
 * Focused is shared by the fields, so focusing one blurs the field that had the keyboard.
 */
namespace Zimbrel.Engine;

/// <summary>One line of editable text with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Control, IDraggable
{
    private readonly TextEditor _editor = new();
    /// <summary>
    /// Set by Show, so the caret starts a fresh blink, visible, after an edit or a move.
    /// </summary>
    private double _lastEditTime;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, by Enter, the back key or a press elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>The field that has the keyboard; the host turns text input on while there is one.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text: left-aligned, filling a parent that clips it.</summary>
    public required Label Display { get; init; }

    /// <summary>A child of the display, anchored and pivoted at its left edge.</summary>
    public required SceneObject Caret { get; init; }

    /// <inheritdoc cref="Caret"/>
    public required SceneObject Highlight { get; init; }

    public SceneObject? Placeholder { get; init; }

    /// <summary>Shows dots for the text, which then cannot be copied.</summary>
    public bool Masked { get; init; }

    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            // Replacing the whole selection puts assigned text under the same length limit and
            // character filter as typing, and leaves the caret at its end.
            _editor.SelectAll();
            _editor.Insert(value);
            Announce(before);
        }
    }

    public void Focus()
    {
        if (Focused != this)
        {
            Focused?.Blur();
            Focused = this;
        }

        Show();
    }

    public void Blur()
    {
        if (Focused == this)
        {
            // Cleared first, because Show reads it to drop the highlight and scroll back, and so
            // that a handler of EditingEnded finds the field already released.
            Focused = null;
            Show();
            EditingEnded?.Invoke(Text);
        }
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => PlaceCaret(pointer, select: true);

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        // The caret is placed before focusing, since Focus may scroll the display and the pointer
        // must be matched to the text as it was pressed.
        PlaceCaret(pointer, select: false);
        Focus();
    }

    protected override void OnEnable() => Show();

    /// <summary>
    /// Releases the keyboard without raising EditingEnded, unlike Blur.
    /// </summary>
    protected override void OnDisable() => Focused = Focused == this ? null : Focused;

    protected override void OnUpdate() => Caret.Alpha = Focused == this && (Time.Realtime - _lastEditTime) % 1 < 0.55 ? 1 : 0;

    internal void ReadKeys()
    {
        // A field that is disabled or covered at its centre gives up the keyboard; the back key is
        // asked for only if neither holds.
        if (!Interactable || HitTest.ControlAt(Object.ScreenCentre) != this || Input.Take(Key.Back))
        {
            Blur();
        }

        // Focus is checked again before each keystroke, so those after an Enter or Tab do not land
        // in this field.
        for (var i = 0; i < Input.Keystrokes.Count && Focused == this; i++)
        {
            Apply(Input.Keystrokes[i]);
        }
    }

    private void Apply(Keystroke stroke)
    {
        var before = Text;
        switch (stroke.Key)
        {
            case Key.Enter:
                // Blurs first, so EditingEnded comes before Submitted and a handler of Submitted
                // can focus the field again.
                Blur();
                Submitted?.Invoke(Text);
                break;
            case Key.Tab:
                // Only fields reachable at their centre take part, and the remainder wraps from
                // the last to the first.
                var fields = Scenes.FindAll<TextField>().Where(static f => HitTest.ControlAt(f.Object.ScreenCentre) == f).ToList();
                fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
                break;
            case Key.Copy or Key.Cut when Masked:
                break;
            default:
                _editor.Apply(stroke, App.Host.Clipboard);
                Announce(before);
                break;
        }
    }

    private void Announce(string before)
    {
        Show();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void PlaceCaret(PointerEvent pointer, bool select)
    {
        var x = Display.Object.FromScreen(pointer.Position).X;
        // Picks the caret position nearest to the pointer, the end of the text included; a tie
        // goes to the earlier one.
        _editor.MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(XOf(index) - x)), select);
        Show();
    }

    private void Show()
    {
        _lastEditTime = Time.Realtime;
        // One dot per UTF-16 unit keeps the editor's indexes valid in the shown text, which XOf
        // measures; it must therefore be set before the positions below.
        Display.Text = Masked ? new string('•', Text.Length) : Text;
        Placeholder?.SetActive(Text.Length == 0);
        Caret.X = XOf(_editor.Caret);
        Highlight.X = XOf(_editor.SelectionStart);
        Highlight.Width = Focused == this ? XOf(_editor.SelectionEnd) - Highlight.X : 0;
        // Scrolls left just enough to show the caret: width 200, caret at 230 and 2 wide give -32.
        // Text that fits stays at 0.
        Display.Object.X = Focused == this ? Math.Min(0, Display.Object.Width - Caret.X - Caret.Width) : 0;
    }

    private float XOf(int index) => Fonts.Shape(Display.Text[..index], Display.Style.Weight).Width * Display.Style.Size;
}
