/*
 * Builds the offerwall's visuals and leaves all decisions to its callers. Build makes the whole
 * screen with an empty list and an empty page layer, and attaches the OfferwallScreen that fills
 * them. That screen then calls Entry for each listed offer and Step for each page, passing in what
 * a click should do.
 */
namespace Zimbrel.Local;

/// <summary>The local offerwall: a list of house offers, and their pages over it.</summary>
internal static class OfferwallView
{
    /// <summary>
    /// The column is sized for three entries of 100 with gaps of 12, 324 in all. It has to change
    /// together with the height in Entry and the number of house offers.
    /// </summary>
    public static SceneObject Build(Action closed) => Group(
            Backdrop(Palette.Sea),
            Rays(420, 0.25f).At(Anchor.Top, 0, -160),
            Picture(Art.Chest).Sized(150).At(Anchor.Top, 0, -160),
            Text("SPECIAL OFFERS", Typography.Headline(24, Palette.Sea)).TopBand(16, 38, 64),
            Text("Finish an offer, and collect your coins when you close this page.", Typography.Headline(16, Palette.Sea).Wrapped)
                .TopBand(250, 48, 40),
            Column(12).TopBand(316, 3 * 100 + 2 * 12).As(out var rows),
            Busy().At(0, -60).As(out var loading),
            Group(
                Text("The offers cannot be reached right now.", Typography.Plain(16).Wrapped).Sized(280, 48).At(0, -20),
                PrimaryButton("TRY AGAIN", out var retry).At(0, -90)).As(out var trouble),
            Text("House offers · each pays once a day", Typography.Plain(13)).BottomBand(44, 24),
            IconButton("Close offers", Art.IconClose, out var close).At(Anchor.TopRight, -36, -36).OnBackKey(),
            Group().As(out var page))
        .With(
            new Canvas { SortingOrder = Layers.System, IgnoresInputSwitch = true },
            new OfferwallScreen { Rows = rows, Page = page, Loading = loading, Trouble = trouble, Close = close, Retry = retry, Closed = closed });

    /// <summary>
    /// An offer that is done keeps its place in the list, but its button is disabled, so chosen
    /// cannot run from it.
    /// </summary>
    public static SceneObject Entry(HouseOffer offer, int coins, bool done, Action chosen)
    {
        var card = Slab(Palette.Paper, 22,
            Picture(Surfaces.Plate(offer.Hue, 16)).Sized(68).At(Anchor.Left, 48).Add(Picture(offer.Picture).Inset(8)),
            Text(offer.Title, Typography.Ink(17).Left).Frame(94, 14, 140, 22),
            Text(offer.Summary, Typography.SoftInk(12).Left).Frame(94, 37, 140, 16),
            Picture(Art.Coin).Frame(93, 58, 24, 24),
            Text("+" + UserData.ChangeTokensTextField(coins), Typography.Ink(17).Left).Frame(121, 58, 110, 24),
            PillButton(Palette.Mint, done ? "DONE" : "START", out var start, 15).Sized(92, 48).At(Anchor.Right, -58).Named(offer.Title));
        start.Interactable = !done;
        start.Clicked += chosen;
        return card.Sized(Viewport.Width - 2 * Margin, 100);
    }

    /// <summary>
    /// The index counts from 0 and must lie below the number of steps; the page shows it from 1, so
    /// index 0 of three reads "1 of 3".
    /// </summary>
    public static SceneObject Step(HouseOffer offer, int index, Action<string, Button> answered, Action left)
    {
        var step = offer.Steps[index];
        var page = Popup(step.Picture,
        [
            Title(offer.Title),
            Text($"{index + 1} of {offer.Steps.Count}", Typography.SoftInk(13)).PopupRow(14),
            Body(step.Text),
            .. step.Answers.Select(Answer),
            CloseButton(out var leave),
        ]);
        // Leaving reports nothing and keeps no progress: the list is still there, and the offer
        // starts again at its first step.
        leave.Clicked += left;
        return page;

        SceneObject Answer(string text)
        {
            var pill = PillButton(offer.Hue, text, out var button, 17).Sized(ButtonWidth, 50);
            // The button goes along with the answer so that the caller can disable just this one.
            button.Clicked += () => answered(text, button);
            return pill;
        }
    }
}
