/*
 * Lays out the popup of a raffle win in the colour and picture of the given look, and wires its
 * parts into a RaffleAlertPopup. The texts and portrait stay unfilled here. The caller must first
 * add the returned popup's object to the scene and then call Create, as the lobby does.
 */
using Zimbrel.Animations;

namespace Zimbrel.Raffle;

/// <summary>The popup of a raffle win, in its raffle's look.</summary>
public static class RaffleAlertView
{
    public static RaffleAlertPopup Build(RaffleLook look)
    {
        var hue = look.Hue;
        var flight = WinPresentationView.Flights();
        var card = PopupCard(
            Portrait(out var portrait, 104),
            Text(out var player, Typography.Ink(18).Shortened).PopupRow(24),
            Slab(hue, 18,
                Picture(look.Picture).Sized(44).At(Anchor.Left, 32),
                Text(out var raffle, Typography.Headline(17, hue).Wrapped.Shortened).Inset(left: 60, right: 12)).PopupRow(64),
            Picture(Art.CashPile).Sized(92).As(out var cash),
            Paragraph(out var won, Typography.Ink(26) with { Colour = hue.Lip }),
            Text(out var description, Typography.SoftInk(14).Wrapped.Shortened).PopupRow(56),
            PillButton(hue, "OK", out var ok));
        // The palms are children of the cash picture, 92 to each side of its centre. That picture
        // is also the popup's dollarImage, so they go wherever it goes.
        if (look.IsHawaii)
        {
            cash.Add(Picture(Art.Palm).Sized(72).At(-92, -4), Picture(Art.Palm).Sized(72).At(92, -4));
        }

        Layer(Layers.Win, Scrim(), Rays(760), card, Sparkles.Celebration(), flight.Object).With(
            new RaffleAlertPopup
            {
                userPictureImage = portrait,
                dollarImage = cash,
                button = ok,
                winLabel = won,
                descriptionLabel = description,
                raffleNameLabel = raffle,
                userNameLabel = player,
                animationClass = flight,
            },
            out var popup);
        return popup;
    }
}
