/*
 * Builds the scene objects of a tip's popup from its TipContent. Build makes a column for each
 * offer, sets them in a row above the stay button, and attaches a TipBehaviour that receives the
 * body, the buttons and their destinations. LookOf gives each game its colour and icon.
 */
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>A tip's popup, with one game above a wide button or two side by side.</summary>
public static class TipView
{
    public static SceneObject Build(TipContent tip)
    {
        var isSingle = tip.Offers.Count == 1;
        // ToArray matters because the offers are read twice, for the row and for the redirects. A
        // lazy sequence would run Offer again, and the redirects would hold buttons that are not
        // on the screen.
        var offers = tip.Offers.Select(offer => Offer(offer, isSingle ? ButtonWidth : 136)).ToArray();
        var body = Group(PopupCard(Picture(Art.Bulb),
            Paragraph(out _, Typography.Ink(24) with { Markup = true, LineHeight = 1.35f }, tip.Header),
            Row(10, [.. offers.Select(static offer => offer.Column)]).PopupRow(176),
            SecondaryButton(tip.StayText, out var stay).OnBackKey()));
        // A tip that forbids staying still shows this button, but it cannot be pressed.
        stay.Interactable = tip.MayStay;
        // Zip pairs by position, so the columns must keep the order of tip.Offers for a button to
        // lead to its own game.
        return Layer(Layers.Popup, Scrim(), body).Named(isSingle ? "Single_GameTip" : "Double_GameTip").With(new TipBehaviour
        {
            body = body,
            redirects = [.. offers.Zip(tip.Offers, static (shown, offer) => (shown.Button, offer.Destination))],
            stayButton = stay,
        });
    }

    /// <summary>
    /// The picture's panel fills the top 108 of the column's 176 and the button sits at the bottom;
    /// the row in Build has the same 176.
    /// </summary>
    private static (SceneObject Column, Button Button) Offer(TipOffer offer, float width)
    {
        var (hue, icon) = LookOf(offer.Game);
        var stage = Fill(Palette.PaperWell, 22).Sized(width, 108).At(Anchor.Top, 0, -54).Add(Picture(icon).Sized(88));
        if (offer.CountText is { } count)
        {
            stage.Add(Text(count, Typography.Prize(26).Right).Sized(80, 34).At(Anchor.BottomRight, -50, 20));
        }

        var go = PillButton(hue, offer.ButtonText, out var button, 17).Sized(width, ButtonHeight).At(Anchor.Bottom, 0, ButtonHeight / 2);
        return (Group(stage, go).Sized(width, 176), button);
    }

    private static (Hue Hue, Sprite? Icon) LookOf(TargetGame game) => game switch
    {
        TargetGame.Scratch => (Palette.Rose, Art.ScratchCard),
        TargetGame.Spinner => GameLooks.Of(ButtonType.Spinner),
        TargetGame.Slots => GameLooks.Of(ButtonType.Slot),
        TargetGame.ReelDeal => GameLooks.Of(ButtonType.ReelDeal),
        TargetGame.Raffle => GameLooks.Of(ButtonType.Raffle),
        _ => (Palette.Foil, null),
    };
}
