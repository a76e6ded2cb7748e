/*
 * Anchors a scene object by preset: the first nine presets pin it to one point, the stretching
 * ones span two anchors. Its position is set to the given offset, counted from there.
 */
namespace Zimbrel;

public enum AnchorPresets
{
    /// <summary>
    /// The order of the first nine is part of the logic, since SetAnchor works out column and row
    /// from the number.
    /// </summary>
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight, BottomStretch,
    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}

/// <summary>Anchoring by preset, at run time.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchor(this SceneObject source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        // MiddleRight is 5: 5 % 3 / 2f gives x = 1 and 1 - 5 / 3 / 2f gives y = 0.5, with integer
        // division first.
        var point = new Vector2((int)allign % 3 / 2f, 1 - (int)allign / 3 / 2f);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            <= AnchorPresets.BottomRight => (point, point),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }
}
