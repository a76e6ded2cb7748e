/*
 * Scrolls a row of pages or the lobby itself. Drag events enter through the overrides, which hand
 * them to the router, and come back to the My methods of whichever view was chosen. In a carousel,
 * the end of a drag and the wheel both lead through Turn to GoToItem, which alone sets
 * CurrentPosition to a page, starts the slide and updates the dots. Pages and dots are added and
 * cleared together, so their indices agree.
 */
namespace Zimbrel.Helpers;

/// <summary>
/// A scroll view whose drags pass through the lobby's router. With paging dots it is a carousel that snaps to one item a
/// page; without, it is the lobby's main scroll.
/// </summary>
public sealed class SimpleScrollRect : ScrollView
{
    private const int SwipeThreshold = Viewport.Width / 5;
    private const float SlideSeconds = 0.2f;

    public PagingDots? paging;

    private readonly List<SceneObject> _pages = [];
    private RoutineHandle? _slide;
    private float _xDelta;
    /// <summary>
    /// The part of a notch left over from earlier wheel events, for devices that report fractions.
    /// </summary>
    private float _wheelTurn;

    /// <summary>The carousel came to rest on, or set out for, another page.</summary>
    public event Action<SceneObject>? PageShown;

    /// <summary>The player turned from the first page to the second.</summary>
    public event Action<SceneObject, SceneObject>? PageTurned;

    public bool mainScroll => paging is null;

    public int PageCount => _pages.Count;

    public int CurrentPosition { get; private set; }

    public void AddComponent(SceneObject page)
    {
        _pages.Add(page);
        Content.Add(page);
        paging?.Add();
    }

    /// <summary>Takes every page and dot away.</summary>
    public void OverridePagingList()
    {
        _pages.ForEach(static page => page.Hidden().Destroy());
        _pages.Clear();
        paging?.Clear();
        CurrentPosition = 0;
    }

    /// <summary>
    /// Out-of-range positions are clamped, so callers may step past either end. PageShown is raised
    /// even if the page stays the same, and before an animated slide has finished.
    /// </summary>
    public void GoToItem(int position, bool immidiatly)
    {
        if (PageCount == 0)
        {
            return;
        }

        // Pages may just have been added, and the normalized position depends on the content's
        // arranged extent.
        Layout.Arrange(Content);
        CurrentPosition = Math.Clamp(position, 0, PageCount - 1);
        // Page 3 of 5, counted from 0, lies at 3 / 4 = 0.75. The Max keeps a single page from
        // dividing by zero.
        var (from, to) = (NormalizedPosition, (float)CurrentPosition / Math.Max(1, PageCount - 1));
        _slide?.Stop();
        if (immidiatly)
        {
            NormalizedPosition = to;
        }
        else
        {
            _slide = StartRoutine(Tween.Over(SlideSeconds, progress => NormalizedPosition = float.Lerp(from, to, progress)));
        }

        paging?.Show(CurrentPosition, immidiatly);
        PageShown?.Invoke(_pages[CurrentPosition]);
    }

    /// <summary>
    /// With 5 pages, a position of 0.6 gives 2.4 and so page 2.
    /// </summary>
    public void MoveToClosestItem() => GoToItem((int)MathF.Round(NormalizedPosition * (PageCount - 1)), immidiatly: false);

    public override void OnBeginDrag(PointerEvent pointer) =>
        Route(pointer, static (router, view, e) => router.OnBeginDrag(view, e), MyOnBeginDrag);

    /// <summary>
    /// The view follows at half the pointer's speed. The halved movement is also what MyOnDrag adds
    /// up for the swipe threshold.
    /// </summary>
    public override void OnDrag(PointerEvent pointer) =>
        Route(pointer with { Delta = pointer.Delta / 2 }, static (router, _, e) => router.OnDrag(e), MyOnDrag);

    public override void OnEndDrag(PointerEvent pointer) => Route(pointer, static (router, _, e) => router.OnEndDrag(e), MyOnEndDrag);

    /// <summary>Over a carousel each notch turns a page.</summary>
    public override bool OnWheel(Vector2 notches)
    {
        if (mainScroll)
        {
            return base.OnWheel(notches);
        }

        // Three events of 0.4 make 1.2: one page is turned and 0.2 kept. Whole notches that arrive
        // during a drag are dropped by the remainder below.
        _wheelTurn += notches.X - notches.Y;
        if ((int)_wheelTurn != 0 && !IsDragging)
        {
            Turn((int)_wheelTurn);
        }

        _wheelTurn %= 1;
        return PageCount > 1;
    }

    public void MyOnBeginDrag(PointerEvent pointer)
    {
        // A slide still running would go on writing the position against the finger.
        _slide?.Stop();
        base.OnBeginDrag(pointer);
        _xDelta = pointer.Delta.X;
    }

    public void MyOnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        _xDelta += pointer.Delta.X;
    }

    public void MyOnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        _xDelta += pointer.Delta.X;
        if (!mainScroll)
        {
            // Dragging left gives a negative sum and turns to the next page. Below the threshold,
            // turning by 0 still slides the carousel back to its current page.
            Turn(Math.Abs(_xDelta) > SwipeThreshold ? -Math.Sign(_xDelta) : 0);
        }
    }

    /// <summary>Without a router the view takes every drag itself.</summary>
    private void Route(PointerEvent pointer, Action<ScrollRectScript, SimpleScrollRect, PointerEvent> routed, Action<PointerEvent> own)
    {
        // Current keeps its router after that is disabled, hence the test that it runs.
        if (ScrollRectScript.Current is { IsRunning: true } router)
        {
            routed(router, this, pointer);
        }
        else
        {
            own(pointer);
        }
    }

    private void Turn(int pages)
    {
        var before = CurrentPosition;
        GoToItem(before + pages, immidiatly: false);
        // Past the first or last page the clamp leaves the position as it was, so nothing is
        // reported; this also keeps an empty list from being indexed.
        if (CurrentPosition != before)
        {
            FirebaseEventController.Instance.action("lobby", "scratchSwipe");
            PageTurned?.Invoke(_pages[before], _pages[CurrentPosition]);
        }
    }
}
