namespace Zimbrel.Engine;

/// <summary>A keyframe animation: curves bound to the values they drive, and events at set times.</summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Action<float> Apply, Curve Curve)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];
    private readonly bool? _ambient;

    public string Name { get; } = name;

    /// <summary>Seconds, at a speed of 1.</summary>
    public float Length { get; } = length;

    public float Speed { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>Whether the clip is ambient motion, which may be shown at a slower pace while no input comes; loops are by default.</summary>
    public bool IsAmbient { get => _ambient ?? Loop; init => _ambient = value; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    public Clip Track(Action<float> apply, Curve curve)
    {
        _tracks.Add((apply, curve));
        return this;
    }

    public Clip Track(Action<float> apply, params (float Time, float Value)[] keys) => Track(apply, new Curve(keys));

    public Clip Scale(SceneObject target, params (float Time, float Value)[] keys) => Track(target.SetScale, keys);

    public Clip Fade(SceneObject target, params (float Time, float Value)[] keys) => Track(alpha => target.Alpha = alpha, keys);

    public Clip Turn(SceneObject target, params (float Time, float Value)[] keys) => Track(angle => target.Angle = angle, keys);

    public Clip MoveX(SceneObject target, params (float Time, float Value)[] keys) => Track(x => target.X = x, keys);

    public Clip MoveY(SceneObject target, params (float Time, float Value)[] keys) => Track(y => target.Y = y, keys);

    /// <summary>Adds an event; add them in order of time.</summary>
    public Clip Event(float time, Action raise)
    {
        _events.Add((Math.Min(time, Length), raise));
        return this;
    }

    /// <summary>Poses everything that the clip drives as it is at a time, and raises no event.</summary>
    public void Sample(float time)
    {
        foreach (var (apply, curve) in _tracks)
        {
            apply(curve.Evaluate(time));
        }
    }
}
