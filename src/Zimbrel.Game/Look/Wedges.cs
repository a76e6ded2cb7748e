namespace Zimbrel.Look;

/// <summary>Puts things on the wedges of a wheel's face. Wedge 0 is centred on the top, and the others follow clockwise.</summary>
public static class Wedges
{
    /// <summary>Moves an object out from the hub along its wedge, upright when that wedge is on top.</summary>
    public static SceneObject OnWedge(this SceneObject target, int index, int count, float radius)
    {
        var turn = -360f * index / count;
        var place = Maths.Direction(90 + turn) * radius;
        return target.At(place.X, place.Y).Turned(turn);
    }

    /// <summary>A blinking light over one wedge, hidden at first. It fills the face.</summary>
    public static SceneObject Highlight(int index, int count)
    {
        var light = Holder(new Image
        {
            Sprite = Surfaces.Plate(Palette.Paper, Surfaces.Pill),
            FillMethod = FillMethod.Clockwise,
            FillAmount = 1f / count,
        });
        var blink = new Clip("Blink", 0.5f) { Loop = true }.Fade(light, (0, 0.75f), (0.25f, 0.25f), (0.5f, 0.75f));
        return light.Turned(360f * (0.5f - index) / count).With(new ClipPlayer(blink) { PlayOnEnable = true }).Hidden();
    }
}
