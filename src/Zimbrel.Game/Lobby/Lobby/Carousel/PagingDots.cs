/*
 * Holds one dot for each page that SimpleScrollRect adds. Show first gives each dot its new size
 * by distance, then slides the strip towards the place that those sizes call for.
 */
namespace Zimbrel.Helpers;

/// <summary>A carousel's strip of dots, which slides inside its window to keep the current one in view.</summary>
public sealed class PagingDots : Component
{
    public required StackLayout pagingContent;
    public required SceneObject pagingViewPort;
    public required Func<OvalScript> dotTemplate;

    private readonly List<OvalScript> PagingList = [];
    private RoutineHandle? _slide;

    public void Add()
    {
        PagingList.Add(dotTemplate());
        pagingContent.Object.Add(PagingList[^1].Object);
    }

    public void Clear()
    {
        PagingList.ForEach(static dot => dot.Object.Hidden().Destroy());
        PagingList.Clear();
    }

    public void Show(int position, bool immidiatly)
    {
        foreach (var (index, dot) in PagingList.Index())
        {
            dot.SetSize(Math.Abs(position - index), immidiatly);
        }

        var (strip, window) = (pagingContent.Object, pagingViewPort.Width);
        // The sizes are those the dots are heading for, not their present widths, so the slide
        // aims at the finished layout.
        var (left, total) = (Length(PagingList.Take(position)), Length(PagingList) - pagingContent.Spacing);
        // A short strip is centred; a longer one centres the current dot but never bares an end.
        // With dots of 16, 20, 20, 20, 16, spacing 4, window 60 and position 2, left is 44 and the
        // target 20 - 44 = -24, within -48 to 0.
        var (from, to) = (strip.X, total < window
            ? (window - total) / 2
            : Math.Clamp((window - PagingList[position].size) / 2 - left, window - total, 0));
        _slide?.Stop();
        _slide = OvalScript.Approach(this, immidiatly, 0.05f, progress => strip.X = float.Lerp(from, to, progress));
    }

    private float Length(IEnumerable<OvalScript> dots) => dots.Sum(dot => dot.size + pagingContent.Spacing);
}
