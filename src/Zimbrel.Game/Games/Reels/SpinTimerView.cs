namespace Zimbrel;

/// <summary>The spins that are left, above the time until they expire.</summary>
public static class SpinTimerView
{
    /// <param name="expiryKey">The text before the time; none shows the time alone.</param>
    public static SceneObject Build(out SpinTimerController timer, Enum? expiryKey = null) => Group(
            Text(out var count, Typography.Plain(16)).TopBand(0, 22),
            Text(out var clock, Typography.Soft(13)).BottomBand(0, 18))
        .Sized(190, 42)
        .With(timer = new SpinTimerController { spinCountLabel = count, timerLabel = clock, expiryKey = expiryKey });
}
