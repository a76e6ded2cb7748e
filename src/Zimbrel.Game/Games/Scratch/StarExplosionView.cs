namespace Zimbrel;

/// <summary>The confetti that every game throws over a big win.</summary>
public static class StarExplosionView
{
    public static SceneObject Build(float width, float y = 0) =>
        Layer(Layers.Win, Sparkles.Emitter(Sparkles.BigWin, out var burst).Sized(width, 60).At(0, y))
            .With(new ScratchStarExplosion { particleSystems = [burst] });
}
