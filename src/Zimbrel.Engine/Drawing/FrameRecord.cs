namespace Zimbrel.Engine;

/// <summary>The graphics of the frame last kept, and of the one surveyed since, in drawing order, and where they differ.</summary>
internal sealed class FrameRecord
{
    // Past this many rectangles they are drawn as one: enough for the bulbs that blink around a wheel.
    private const int MostRectangles = 32;

    private readonly Dictionary<Graphic, int> _keptIndex = [];
    private readonly List<SKRectI> _damage = [];
    private List<Drawn> _kept = [];
    private List<Drawn> _surveyed = [];
    private (SKSizeI Pixels, Sprite? Surround) _keptFor;
    private bool _whole = true;
    private int[] _seenIn = [];
    private int _survey;

    public SKSizeI Pixels { get; private set; }

    public bool IsInvalid => _whole;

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
        _damage.Clear();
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
                Note(drawn.Bounds);
                continue;
            }

            // A graphic drawn before one that used to lie beneath it is drawn again, which redraws the two in their new order.
            var kept = _kept[index];
            _seenIn[index] = _survey;
            var moved = index < latest;
            latest = Math.Max(latest, index);
            if (moved || !drawn.LooksAs(kept))
            {
                Note(kept.Bounds);
                Note(drawn.Bounds);
                var ambient = !moved && drawn.Lively == kept.Lively && drawn.IsGrey == kept.IsGrey && drawn.Clip == kept.Clip;
                change = ambient && change != FrameChange.Lively ? FrameChange.Ambient : FrameChange.Lively;
            }
        }

        for (var i = 0; i < _kept.Count; i++)
        {
            if (_seenIn[i] != _survey)
            {
                change = FrameChange.Lively;
                Note(_kept[i].Bounds);
            }
        }

        return _damage.Count == 0 ? FrameChange.None : change;
    }

    /// <summary>The rectangles to draw: those that changed, or the whole frame when they cover half of it or more, which then costs no copy.</summary>
    public List<SKRectI> Damage(bool whole)
    {
        var union = SKRectI.Empty;
        long area = 0;
        foreach (var rect in _damage)
        {
            union = union.IsEmpty ? rect : SKRectI.Union(union, rect);
            area += Area(rect);
        }

        if (whole || _whole || area >= Area(SKRectI.Create(Pixels)) / 2)
        {
            _damage.Clear();
            _damage.Add(SKRectI.Create(Pixels));
        }
        else if (_damage.Count > MostRectangles)
        {
            _damage.Clear();
            _damage.Add(union);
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

    /// <summary>Adds a rectangle, joined with any that it overlaps where the two together would waste little.</summary>
    private void Note(SKRectI rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < _damage.Count; i++)
        {
            var joined = SKRectI.Union(_damage[i], rect);
            if (_damage[i].IntersectsWithInclusive(rect) && Area(joined) <= (Area(_damage[i]) + Area(rect)) * 5 / 4)
            {
                _damage.RemoveAt(i);
                Note(joined);
                return;
            }
        }

        _damage.Add(rect);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
