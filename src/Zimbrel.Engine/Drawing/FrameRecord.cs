namespace Zimbrel.Engine;

/// <summary>The graphics of the frame last kept, and of the one surveyed since, in drawing order, and where they differ.</summary>
internal sealed class FrameRecord
{
    // Past this many rectangles the nearest are joined: enough for the bulbs that blink around a wheel.
    public const int MostRectangles = 32;

    private readonly Dictionary<Graphic, int> _keptIndex = [];
    private readonly List<SKRectI> _damage = [];
    private readonly List<(SKRectI Rect, int Layer)> _changes = [];
    private readonly List<SKRectI> _beneath = [];
    private long[] _layerAreas = [];
    private List<Drawn> _kept = [];
    private List<Drawn> _surveyed = [];
    private (SKSizeI Pixels, Sprite? Surround) _keptFor;
    private bool _whole = true;
    private int[] _seenIn = [];
    private int _survey;

    public SKSizeI Pixels { get; private set; }

    public bool IsInvalid => _whole;

    /// <summary>
    /// Where the layers from this one up changed over half the frame or more, and those beneath only a little, the first of
    /// them; else 0. The layers beneath can then be kept apart, drawn again only in <see cref="Beneath"/>.
    /// </summary>
    public int SplitAt { get; private set; }

    /// <summary>Where the layers beneath <see cref="SplitAt"/> changed.</summary>
    public List<SKRectI> Beneath => _beneath;

    public void Invalidate() => _whole = true;

    public void Begin(SKSizeI pixels, Sprite? surround)
    {
        Pixels = pixels;
        _whole |= _keptFor != (pixels, surround);
        _keptFor = (pixels, surround);
        _surveyed.Clear();
    }

    public void Add(in Drawn drawn) => _surveyed.Add(drawn);

    /// <summary>Notes the rectangles that differ from the kept frame, and how.</summary>
    public FrameChange Compare()
    {
        SplitAt = 0;
        _damage.Clear();
        _changes.Clear();
        if (_whole)
        {
            return FrameChange.Whole;
        }

        var (change, latest) = (FrameChange.None, -1);
        _survey++;
        if (_seenIn.Length < _kept.Count)
        {
            Array.Resize(ref _seenIn, _kept.Count * 2);
        }

        foreach (var drawn in _surveyed)
        {
            if (!_keptIndex.TryGetValue(drawn.Graphic, out var index))
            {
                change = FrameChange.Lively;
                Note(drawn.Bounds, drawn.Layer);
                continue;
            }

            // A graphic drawn before one that used to lie beneath it is drawn again, which redraws the two in their new order.
            var kept = _kept[index];
            _seenIn[index] = _survey;
            var moved = index < latest;
            latest = Math.Max(latest, index);
            if (moved || !drawn.LooksAs(kept))
            {
                Note(kept.Bounds, kept.Layer);
                Note(drawn.Bounds, drawn.Layer);
                var ambient = !moved && drawn.Lively == kept.Lively && drawn.IsGrey == kept.IsGrey && drawn.Clip == kept.Clip;
                change = ambient && change != FrameChange.Lively ? FrameChange.Ambient : FrameChange.Lively;
            }
        }

        for (var i = 0; i < _kept.Count; i++)
        {
            if (_seenIn[i] != _survey)
            {
                change = FrameChange.Lively;
                Note(_kept[i].Bounds, _kept[i].Layer);
            }
        }

        FindSplit();
        return _damage.Count == 0 ? FrameChange.None : change;
    }

    /// <summary>The rectangles to draw: those that changed, or the whole frame when they cover three quarters of it or more, which then costs no copy.</summary>
    /// <param name="most">How many rectangles may be drawn apart.</param>
    public List<SKRectI> Damage(bool whole, int most = MostRectangles)
    {
        Thin(_damage, most);
        long area = 0;
        foreach (var rect in _damage)
        {
            area += Area(rect);
        }

        if (whole || _whole || 4 * area >= 3 * Area(SKRectI.Create(Pixels)))
        {
            _damage.Clear();
            _damage.Add(SKRectI.Create(Pixels));
        }

        return _damage;
    }

    public bool IsWhole(List<SKRectI> damage) => damage is [var only] && only == SKRectI.Create(Pixels);

    /// <summary>Makes the surveyed frame the kept one.</summary>
    public void Keep()
    {
        (_kept, _surveyed) = (_surveyed, _kept);
        _keptIndex.Clear();
        for (var i = 0; i < _kept.Count; i++)
        {
            _keptIndex[_kept[i].Graphic] = i;
        }

        _whole = false;
    }

    private void Note(SKRectI rect, int layer)
    {
        if (!rect.IsEmpty)
        {
            _changes.Add((rect, layer));
            Join(_damage, rect);
        }
    }

    /// <summary>Adds a rectangle, joined with any that it overlaps where the two together would waste little.</summary>
    private static void Join(List<SKRectI> rects, SKRectI rect)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            var joined = SKRectI.Union(rects[i], rect);
            if (rects[i].IntersectsWithInclusive(rect) && Area(joined) <= (Area(rects[i]) + Area(rect)) * 5 / 4)
            {
                rects.RemoveAt(i);
                Join(rects, joined);
                return;
            }
        }

        rects.Add(rect);
    }

    /// <summary>
    /// Joins the two rectangles whose union wastes least until no more than <paramref name="most"/> are left, so that
    /// coins flying apart across the frame cost their trails, not the box around them all.
    /// </summary>
    private static void Thin(List<SKRectI> rects, int most)
    {
        while (rects.Count > most)
        {
            var (best, first, second) = (long.MaxValue, 0, 1);
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = i + 1; j < rects.Count; j++)
                {
                    var waste = Area(SKRectI.Union(rects[i], rects[j])) - Area(rects[i]) - Area(rects[j]);
                    (best, first, second) = waste < best ? (waste, i, j) : (best, first, second);
                }
            }

            var joined = SKRectI.Union(rects[first], rects[second]);
            rects.RemoveAt(second);
            rects.RemoveAt(first);
            Join(rects, joined);
        }
    }

    /// <summary>Finds the lowest layer that changed over half the frame, if those beneath it changed over much less.</summary>
    private void FindSplit()
    {
        var (frame, lowest) = (Area(SKRectI.Create(Pixels)), int.MaxValue);
        Array.Clear(_layerAreas);
        foreach (var (rect, layer) in _changes)
        {
            if (_layerAreas.Length <= layer)
            {
                Array.Resize(ref _layerAreas, 2 * layer + 2);
            }

            _layerAreas[layer] += Area(rect);
        }

        for (var layer = 0; layer < _layerAreas.Length && lowest == int.MaxValue; layer++)
        {
            lowest = 2 * _layerAreas[layer] >= frame ? layer : lowest;
        }

        _beneath.Clear();
        if (lowest is 0 or int.MaxValue)
        {
            return;
        }

        long beneath = 0;
        foreach (var (rect, layer) in _changes)
        {
            if (layer < lowest)
            {
                Join(_beneath, rect);
                beneath += Area(rect);
            }
        }

        Thin(_beneath, MostRectangles);
        SplitAt = 4 * beneath < frame ? lowest : 0;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
