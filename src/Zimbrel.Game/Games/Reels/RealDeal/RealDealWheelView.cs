/*
 * Builds the wheel as two layers: a disc that turns with its segments and pegs, and the rim, hub,
 * stamp and pointer, which are not its children and so stay still. Build makes all of it in one
 * call and returns the parts that a caller drives later. Multipliers sets the number of sectors,
 * their order and their hues, so the painted face, the texts and the pegs agree as long as they
 * all read that list.
 */
namespace Zimbrel;

/// <summary>The multiplier wheel with its pegs and pointer, and the played bet on its hub.</summary>
public sealed record RealDealWheelView(
    SceneObject Object, WheelWithSmoothStopping Wheel, RotateOnTrigger Pointer, SceneObject BetHolder, Label Bet, ClipPlayer NoWin)
{
    public const float RollingTime = 0.6f;

    private const float Diameter = 344;
    private const float FaceRadius = Diameter / 2 - WheelArt.RimWidth;
    private const float HubSize = 92;

    /// <summary>
    /// Painted once for all wheels, as the hues depend on the multipliers and not on the currency.
    /// </summary>
    private static readonly Sprite Face = WheelArt.Face([.. RealDealSegments.Multipliers.Select(HueOf)]);

    /// <summary>Without an overshoot, since this wheel would jump back from it.</summary>
    private static WheelWithSmoothStopping NewWheel() => new()
    {
        direction = -1,
        maxSpeed = 720,
        acceleration = 1600,
        middleSpeed = 330,
        stopAcceleration = 520,
        inertSpeed = 22,
        inertAngle = 0,
        detectStopAngle = 150,
        stoppingLerpCoef = 0.06f,
        immediatelySpeedUp = 1.2f,
    };

    public static RealDealWheelView Build(RealDealCurrency currency)
    {
        var count = RealDealSegments.Multipliers.Count;
        // The same object goes to WheelPegs, which kicks it, and to the drawn pointer below, which
        // moves; two separate ones would leave the pointer still.
        var pointer = new RotateOnTrigger { maxAngle = 26, velocityToDefaultPosition = 150 };
        var disc = Picture(Face).With(NewWheel(), out var wheel).With(new WheelPegs { pointer = pointer, count = count })
            .With(new CoarseWhileTurning()).With(new TurnsAsOne());
        foreach (var (index, multiplier) in RealDealSegments.Multipliers.Index())
        {
            // Segment i reaches the top when the disc stands at i * 360 / count, and its peg half
            // a segment later. With 12 segments, peg 0 is there at 15 degrees, just where the
            // rounding in WheelPegs goes from 0 to 1 and kicks the pointer.
            disc.Add(Segment(multiplier, currency).Turned(-index * 360f / count), Group(Peg()).Turned(-(index + 0.5f) * 360 / count));
        }

        var whole = WheelArt.Rim(Diameter, disc, Hub(currency, out var betHolder, out var bet), NoWinStamp(out var noWin))
            .Add(WheelArt.Pointer().With(pointer));
        return new RealDealWheelView(whole, wheel, pointer, betHolder, bet, noWin);
    }

    /// <summary>Stamps "NO WIN" over the wheel and shakes it; unseen at its first pose.</summary>
    private static SceneObject NoWinStamp(out ClipPlayer player)
    {
        const float length = 0.55f;
        var stamp = Slab(Palette.Rose, 20, Text("NO WIN", Typography.Headline(38, Palette.Rose))).Sized(220, 76).Hidden();
        // The stamp is switched on only after time 0, so the clip can rest at its start unseen. It
        // lands from 1.8 times its size, dips to 0.92 at 0.15 s, then rocks and ends at the tilt
        // of 6 it began with.
        var clip = new Clip("NoWin", length)
            .Track(shown => stamp.SetActive(shown > 0), (0, 0), (0.02f, 1))
            .Scale(stamp, (0, 1.8f), (0.15f, 0.92f), (0.25f, 1))
            .Fade(stamp, (0, 0), (0.1f, 1))
            .Turn(stamp, (0.15f, 6), (0.25f, -3), (0.35f, 9), (0.45f, 3), (length, 6));
        return Group(stamp).With(new ClipPlayer(clip), out player);
    }

    private static Hue HueOf(int multiplier) => multiplier switch
    {
        0 => Palette.Night,
        1 => Palette.Sky,
        2 => Palette.Mint,
        3 => Palette.Plum,
        5 => Palette.Flame,
        10 => Palette.Rose,
        _ => Palette.Gold,
    };

    private static SceneObject Segment(int multiplier, RealDealCurrency currency) => multiplier == 0
        ? Group(Text("NO\nWIN", Typography.Soft(16) with { Weight = FontWeight.Bold, LineHeight = 1.05f })
            .Sized(52, 40).At(0, FaceRadius - 38))
        : Group(
            Text("X" + multiplier.Text(), Typography.Headline(multiplier < 10 ? 30 : 26, HueOf(multiplier)))
                .Sized(64, 38).At(0, FaceRadius - 36),
            Picture(IconOf(currency)).Sized(28).At(0, FaceRadius - 76));

    private static SceneObject Peg() =>
        Fill(Palette.Gold.Lip, Surfaces.Pill).Sized(11).At(0, FaceRadius - 3).Add(Fill(Palette.White, Surfaces.Pill).Inset(2));

    /// <summary>
    /// The bet's dark plate lies over the currency icon and starts hidden, so the icon shows until
    /// betHolder is switched on.
    /// </summary>
    private static SceneObject Hub(RealDealCurrency currency, out SceneObject betHolder, out Label bet) =>
        Picture(Surfaces.Plate(Palette.Gold, Surfaces.Pill)).Sized(HubSize).Add(
            Picture(IconOf(currency)).Inset(4),
            Picture(Surfaces.Plate(Palette.Night, Surfaces.Pill)).Inset(6).Hidden().As(out betHolder).Add(
                Text("BET", Typography.Soft(12)).Sized(50, 16).At(0, 19),
                Text(out bet, Typography.Prize(24, currency.IsCash ? Palette.Mint : null)).Sized(72, 30).At(0, -4)));

    private static Sprite IconOf(RealDealCurrency currency) => currency.IsCash ? Art.Cash : Art.Coin;
}
