/*
 * Makes the shared pieces of a redemption screen: the card list with its signs, the balance panel,
 * the notice line and a row's claim button. Each method builds new objects on every call, so
 * screens share the look but no state. Parts that change later come back as out values, or are
 * handed to the component that writes them.
 */
namespace Zimbrel;

/// <summary>The parts that both redemption screens have.</summary>
public static class CardListView
{
    public static CardList Build()
    {
        var root = Group(
            ScrollList(out var view),
            Busy().As(out var loading),
            EmptyNote(Art.Hourglass, out _, "Nothing is on offer right now.").As(out var empty),
            EmptyNote(Art.Warning, out _, "The cards could not be loaded. Go back and try again.").As(out var failed));
        // The component sits on the group itself, so a caller that places or hides the returned
        // list's Object moves the rows and all three signs together.
        root.With(new CardList { holder = view.Content, loadingSign = loading, emptyNote = empty, failureNote = failed }, out var list);
        return list;
    }

    /// <summary>The player's balance in big figures, under the screen's title.</summary>
    public static SceneObject Balance(Sprite picture, string caption, Hue hue, out Label amount) =>
        Fill(Palette.Well, 22).TopBand(4, 84, Margin).Add(
            Picture(picture).Sized(66).At(Anchor.Left, 48),
            Text(caption, Typography.Soft(13).Left).Frame(94, 13, 230, 18),
            Text(out amount, Typography.Prize(34, hue).Left).Frame(94, 31, 236, 42));

    public static SceneObject Notice(TextStyle? style = null) =>
        Text(out var label, (style ?? Typography.Soft(12)).Shortened).With(new SimulationNotice { label = label });

    /// <summary>
    /// The insets leave 116 - 14 = 102 units for the caption, so it wraps: CardRow.Offer may write
    /// "COME BACK LATER" here.
    /// </summary>
    public static SceneObject ClaimButton(out Button button, out Label text) => SlabButton(button = new Button(), Palette.Mint, 16,
        Text(out text, Typography.Headline(13, Palette.Mint).Wrapped).Inset(left: 7, right: 7)).Sized(116, 50);
}
