/*
 * Resizes a label's object in the late update after its text changed, whether through ChangeText
 * or directly.
 */
namespace Zimbrel;

/// <summary>Keeps a label's rectangle at the size of its text.</summary>
public sealed class LabelHelper : Component
{
    public required Label _label;
    public bool useMaxWidth;
    public float maxWidth;

    /// <summary>
    /// The text last measured; null at first, so the first update measures too.
    /// </summary>
    private string? _labelText;

    public void ChangeText(string text) => _label.Text = text;

    public void ChangeLabelColor(SKColor color) => _label.Style = _label.Style with { Colour = color };

    protected override void OnLateUpdate()
    {
        if (_labelText != _label.Text)
        {
            _labelText = _label.Text;
            var size = _label.PreferredSize;
            // Only the width is capped: a preferred 300 by 40 with a maxWidth of 200 becomes 200
            // by 40.
            _label.Object.Size = useMaxWidth ? size with { X = Math.Min(size.X, maxWidth) } : size;
        }
    }
}
