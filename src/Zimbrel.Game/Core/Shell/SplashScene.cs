namespace Zimbrel;

/// <summary>The scene that a session reload passes through.</summary>
public static class SplashScene
{
    public static SceneObject Build() => Layer(Layers.Scene, Backdrop(), Brand.Logo()).With(new SplashNew());
}
