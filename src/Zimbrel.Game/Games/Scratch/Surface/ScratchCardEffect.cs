using SkiaSharp;

namespace Zimbrel.Scratch;

/// <summary>A card's foil. Each pointer sample is joined to the last on its mask, so that no speed leaves a gap.</summary>
public sealed class ScratchCardEffect : Graphic
{
    public required ParticleEmitter flakes;
    public required Sprite ScratchSurfaceSprite;

    /// <summary>The brush's width in units.</summary>
    public required float BrushSize;

    /// <summary>While false the foil reads no pointer; the onboarding's demonstration comes first.</summary>
    public bool ifUserCanscratch;

    private readonly Vector2?[] _lastPoints = new Vector2?[Input.PointerSlots];

    /// <summary>Raised after every stroke.</summary>
    public event Action? Scratched;

    public Mask Mask { get; } = new();

    protected override long Look => base.Look + Mask.Version;

    private static bool MayScratch => ScratchController.CardAvailability && ScratchController.isUserCanScratch && ScratchApi.CardLoaded;

    /// <summary>One sample of a slot's stroke, as a screen point.</summary>
    public void OnScratch(int fingerId, Vector2 position)
    {
        if (!MayScratch || !IsRunning)
        {
            EndStroke(fingerId);
            return;
        }

        var point = Object.FromScreen(position) / Object.Size;
        var last = _lastPoints[fingerId];
        _lastPoints[fingerId] = point;
        if (point == last)
        {
            return;
        }

        Mask.Stroke(last ?? point, point, BrushSize / Object.Width);
        if (Object.Contains(position))
        {
            flakes.EmitAt(position, 1);
        }

        if (SpecialWinController.CheckShowSpecialWin(ScratchApi._FieldAndWinItems.realWinType, ScratchApi._FieldAndWinItems.wonAmount))
        {
            ScratchStarOnTapController.CreateStarsAction?.Invoke(position);
        }

        Scratched?.Invoke();
    }

    public void EndStroke(int fingerId) => _lastPoints[fingerId] = null;

    public void ResetScratchCard()
    {
        Mask.Clear();
        Array.Clear(_lastPoints);
        Enabled = true;
    }

    public void HideCard() => Enabled = false;

    protected override void OnUpdate()
    {
        if (!ifUserCanscratch || Drawing._autoDrawing)
        {
            return;
        }

        foreach (var pointer in Input.Pointers)
        {
            var rubbing = (pointer.IsHeld || pointer.WentUp) && IsReachedBy(pointer);
            if (pointer.WentDown || !rubbing)
            {
                EndStroke(pointer.Slot);
            }

            for (var i = 0; rubbing && i < pointer.Trail.Count; i++)
            {
                OnScratch(pointer.Slot, pointer.Trail[i]);
            }
        }
    }

    protected override void OnDestroy() => Mask.Dispose();

    protected override void Draw(Painter painter, SKRect rect) => Mask.Draw(painter, ScratchSurfaceSprite, rect, wherePainted: false);

    /// <summary>A stroke may run over the foil's edge, but it starts with a press on the foil and stops under a popup.</summary>
    private bool IsReachedBy(Pointer pointer) =>
        pointer.PressedOn == Object && HitTest.TakesInput(Object) && HitTest.TargetAt(Object.ScreenCentre)?.Object == Object;
}
