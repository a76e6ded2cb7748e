namespace Zimbrel.Engine;

/// <summary>A scene load under way. Its progress stops at <see cref="ReadyProgress"/> until activation is allowed.</summary>
public sealed class SceneLoad : IPending
{
    public const float ReadyProgress = 0.9f;

    private readonly int _frames;
    private int _framesDone;

    internal SceneLoad(string name, int frames) => (Name, _frames) = (name, frames);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : _framesDone >= _frames ? ReadyProgress : ReadyProgress * _framesDone / _frames;

    /// <summary>Moves on by a frame and tells whether the scene may now be activated.</summary>
    internal bool Advance() => _framesDone++ >= _frames && AllowActivation;

    internal void Finish() => IsDone = true;
}
