namespace Zimbrel.Scratch;

#pragma warning disable CS8981 // The developer tools know auto-scratch by this name.

/// <summary>Auto-scratch: rubs the lower part of the screen in a zig-zag until the card is won.</summary>
public sealed class test : Component
{
    public required ScratchCardEffect card;

    /// <summary>A share of the screen's width.</summary>
    public static float HorizontalScratchStep { get; set; } = 0.1f;

    /// <summary>A share of the screen's height.</summary>
    public static float VerticalScratchStep { get; set; } = 0.07f;

    public void HideObject()
    {
        if (!Drawing._autoDrawing)
        {
            StartRoutine(IE_ZigZag());
        }
    }

    private Routine IE_ZigZag()
    {
        Drawing._autoDrawing = true;
        yield return Wait.Until(static () => ScratchApi.CardLoaded);
        SoundBase.Instance.audio.Stop();
        card.EndStroke(0);

        var step = Viewport.Size * new Vector2(HorizontalScratchStep, VerticalScratchStep);
        for (var (y, rightwards) = (Viewport.Height / 1.9f, true); y > 0; (y, rightwards) = (y - step.Y, !rightwards))
        {
            for (var x = 0f; x < Viewport.Width && ScratchController.isUserCanScratch; x += step.X)
            {
                MouseEnterScript.KeepRubbing();
                card.OnScratch(0, new Vector2(rightwards ? x : Viewport.Width - x, y));
                yield return Wait.Frame;
            }
        }

        card.EndStroke(0);
        Drawing._autoDrawing = false;
    }
}
