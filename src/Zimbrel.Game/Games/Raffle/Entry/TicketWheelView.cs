/*
 * Builds the wheel from the list of multipliers, with one highlight and one label for each
 * segment, and wires it to a WheelController. The disc and the ticket on the hub get their sprites
 * later, through the dress callback that is handed out.
 */
namespace Zimbrel.Raffle;

/// <summary>The ticket wheel with its spin button, hidden until a video is watched.</summary>
public static class TicketWheelView
{
    private const float Diameter = 340;

    /// <summary>
    /// Keeps each face once drawn, so that reopening a raffle of the same hue doesn't draw it
    /// again. The count isn't in the key, as the list of rewards is fixed.
    /// </summary>
    private static readonly Dictionary<Hue, Sprite> Faces = [];

    public static SceneObject Build(RaffleController controller, RaffleApi api, WheelWonPanel won, out Action<RaffleLook> dress)
    {
        // Highlights and labels share this count and their index, so the controller can light the
        // segment it lands on by position.
        var count = WheelController.availableRewards.Count;
        SceneObject[] highlights = [.. Enumerable.Range(0, count).Select(index => Wedges.Highlight(index, count))];
        var face = Picture(out var disc).Add(highlights).Add([.. WheelController.availableRewards.Select((multiplier, index) =>
            Text($"<size=30>{multiplier.Text()}X</size> Tickets", Typography.Headline(13).Wrapped with { Markup = true, LineHeight = 1.05f })
                .Sized(72, 64).OnWedge(index, count, 108))]).With(new CoarseWhileTurning()).With(new TurnsAsOne());
        var hub = Picture(Surfaces.Slab(Palette.Paper, Surfaces.Pill)).Sized(78, 82).At(0, -2)
            .Add(Picture(out var ticket).Sized(56).At(0, 2));
        dress = look => (disc.Sprite, ticket.Sprite) = (FaceOf(look.Hue, count), look.Ticket);

        var spin = new Button();
        var pill = Group(PillButton(spin, Palette.Mint, "Spin", out var caption)).Sized(ButtonWidth, ButtonHeight);
        var pulse = new ClipPlayer(new Clip("Animate", 1.2f) { Loop = true }.Scale(pill, (0, 1), (0.6f, 1.06f), (1.2f, 1)));
        // Given to the controller as well, which stops the pulse when a spin starts.
        var attention = new AnimationDelay { _anim = pulse, _button = spin, showAnimationInAnyCase = true };
        return Group(
                WheelArt.Rim(Diameter, face, hub).At(0, 36).Add(WheelArt.Pointer()).PoppingIn(),
                pill.At(Anchor.Bottom, 0, 42).With(pulse, attention))
            .Hidden()
            .With(new WheelController
            {
                controller = controller,
                api = api,
                wheelWonPanel = won,
                face = face,
                spinButton = spin,
                spinButtonLabel = caption,
                spinButtonAnimation = attention,
                winAreas = highlights,
            });
    }

    /// <summary>
    /// Even segments take the hue and odd ones the panel colour. With 8 segments the last, 7,
    /// differs from its neighbour 0; an odd count would put two of the same hue side by side.
    /// </summary>
    private static Sprite FaceOf(Hue hue, int count) => Faces.TryGetValue(hue, out var face)
        ? face
        : Faces[hue] = WheelArt.Face([.. Enumerable.Range(0, count).Select(index => index % 2 == 0 ? hue : Palette.Panel)], innerShare: 0.36f);
}
