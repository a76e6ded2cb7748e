/*
 * Builds one list row with all its states laid over each other, and wires the parts to a
 * RaffleHistoryPrefabScript that later shows, hides and fills them. Build makes a fresh tree per
 * call, coloured and illustrated by the given look, and holds no raffle data. The caller adds the
 * returned script's object to a tab first and then calls Show, which writes the texts and starts
 * the countdown.
 */
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>A row of the raffle list, in its raffle's look.</summary>
public static class RaffleRowView
{
    /// <summary>
    /// The height without the winner's block. That block starts at 140 and is 62 high, so it ends
    /// at 202; SetWinData adds its height to the row, and 146 + 62 = 208 leaves 6 below it.
    /// Changing one of these numbers means checking the others.
    /// </summary>
    private const float Height = 146;
    private const float TextLeft = 104;
    private const float TextWidth = 227;

    /// <summary>
    /// While tickets count up, a burst is played every 0.3 seconds; as each spark lives at least
    /// 0.4, one burst runs into the next.
    /// </summary>
    private static readonly ParticleStyle Sparks = new(Art.Spark) { Burst = 7, Size = (8, 16), Life = (0.4f, 0.7f) };

    public static RaffleHistoryPrefabScript Build(RaffleLook look)
    {
        var hue = look.Hue;
        var button = new Button();
        // Markup has to be on because the script writes bold tags into the right-hand time label
        // for a result still to be revealed.
        var time = Typography.Plain(13) with { Markup = true, Weight = FontWeight.SemiBold };
        // Three hints share one frame: the call to enter, the result, and the ticket count. The
        // script switches between them by ticket count and by whether the draw is over. Inside the
        // count, the captions for a live and an expired row overlap in the same way, so both must
        // be set whenever a row is filled.
        var row = SlabButton(button, hue, 20,
            Picture(Surfaces.Glow).Frame(-4, 0, 112, 108).Faded(0.5f),
            Picture(look.Picture).Frame(14, 14, 78, 78),
            Fill(hue.Lip.Faded(0.55f), Surfaces.Pill).Frame(TextLeft, 10, TextWidth, 22)
                .Add(Text(out var name, Typography.Plain(12).Shortened).Inset(left: 8, right: 8)),
            Text(out var prize, Typography.Headline(27, hue)).Frame(TextLeft, 33, TextWidth, 36),
            Hint("ENTER THE DRAW", hue).As(out var enter),
            Hint("RESULT", hue).Translated(SlotsRaffleKeys.RaffleExpireButtonText).Hidden().As(out var result),
            Hint("", hue).As(out var holder).Add(
                Picture(look.Ticket).Sized(34).At(Anchor.Left, 20).With(new ParticleEmitter(Sparks), out var sparks).As(out var ticket),
                Text(out var count, Typography.Ink(17).Left).Frame(42, 0, 56, 30),
                Caption("ADD TICKETS", hue).Inset(left: 96, right: 30)
                    .Translated(SlotsRaffleKeys.RaffleAfterClaimButtonText).As(out var add),
                Caption("Entered tickets", hue).Inset(left: 96, right: 10).As(out var entered),
                Picture(Surfaces.Plate(hue, Surfaces.Pill)).Sized(22).At(Anchor.Right, -16).As(out var plus)
                    .Add(Picture(Art.IconClose).Inset(5).Turned(45))),
            Fill(Palette.Well, Surfaces.Pill).TopBand(108, 26, 10).Add(
                Picture(Surfaces.Plate(Palette.Rose, Surfaces.Pill)).Sized(112, 22).At(Anchor.Right, -58).Hidden().As(out var red),
                Picture(Art.IconClock).Sized(16).At(Anchor.Left, 14),
                Text(out var draw, time.Left).Inset(left: 28, right: 116),
                Text(out var when, time).Sized(106, 22).At(Anchor.Right, -58)),
            FreeBadge().As(out var badge),
            Fill(Palette.White, 16).TopBand(140, 62, 10).Hidden().As(out var block).Add(
                Row(8, Picture(Art.Gift).Sized(40), Caption("Tap to see the winner", hue, 16).Sized(190, 40)).As(out var cover),
                Group(
                    Portrait(out var portrait, 50).At(Anchor.Left, 33),
                    Text(out var winner, Typography.Ink(17).Left.Shortened).Frame(66, 10, 126, 24),
                    Text(out var raffleName, Typography.SoftInk(11).Left.Shortened).Frame(66, 34, 246, 18),
                    Text("", Typography.Ink(15).Right with { Colour = hue.Lip }).Frame(192, 10, 120, 24)
                        .Translated(out var won, "${0} {1}", null, SlotsRaffleKeys.RaffleWinnerButtonText))
                    .PoppingIn().Hidden().As(out var win)));
        // The two time labels are easily swapped: timeLeftLabel is the narrow one at the right,
        // over the red plate, and timeLeftLabel2 the wide one beside the clock.
        row.TopBand(0, Height, Margin).With(
            new RaffleHistoryPrefabScript
            {
                button = button,
                nameLabel = name,
                wonLabel = prize,
                timeLeftLabel = when,
                timeLeftLabel2 = draw,
                freeTicketBadge = badge,
                addMoreIcon = plus,
                redImage = red,
                ticketLabel = count,
                btnHolder = holder,
                btnLabel = add,
                enteredLabel = entered,
                TextLabel = enter,
                resultHint = result,
                ticketParticles = sparks,
                ticketAnimation = Wiggle(ticket),
                winnerBlock = block,
                RevealWinner = cover,
                Win = win,
                winnerImage = portrait,
                userNameLabel = winner,
                winLabel = won,
                raffleNameLabel = raffleName,
            },
            out var script);
        return script;
    }

    /// <summary>
    /// The fixed frame is what makes the hints coincide. An empty text gives a bare pill, which the
    /// ticket count fills with its own children.
    /// </summary>
    private static SceneObject Hint(string text, Hue hue) =>
        Fill(Palette.White, Surfaces.Pill).Frame(TextLeft, 71, TextWidth, 30).Add(Caption(text, hue));

    private static SceneObject Caption(string text, Hue hue, float size = 13) => Text(text, Typography.Ink(size) with { Colour = hue.Lip });

    /// <summary>
    /// Spans 9 to 97, which keeps it clear of the text column at 104, and starts at 71, level with
    /// the hints.
    /// </summary>
    private static SceneObject FreeBadge() => Picture(Surfaces.Slab(Palette.Gold, 12)).Frame(9, 71, 88, 33).Pulsing().Add(
        Text("FREE TICKET", Typography.Ink(11).Wrapped with { LineHeight = 1.1f }).Inset(left: 4, right: 4, bottom: Surfaces.Lip)
            .Translated(SlotsRaffleKeys.RaffleAddFreeButtonText));

    private static ClipPlayer Wiggle(SceneObject ticket)
    {
        // Both tracks end where they began, at no turn and at scale 1, so the ticket is left at
        // rest. The 0.28 seconds fit within the 0.3 between two steps of the count, so each step
        // can play the clip whole; a longer clip would be cut into by the next step.
        var clip = new Clip("Wiggle", 0.28f)
            .Turn(ticket, (0, 0), (0.08f, 18), (0.2f, -12), (0.28f, 0))
            .Scale(ticket, (0, 1), (0.1f, 1.3f), (0.28f, 1));
        ticket.With(new ClipPlayer(clip), out var player);
        return player;
    }
}
