namespace Zimbrel;

/// <summary>The ad gate's panel, and the buttons that show a video.</summary>
public static class WatchAdView
{
    public static SceneObject Build() => Layer(Layers.Popup, Popup(Art.Video,
            Title("A SHORT BREAK"),
            Body("Watch a short video to continue playing."),
            PillButton(Palette.Sky, "CONTINUE", out var button)))
        .With(new WatchAdPanel { button = button }).Hidden();

    /// <summary>A sky-blue pill whose icon turns into a loader, or into a warning, when no video is ready.</summary>
    public static SceneObject VideoButton(string placement, string text, out IronSourceButton button, out Label label)
    {
        button = new IronSourceButton
        {
            placementName = placement,
            mainBtnIcon = Picture(Art.Video),
            adsLoaderAnimation = Busy().Inset(2),
            AdUnavailable = Picture(Art.Warning),
        };
        return SlabButton(button, Palette.Sky, Surfaces.Pill,
            Group(button.mainBtnIcon, button.adsLoaderAnimation, button.AdUnavailable).Sized(30).At(Anchor.Left, 32),
            Text(out label, Typography.Headline(18, Palette.Sky), text).Inset(left: 52, right: 18)).Sized(ButtonWidth, ButtonHeight);
    }
}
