/*
 * Maps the pointer's place across the object's width to a value, for presses and drags alike,
 * since OnDrag reuses OnPointerDown. The Value setter limits the result and raises Changed. The
 * late update redraws from the current range, so a changed Min or Max shows without an event.
 */
namespace Zimbrel.Engine;

/// <summary>A value chosen by dragging along the object's width.</summary>
public sealed class Slider : Control, IDraggable
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>Stretched from the left edge to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Anchored at the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        // Limited on reading, so a range changed later still holds. With Max below Min this yields
        // Min, where Math.Clamp would throw.
        get => Math.Max(Min, Math.Min(_value, Max));
        set
        {
            var before = Value;
            _value = WholeNumbers ? MathF.Round(value) : value;
            // Reads back through the getter to store the limited value: from 0 to 10, 12.6 rounds
            // to 13 and is kept as 10.
            _value = Value;
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
        {
            Value = Maths.Lerp(Min, Max, Object.FromScreen(pointer.Position).X / Object.Width);
        }
    }

    protected override void OnLateUpdate()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
