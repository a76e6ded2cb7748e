namespace Zimbrel.Engine;

/// <summary>A component that draws into its object's rectangle, beneath the object's children.</summary>
public abstract class Graphic : Component
{
    private long _looks;
    private long _ambientLooks;

    /// <summary>Multiplied into what is drawn.</summary>
    public SKColor Tint
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LookChanged();
            }
        }
    } = SKColors.White;

    /// <summary>Whether everything drawn stays near the rectangle, so that it can be skipped while that is out of sight.</summary>
    protected internal virtual bool StaysInBounds => true;

    /// <summary>
    /// How far, in the graphic's units, what it draws may reach beyond its rectangle: by default far enough for shadows, edges
    /// and overflowing text. It is skipped while that reach is out of sight.
    /// </summary>
    protected internal virtual float Reach => 48;

    /// <summary>
    /// Whether, upright, it draws each pixel alike under any clip, as pictures drawn into rectangles without smoothed edges do;
    /// then a frame drawn in part draws only its changed pixels. Where a clip cuts a slanted or smoothed edge, the pixels along
    /// it come out a little differently.
    /// </summary>
    protected internal virtual bool KeepsPixelsUnderClip => false;

    /// <summary>Whether it also draws each pixel alike under any clip when it is turned: a picture with a clear edge.</summary>
    protected internal virtual bool KeepsPixelsTurned => false;

    /// <summary>Whether it paints every pixel of its rectangle opaque, so that what lies beneath cannot be seen.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>
    /// A number that changes whenever the graphic would draw differently in the same place, size and opacity. A graphic that
    /// draws from state of its own calls <see cref="LookChanged"/>, or adds that state's own count of changes.
    /// </summary>
    protected internal virtual long Look => _looks;

    /// <summary>Changes with <see cref="Look"/>, but not for changes that ambient motion made.</summary>
    internal long LivelyLook => Look - _ambientLooks;

    /// <summary>Draws with the origin at the rectangle's top-left corner and Y pointing down.</summary>
    protected internal abstract void Draw(Painter painter, SKRect rect);

    /// <summary>Says that the graphic would now draw differently, so that the next frame shows it.</summary>
    protected void LookChanged()
    {
        _looks++;
        _ambientLooks += Ambient.IsMoving ? 1 : 0;
        Ambient.NoteChange();
    }

    /// <summary>Sets a field that the look depends on, and says so when its value changes.</summary>
    protected void Restyle<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            LookChanged();
        }
    }
}
