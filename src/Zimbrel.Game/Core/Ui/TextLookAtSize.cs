namespace Zimbrel;

/// <summary>Makes two labels read as one: both take the smaller font size, and this one follows the other's colour.</summary>
public sealed class TextLookAtSize : Component
{
    public required Label _text, lookAtText;

    protected override void OnStart() => StartRoutine(IE_Match());

    private Routine IE_Match()
    {
        yield return Wait.EndOfFrame;
        var size = Math.Min(_text.FontSize, lookAtText.FontSize);
        _text.Style = _text.Style with { Size = size, MinSize = size };
        lookAtText.Style = lookAtText.Style with { Size = size, MinSize = size };
        while (true)
        {
            if (_text.Style.Colour != lookAtText.Style.Colour)
            {
                _text.Style = _text.Style with { Colour = lookAtText.Style.Colour };
            }

            yield return Wait.Frame;
        }
    }
}
