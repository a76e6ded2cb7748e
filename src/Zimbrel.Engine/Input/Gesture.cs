/*
 * Turns the pointer's state, read at each call of Advance, into presses, drags and releases. Begin
 * notes what lies under the press, Drag starts a drag once the pointer has gone far enough, and
 * Finish ends both. A set _origin means that a gesture is under way; the control pressed and the
 * draggable are kept apart, as they may be different components.
 */
namespace Zimbrel.Engine;

/// <summary>Follows one pointer from press to release and decides whether that was a click or a drag.</summary>
internal sealed class Gesture(Pointer pointer)
{
    private const float DragThreshold = 8;

    private SceneObject? _origin;
    private Control? _pressed;
    private IDraggable? _draggable;
    private Vector2 _start;
    private bool _dragging;

    public void Advance()
    {
        if (pointer.WentDown)
        {
            // Closes a gesture still open, without a click, so that its control isn't left
            // pressed.
            Finish(click: false);
            Begin();
        }
        else if (_origin is not null && !HitTest.TakesInput(_origin))
        {
            pointer.PressedOn = null;
            Finish(click: false);
        }
        else if (_origin is not null)
        {
            // Runs before the release is looked at, so the last movement still counts.
            Drag();
            if (!pointer.IsHeld)
            {
                Finish(click: true);
            }
        }
    }

    private void Begin()
    {
        pointer.PressedOn = null;
        var target = HitTest.TargetAt(pointer.Position);
        if (target != TextField.Focused)
        {
            TextField.Focused?.Blur();
        }

        if (target is null || !HitTest.TakesInput(target.Object))
        {
            return;
        }

        (_origin, _start, pointer.PressedOn) = (target.Object, pointer.Position, target.Object);
        _draggable = _origin.GetAbove<IDraggable>() is Component { IsRunning: true } owner ? (IDraggable)owner : null;
        _pressed = target is Control { Interactable: true, IsPressed: false } control ? control : null;
        _pressed?.Press(new PointerEvent(pointer.Position, default));
    }

    private void Drag()
    {
        if (_draggable is null || pointer.Delta == default)
        {
            return;
        }

        // A move of (3, 4) is 5 long and starts nothing; (6, 8) is 10 and does.
        if (!_dragging && Vector2.Distance(pointer.Position, _start) >= DragThreshold)
        {
            _dragging = true;
            // A control that is itself the draggable stays pressed and may still be clicked on
            // release.
            if (_pressed != _draggable)
            {
                ReleaseControl(click: false);
            }

            _draggable.OnBeginDrag(new PointerEvent(pointer.Position, pointer.Position - _start));
        }

        if (_dragging)
        {
            _draggable.OnDrag(new PointerEvent(pointer.Position, pointer.Delta));
        }
    }

    private void Finish(bool click)
    {
        // Kept aside because the fields are cleared before any handler runs.
        var dragged = _dragging ? _draggable : null;
        (_origin, _draggable, _dragging) = (null, null, false);
        ReleaseControl(click);
        if (dragged is Component { IsRunning: true })
        {
            dragged.OnEndDrag(new PointerEvent(pointer.Position, pointer.Delta));
        }
    }

    private void ReleaseControl(bool click)
    {
        (var control, _pressed) = (_pressed, null);
        // Counts as a click only if the pointer is still over the same control.
        control?.Release(new PointerEvent(pointer.Position, default), click && HitTest.ControlAt(pointer.Position) == control);
    }
}
