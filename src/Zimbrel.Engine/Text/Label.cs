using System.Diagnostics.CodeAnalysis;

namespace Zimbrel.Engine;

/// <summary>Shows text in its object's rectangle. It is laid out and painted again only when something changes.</summary>
public sealed class Label(TextStyle style) : Graphic, ILayout
{
    private TextBlock? _block;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            value ??= "";
            _block = field == value ? _block : null;
            Restyle(ref field, value);
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            _block = field == value ? _block : null;
            Restyle(ref field, value);
        }
    } = style;

    /// <summary>Gives the object the text's own width or height at the end of each frame.</summary>
    public Axis? Fit { get; set; }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Style.Markup ? string.Concat(Markup.Parse(Text).Select(static run => run.Text)) : Text;

    /// <summary>The font size in use, after shrinking.</summary>
    public float FontSize => Block.FontSize;

    /// <summary>False when the text overflows its rectangle even at the smallest size.</summary>
    public bool Fits => Block.Fits;

    /// <summary>The size that the text would take with unlimited room.</summary>
    public Vector2 PreferredSize => new TextBlock(Text, Style, new Vector2(float.PositiveInfinity)).Size;

    private TextBlock Block
    {
        get
        {
            var room = Fit is { } axis ? Object.Size.WithElement((int)axis, float.PositiveInfinity) : Object.Size;
            return _block = _block?.Room == room ? _block : new TextBlock(Text, Style, room);
        }
    }

    protected internal override bool KeepsPixelsUnderClip => true;

    public void Arrange()
    {
        switch (Fit)
        {
            case Axis.Horizontal: Object.Width = Block.Size.X; break;
            case Axis.Vertical: Object.Height = Block.Size.Y; break;
        }
    }

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        if (Text.Length > 0)
        {
            var block = Block;
            var corner = (new Vector2(rect.Width, rect.Height) - block.Size) * new Vector2(Style.Align.X, 1 - Style.Align.Y);
            painter.Draw(block.Sprite, SKRect.Create(corner.X, corner.Y, block.Size.X, block.Size.Y), Tint);
        }
    }
}
