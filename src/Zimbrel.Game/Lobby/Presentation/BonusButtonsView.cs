/*
 * Makes one place per layout entry and gives the same places to both components, so that a click
 * and a counter on one button belong to the same game. The two components are attached to the
 * group that holds the button objects.
 */
using Zimbrel.Animations;
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>A game scene's bonus buttons with their counters, on the four places around its controls.</summary>
public sealed record BonusButtonsView(SceneObject Object, BonusButtonsManager Buttons, BonusLabelsManager Counters)
{
    public static BonusButtonsView Build(params (Position Position, ButtonType Game)[] layout)
    {
        var places = Array.ConvertAll(layout, static entry => Place(entry.Position, entry.Game));
        var (buttons, counters) = (new BonusButtonsManager { buttons = places }, new BonusLabelsManager());
        // Filled before the component is attached, because its OnEnable writes a text into the
        // counters it finds here.
        counters.labels = [.. places.Select(static place => (place.buttonType, place.label))];
        return new BonusButtonsView(
            Group([.. places.Select(static place => place.button.Object)]).With(buttons, counters), buttons, counters);
    }

    /// <summary>
    /// Null when the layout has no place for the game.
    /// </summary>
    public SceneObject? ButtonOf(ButtonType game) => SlotWinButton.ByGame(Buttons.buttons).GetValueOrDefault(game)?.button.Object;

    private static SlotWinButton Place(Position position, ButtonType game)
    {
        var (button, canvas) = (new Button(), new Canvas { SortingOrder = Layers.Balances });
        // The side decides the anchor and the sign of the inset, the row decides the height:
        // RightBottom gives the bottom right anchor, -42 across and 48 up, while Left gives 42 and
        // 218.
        var isLeft = position is Position.Left or Position.LeftBottom;
        SlabButton(button, Palette.Panel, 16, Picture(out var icon).Sized(42).At(0, 2))
            .Add(Fill(Palette.Night.Lip, Surfaces.Pill).Sized(46, 18).At(Anchor.Bottom).Add(Text(out var count, Typography.Plain(11))))
            .Sized(52, 56).At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, isLeft ? 42 : -42,
                position is Position.Left or Position.Right ? 218 : 48)
            .With(canvas);
        var place = new SlotWinButton { position = position, button = button, buttonCanvas = canvas, wonTypeImage = icon, label = count };
        place.Apply(Of(game));
        return place;
    }
}
