namespace Zimbrel;

/// <summary>A paging dot, the smaller the further it is from the current page.</summary>
public sealed class OvalScript : Component
{
    private static readonly float[] Sizes = [20, 20, 16, 12, 8];

    public required Graphic image;
    public required SKColor activeColor, disableColor;

    private RoutineHandle? _growing;

    /// <summary>The edge length that the dot has or is heading for.</summary>
    public float size { get; private set; }

    public void SetSize(int distance, bool immidiatly)
    {
        image.Tint = distance == 0 ? activeColor : disableColor;
        var from = Object.Width;
        size = Sizes[Math.Clamp(distance, 0, Sizes.Length - 1)];
        _growing?.Stop();
        _growing = Approach(
            this, immidiatly || from == size, 0.1f, progress => Object.Size = new Vector2(float.Lerp(from, size, progress)));
    }

    /// <summary>Goes from 0 to 1 in steps that double on every frame, or at once.</summary>
    internal static RoutineHandle? Approach(Component owner, bool immidiatly, float firstStep, Action<float> apply)
    {
        apply(1);
        return immidiatly ? null : owner.StartRoutine(IE_Steps());

        Routine IE_Steps()
        {
            for (var t = 0f; t < 1; t += t + firstStep)
            {
                apply(t);
                yield return Wait.Frame;
            }

            apply(1);
        }
    }
}
