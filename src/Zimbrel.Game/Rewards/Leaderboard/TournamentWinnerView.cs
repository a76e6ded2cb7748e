/*
 * Builds the popup for a leaderboard win and returns its TournamentWinner component. The layout
 * yields the labels, portrait, cash picture and button, which the component then fills and listens
 * to. Texts that depend on the win stay empty until SetUserData is called.
 */
using Zimbrel.Animations;
using Zimbrel.Translation;

namespace Zimbrel;

/// <summary>The popup of a leaderboard win, hidden until there is one.</summary>
public static class TournamentWinnerView
{
    public static TournamentWinner Build()
    {
        // Used twice: as an object in the layer, added last to lie over the card, and as the
        // component's coinsAnimation.
        var flights = WinPresentationView.Flights();
        var card = PopupCard(
            Portrait(out var portrait, 104).Add(Picture(Art.Crown).Sized(52).At(Anchor.Top, 0, 14)),
            Text(out var name, Typography.Ink(20).Shortened).PopupRow(26),
            Text(out var date, Typography.SoftInk(15).Wrapped.Shortened).PopupRow(40),
            Fill(Palette.PaperWell, Surfaces.Pill).Sized(200, 42).Add(
                Picture(Art.Coin).Sized(34).At(Anchor.Left, 22),
                Text(out var coins, Typography.Ink(20)).Inset(left: 40, right: 16)),
            Text("", Typography.SoftInk(15)).PopupRow(20).Translated(LeaderBoardKeys.RewardTitle),
            Picture(Art.CashPile).Sized(84).As(out var cash),
            Amount(out var prize, hue: Palette.Mint),
            PrimaryButton("COLLECT", out var collect));
        // The component sits on the hidden layer itself, so its SetActive shows or hides scrim,
        // card and flights together.
        Layer(Layers.Win, Scrim(), Rays(760), card, Sparkles.Celebration(), flights.Object).Hidden().With(
            new TournamentWinner
            {
                nameUser = name,
                userTokens = coins,
                dateOfEnd = date,
                prizeLabel = prize,
                userpicture = portrait,
                dollarImage = cash,
                collectButton = collect,
                coinsAnimation = flights,
            },
            out var popup);
        return popup;
    }
}
