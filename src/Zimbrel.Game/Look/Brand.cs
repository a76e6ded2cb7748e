namespace Zimbrel.Look;

/// <summary>The game's own mark.</summary>
public static class Brand
{
    /// <summary>The name under a heap of prizes, in the upper half of the screen.</summary>
    public static SceneObject Logo() => Group(
        Rays(460, 0.3f).At(0, 40),
        Picture(Art.Seven).Sized(74).At(-104, 46).Turned(16),
        Picture(Art.Diamond).Sized(70).At(106, 50).Turned(-14),
        Picture(Art.Cherry).Sized(50).At(-64, 122).Turned(10),
        Picture(Art.Ticket).Sized(54).At(68, 122),
        Picture(Art.CoinPile).Sized(176).At(0, 40),
        Picture(Art.Spark).Sized(26).At(130, 112).Pulsing(1.3f, 1.6f),
        Picture(Art.Spark).Sized(18).At(-128, 108).Pulsing(1.4f, 1.1f),
        Text("ZIMBREL", Typography.Prize(62)).Sized(340, 76).At(0, -62)).Sized(340, 280).At(0, 110);
}
