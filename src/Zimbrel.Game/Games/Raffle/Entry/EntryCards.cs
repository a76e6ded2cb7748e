/*
 * Makes the cards for each step of entering a raffle: claiming the free ticket, buying, being
 * congratulated and winning on the wheel. Building a card also adds its ticket picture and its way
 * out to two shared lists, so those are complete only after all the cards are built. The
 * congratulations must be built before the buying card, which takes them and their labels as
 * arguments.
 */
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>Builds the entry screen's paper cards, all hidden, and gathers the parts that the screen dresses and wires.</summary>
public sealed class EntryCards(RaffleApi api)
{
    /// <summary>Every picture of the raffle's ticket.</summary>
    public List<Image> Tickets { get; } = [];

    /// <summary>Every button that leads back to the list.</summary>
    public List<Button> Exits { get; } = [];

    /// <summary>
    /// Three cards share one hidden group, and FirstEnterPanel keeps one of them active at a time.
    /// The group must start hidden, because enabling that panel is what sends the claim.
    /// </summary>
    public SceneObject FreeTicket() => Group(
            Card(Title("Getting your ticket…").Translated(SlotsRaffleKeys.RaffleClaimingAnimationText), Busy(Palette.SoftInk))
                .As(out var claiming),
            Card([
                Paragraph(out _, Typography.Ink(19), "YOU HAVE JUST CLAIMED YOUR DAILY FREE TICKET"),
                Amount(out _, "+1"),
                Stub(out var number),
                .. WheelOffer(),
            ]).As(out var claimed),
            Card(
                Title("Your free ticket is waiting"),
                Body("It could not be claimed just now."),
                PrimaryButton("CLAIM", out var claim).Translated(SlotsRaffleKeys.RaffleClaimButtonText)).As(out var failed))
        .Hidden()
        .With(new FirstEnterPanel
        {
            api = api,
            ticketUniqLabel = number,
            claiming = claiming,
            claimed = claimed,
            failed = failed,
            claimButton = claim,
        });

    /// <summary>
    /// Both labels are handed out because BuyingTicketsPanel fills them after a purchase. The
    /// entered line allows markup, since its text carries a bold count.
    /// </summary>
    public SceneObject Congratulations(out Label entered, out Label added) => Card([
            Title("You are in the draw!").Translated(SlotsRaffleKeys.RaffleAfterClaimingSubtitleText),
            Amount(out added),
            Paragraph(out entered, Typography.Ink(15) with { Weight = FontWeight.Medium, Markup = true }),
            .. WheelOffer(),
        ])
        .Hidden();

    /// <summary>
    /// The offer button starts without a caption: BuyingTicketsPanel writes the price, or the hint
    /// to earn coins, whenever it is enabled. After a purchase that panel hides itself and shows
    /// the congratulations given here.
    /// </summary>
    public SceneObject Buying(SceneObject congratulations, Label entered, Label added) => Card(
            Title("BUY TICKETS").Translated(SlotsRaffleKeys.RaffleLiveSectionButtonText),
            Paragraph(out _, Typography.SoftInk(14)).Translated(SlotsRaffleKeys.RaffleLiveSectionDescriptionText),
            Text("", Typography.Ink(15)).PopupRow(20).Translated(SlotsRaffleKeys.RaffleLiveSectionSubtitleText),
            Row(10,
                Stepper("−", "Less", out var less),
                Fill(Palette.PaperWell, 16).Sized(150, 52).Add(Text(out var count, Typography.Ink(21)).Inset(left: 8, right: 8)),
                Stepper("+", "More", out var more)).PopupRow(64),
            Row(6,
                Text("Cost", Typography.SoftInk(15).Right).Sized(70, 26).Translated(SlotsRaffleKeys.RaffleLiveSectionCostText),
                Picture(Art.Coin).Sized(26),
                Text(out var cost, Typography.Ink(17).Left).Sized(84, 26)).PopupRow(28),
            PillButton(new Button(), Palette.Mint, "", out var offer, 17).Sized(275, ButtonHeight).As(out var buy))
        .Hidden()
        .With(new BuyingTicketsPanel
        {
            api = api,
            ticketWithButtonLabel = count,
            onButtonLabel = offer,
            costLabel = cost,
            confirmPanelLabel1 = entered,
            confirmPanelLabel2 = added,
            lessButton = less,
            moreButton = more,
            buyButtonButton = buy.Get<Button>()!,
            confirmPanel = congratulations,
        });

    /// <summary>
    /// Hands back the component and not its object, because WheelController calls Show on it with
    /// the result; the screen reaches the object through the component.
    /// </summary>
    public WheelWonPanel Won()
    {
        var card = Card(
            Text("", Typography.SoftInk(15)).PopupRow(20).Translated(SlotsRaffleKeys.RaffleMultipleSpinnerAfterSpinTitleText),
            Title(out var title),
            Paragraph(out _, Typography.SoftInk(14)).Translated(SlotsRaffleKeys.RaffleMultipleSpinnerAfterSpinSubtitleText),
            Amount(out var amount),
            Body(out var sum),
            Fill(Palette.PaperWell, 16).Sized(200, 56).Add(
                Text(out var count, Typography.Ink(17)).TopBand(7, 22, 8),
                Text(out var number, Typography.SoftInk(14)).TopBand(29, 20, 8)),
            Paragraph(out var entered, Typography.SoftInk(14)),
            PrimaryButton("CONTINUE", out var done).Translated(SlotsRaffleKeys.RaffleMultipleSpinnerAfterSpinButtonText));
        // CONTINUE is an exit like the others, so it gets its handler from WheelPanel and none
        // here.
        Exits.Add(done);
        // The rays, the card and the sparkles are hidden as one group, so that showing the panel's
        // object brings up all three.
        Group(Rays(520), card, Sparkles.Celebration()).Hidden().With(
            new WheelWonPanel
            {
                winLabel = title,
                wheelWonLabel2 = amount,
                wheelWonLabel = sum,
                winImageTicketCount = count,
                winImageTicketUniqNumber = number,
                enteredLabel = entered,
            },
            out var panel);
        return panel;
    }

    /// <summary>
    /// The number is blank until FirstEnterPanel has the claimed ticket.
    /// </summary>
    private static SceneObject Stub(out Label number) =>
        Fill(Palette.PaperWell, Surfaces.Pill).Sized(150, 30).Add(Text(out number, Typography.Ink(16)));

    /// <summary>
    /// The sign is only drawn; the object takes its name from the separate word.
    /// </summary>
    private static SceneObject Stepper(string sign, string name, out Button button) =>
        SlabButton(button = new Button(), Palette.Flame, 16, Text(sign, Typography.Headline(28, Palette.Flame))).Sized(52, 56).Named(name);

    /// <summary>
    /// Each card gets a ticket picture of its own, collected so that one pass can dress them all.
    /// The six cards built here make six entries: three for the free ticket and one each for the
    /// other steps.
    /// </summary>
    private SceneObject Card(params ReadOnlySpan<SceneObject> rows)
    {
        var card = PopupCard(Picture(out var ticket), rows).At(0, -24);
        Tickets.Add(ticket);
        return card;
    }

    /// <summary>
    /// Builds new objects on each call, since the free ticket card and the congratulations each
    /// need their own set. Each call also adds one exit, which with CONTINUE makes three.
    /// </summary>
    private SceneObject[] WheelOffer()
    {
        var decline = LinkButton("No thanks", Typography.SoftInk(15), out var noThanks).Sized(ButtonWidth, 44);
        var video = WatchAdView.VideoButton(AdPlacements.RaffleWheel, "MULTIPLY TICKETS", out _, out _).Sized(275, ButtonHeight)
            .Translated(SlotsRaffleKeys.RaffleMultipleTicketButtonText);
        Exits.Add(noThanks);
        return
        [
            Paragraph(out _, Typography.SoftInk(13)).Translated(SlotsRaffleKeys.RaffleMultipleSpinnerRewardOptionText),
            video,
            decline,
        ];
    }
}
