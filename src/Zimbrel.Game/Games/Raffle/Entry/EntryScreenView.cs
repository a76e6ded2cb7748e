/*
 * Assembles the entry screen once and gives its parts to WheelPanel, which shows one step at a
 * time. Pictures and colours that depend on the raffle are left to a dress callback, run by
 * WheelPanel on each opening. The steps lie on top of each other in one area between header and
 * rules, so only one is meant to be active.
 */
namespace Zimbrel.Raffle;

/// <summary>A raffle's entry screen: its prize above, its rules below, and between them one step of entering at a time.</summary>
public static class EntryScreenView
{
    /// <summary>Each opening strews the backdrop with one of these.</summary>
    private static readonly Sprite[] Motifs = [Art.Ticket, Art.Coin, Art.Clover, Art.Gift];

    public static SceneObject Build(RaffleController controller, RaffleApi api)
    {
        var cards = new EntryCards(api);
        var freeTicket = cards.FreeTicket();
        // Congratulations come before the buying card, and the won panel before the wheel, because
        // each later part keeps a reference to the earlier one.
        var congratulations = cards.Congratulations(out var entered, out var added);
        var buying = cards.Buying(congratulations, entered, added);
        var won = cards.Won();
        var wheel = TicketWheelView.Build(controller, api, won, out var dressWheel);
        SceneObject[] motifs =
            [Motif(42, 236, 20), Motif(330, 228, -16), Motif(20, 440, -24), Motif(358, 420, 14), Motif(52, 640, -10), Motif(322, 636, 26)];

        var screen = Group(
            Backdrop().As(out var backdrop).Add(motifs),
            Slab(Palette.Sky, 22,
                Picture(Surfaces.Glow).Sized(130).At(Anchor.Left, 58).Faded(0.5f),
                Picture(out var hero).Sized(86).At(Anchor.Left, 56),
                Text(out var name, Typography.Plain(15).Shortened).Frame(106, 12, 225, 22),
                Text(out var prize, Typography.Headline(29)).Frame(106, 34, 225, 40),
                Fill(Palette.Well, Surfaces.Pill).Frame(138, 78, 160, 28).Add(
                    Picture(Art.IconClock).Sized(16).At(Anchor.Left, 16),
                    Text(out var time, Typography.Plain(14) with { Markup = true }).Inset(left: 28, right: 10)))
                .TopBand(70, 122, Margin).As(out var header),
            Group(
                Picture(Art.Palm).Sized(116).At(Anchor.TopLeft, 76, -256).Turned(8),
                Picture(Art.Palm).Sized(110).At(Anchor.TopRight, -76, -260).Turned(-10)).As(out var palms),
            Fill(Palette.Well, 16).BottomBand(14, 118, 8)
                .Add(Text(out var rules, Typography.Soft(11).Wrapped with { Weight = FontWeight.Medium }).Inset(6)),
            Group(freeTicket, buying, congratulations, wheel, won.Object).Inset(top: 200, bottom: 146),
            BackButton(out var back));

        // The back key leaves the whole scene.
        back.Shortcut = null;
        // The exits are read here, after all the cards have been built; a card built later would
        // have a button that leads nowhere.
        return screen.With(new WheelPanel
        {
            controller = controller,
            timeLeftLabel = time,
            winLabel = prize,
            raffleNameLabel = name,
            rulesLabel = rules,
            freeTicketPanel = freeTicket,
            buyingTicketPopup = buying,
            buyingCongratsPanel = congratulations,
            wheel = wheel,
            wheelWonPanel = won.Object,
            backButtons = [back, .. cards.Exits],
            dress = look =>
            {
                // The screen is reused for different raffles, so whatever one look sets must be
                // set again by the next.
                backdrop.Get<Image>()!.Sprite = Surfaces.Backdrop(Palette.Night with { Top = look.Hue.Lip });
                header.Get<Image>()!.Sprite = Surfaces.Slab(look.Hue, 22);
                (hero.Sprite, prize.Style) = (look.Picture, Typography.Headline(29, look.Hue));
                // One motif is picked per opening and shared by all six places; the Hawaii look
                // has the sun instead.
                var motif = look.IsHawaii ? Art.Sun : Motifs[Rng.Range(0, Motifs.Length)];
                Array.ForEach(motifs, place => place.Get<Image>()!.Sprite = motif);
                // Passing the flag itself also hides the palms again when another raffle follows a
                // Hawaii one.
                palms.SetActive(look.IsHawaii);
                cards.Tickets.ForEach(ticket => ticket.Sprite = look.Ticket);
                dressWheel(look);
            },
        });
    }

    /// <summary>
    /// The y given is a distance down from the top, so 236 is passed on as -236. The sprite stays
    /// empty until the screen is dressed.
    /// </summary>
    private static SceneObject Motif(float x, float y, float angle) =>
        Picture(null, Palette.White.Faded(0.16f)).Sized(64).At(Anchor.TopLeft, x, -y).Turned(angle);
}
