/*
 * Chooses one receiver for a drag when it begins and sends it the rest until the drag ends.
 * SimpleScrollRect routes its drag events here, and the answers go to its My methods, since its
 * overrides would route them back again.
 */
using Zimbrel.Helpers;

namespace Zimbrel;

/// <summary>Gives each drag either to the carousel under the pointer or to the main scroll, by its first movement.</summary>
public sealed class ScrollRectScript : Component
{
    public required SimpleScrollRect mainScroll;

    private SimpleScrollRect? _currentRect;

    public static ScrollRectScript? Current { get; private set; }

    public void OnBeginDrag(SimpleScrollRect touched, PointerEvent pointer)
    {
        _currentRect = Detect(pointer.Delta, touched);
        _currentRect.MyOnBeginDrag(pointer);
        // The carousel that lost the drag gets no end of drag to snap it, so it is settled on its
        // nearest page here.
        if (_currentRect != touched)
        {
            touched.MoveToClosestItem();
        }
    }

    public void OnDrag(PointerEvent pointer) => _currentRect?.MyOnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        _currentRect?.MyOnEndDrag(pointer);
        _currentRect = null;
    }

    protected override void OnEnable() => Current = this;

    /// <summary>
    /// A movement of (6, 4) stays with the touched view; (4, 4) is a tie and goes to the main
    /// scroll.
    /// </summary>
    private SimpleScrollRect Detect(Vector2 movement, SimpleScrollRect rect) =>
        Math.Abs(movement.Y) < Math.Abs(movement.X)
            || MainScreenCOntroller.firstRun is FirstRunState.ScratchMoney or FirstRunState.Explanation
            ? rect
            : mainScroll;
}
