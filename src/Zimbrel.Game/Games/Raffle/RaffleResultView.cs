/*
 * Builds the winning and the losing screen of a draw from one layout. Win and Lose differ only in
 * the picture, title, text and celebration that they pass to Build. The labels and buttons are
 * captured while the card is laid out, then handed to a RaffleResultPanel, which writes the
 * raffle's own figures into them on enabling. Neither method checks who won, so the caller must
 * open the right one.
 */
using Zimbrel.Translation;

namespace Zimbrel.Raffle;

/// <summary>The two screens of a draw's result.</summary>
public static class RaffleResultView
{
    public static SceneObject Win(RaffleController controller) =>
        Build(controller, Art.CashPile, "YOU WON!", "Prizes are paid in the lobby.", isWin: true);

    public static SceneObject Lose(RaffleController controller) =>
        Build(controller, Art.Trophy, "THE WINNER IS…", "Better luck next time! A new draw is already open.", isWin: false);

    private static SceneObject Build(RaffleController controller, Sprite picture, string title, string text, bool isWin)
    {
        // The dollar sign and the number are separate labels in one style, so the panel can write
        // the number alone.
        var figure = Typography.Prize(48, Palette.Mint);
        var card = PopupCard(
            Picture(picture),
            Title(title),
            Fill(Palette.PaperWell, 16).PopupRow(68).Add(Column(0,
                Text(out var name, Typography.Ink(20).Shortened).TopBand(0, 26, 10),
                Text(out var location, Typography.SoftInk(14).Shortened).TopBand(0, 20, 10))),
            Row(0, Text("$", figure).Sized(34, 56), Holder(new Label(figure) { Fit = Axis.Horizontal }).Sized(0, 56).As(out var amount))
                .PopupRow(56),
            Row(6, Picture(Art.IconClock, Palette.SoftInk).Sized(16), Text(out var date, Typography.SoftInk(14)).Sized(88, 20)).PopupRow(20),
            Body(text),
            PrimaryButton("CONTINUE", out var next).Translated(SlotsRaffleKeys.RaffleMultipleSpinnerAfterSpinButtonText));
        var screen = Group(Backdrop()).Add(isWin ? [Rays(760), card, Sparkles.Celebration()] : [card]).Add(BackButton(out var back));

        // The back key leaves the whole scene.
        back.Shortcut = null;
        // For the amount the holder was captured, not its label, so the label is looked up here
        // and must stay in that holder.
        return screen.With(new RaffleResultPanel
        {
            controller = controller,
            wonAmount = amount.Get<Label>()!,
            wonDate = date,
            userName = name,
            userLocation = location,
            backButton = back,
            continueButton = next,
        });
    }
}
