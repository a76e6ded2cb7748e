/*
 * Turns pointer movement, an automatic sweep or a demonstration into points for ScratchEvents.
 * Pointer and sweep go to Draw and count as real strokes, while the demonstration goes to
 * DrawAnim. The static _autoDrawing flag is shared by both panels' instances, so automatic input
 * started on one also keeps the pointer off the other.
 */
namespace Zimbrel.Scratch;

/// <summary>Reports strokes over the card in a space of 512 card units, and plays the onboarding's demonstration hand.</summary>
public sealed class Drawing : Component
{
    public const float CardUnits = 512;

    private const float HandSpeed = 500;
    private const float HandReach = 0.7f;

    /// <summary>
    /// Points are shares of the field from 0 to 1, so the path doesn't depend on its size.
    /// </summary>
    private static readonly Vector2[] HandPath =
        [new(0, 0.8f), new(0.2f, 1), new(0.15f, 0.25f), new(0.75f, 0.85f), new(0.5f, 0), new(1, 0.5f)];

    /// <summary>
    /// Ten points make nine strokes of 0.25 s each, so a full sweep takes about 2.25 s.
    /// </summary>
    private static readonly Vector2[] AutoPath =
    [
        new(0, 0.8f), new(0.2f, 1), new(0, 0.5f), new(0.5f, 1), new(0.15f, 0.25f),
        new(0.75f, 0.85f), new(0.35f, 0.15f), new(0.85f, 0.65f), new(0.5f, 0), new(1, 0.5f),
    ];

    public required SceneObject imageRectTransform;

    /// <summary>The dimming, hint and painted strokes of the demonstration; shown only while it runs.</summary>
    public required SceneObject bgAnim;

    public required SceneObject hand;

    /// <summary>Some automatic input is running: it keeps the pointer out, and refuses a second start.</summary>
    public static bool _autoDrawing { get; set; }

    /// <summary>Strokes the card for the player, with input off meanwhile. However it ends, input comes back.</summary>
    public void AutoDrawing()
    {
        // The click is reported even when a running sweep or demonstration makes it start nothing.
        FirebaseEventController.Instance.action("scratch", "scratch_auto");
        if (!_autoDrawing)
        {
            StartRoutine(IE_AutoDrawing());
        }
    }

    public void DrawAnimation(Action finished) => StartRoutine(IE_Demonstrate(finished));

    protected override void OnUpdate()
    {
        var mouse = Input.Mouse;
        // The press must have begun on this foil, and the foil must still be the topmost target
        // under the pointer. A drag that comes in from elsewhere doesn't scratch.
        if (mouse.IsHeld && !_autoDrawing && mouse.PressedOn == imageRectTransform && HitTest.TakesInput(imageRectTransform)
            && HitTest.TargetAt(mouse.Position)?.Object == imageRectTransform)
        {
            // The middle of the field gives 0.5 × 512 = 256 on both axes.
            ScratchEvents.Draw?.Invoke(imageRectTransform.FromScreen(mouse.Position) / imageRectTransform.Size * CardUnits);
        }
    }

    private static Routine IE_AutoDrawing()
    {
        (_autoDrawing, ScenesController.Instance.eventSystem.Enabled) = (true, false);
        try
        {
            // The check comes between strokes, so one already under way is finished after
            // scratching ends.
            for (var i = 1; i < AutoPath.Length && ScratchController.isUserCanScratch; i++)
            {
                var (from, to) = (AutoPath[i - 1], AutoPath[i]);
                yield return Wait.For(Tween.Over(0.25f, t => ScratchEvents.Draw?.Invoke(Vector2.Lerp(from, to, t) * CardUnits)));
            }
        }
        finally
        {
            (_autoDrawing, ScenesController.Instance.eventSystem.Enabled) = (false, true);
        }
    }

    private Routine IE_Demonstrate(Action finished)
    {
        // Set before the wait below, so that the pointer can't claim the card while it is still
        // loading.
        _autoDrawing = true;
        bgAnim.SetActive(true);
        MoveHand(HandPath[0]);
        yield return Wait.Until(static () => ScratchApi.CardLoaded && !ScenesController.Instance.isLoadingScene);
        yield return Wait.RealSeconds(0.3);
        foreach (var (from, to) in HandPath.Zip(HandPath.Skip(1)))
        {
            // Time grows with distance, which keeps the hand's speed even. On a field 327 wide the
            // first stroke is 0.28 long and takes about 0.19 s.
            yield return Wait.For(Tween.Over(Vector2.Distance(from, to) * imageRectTransform.Width / HandSpeed, t =>
            {
                var point = Vector2.Lerp(from, to, t);
                MoveHand(point);
                MouseEnterScript.KeepRubbing();
                // The offset and reach keep the strokes inside the 512 units: x runs from 100 to
                // about 458, y from 75 to about 433.
                ScratchEvents.DrawAnim?.Invoke(new Vector2(100, 75) + point * CardUnits * HandReach);
            }));
        }

        hand.SetActive(false);
        yield return Wait.RealSeconds(0.5);
        bgAnim.SetActive(false);
        // Cleared before the callback, so that whatever it starts finds input free again.
        _autoDrawing = false;
        finished();
    }

    /// <summary>
    /// Measured from the field's centre: a point at 0.5 gives 0, and one at 0 or 1 lies 0.35 of the
    /// field's size away.
    /// </summary>
    private void MoveHand(Vector2 point) => hand.AnchoredPosition = (point - new Vector2(0.5f)) * imageRectTransform.Size * HandReach;
}
