/*
 * Builds the lobby's game entries in either of two shapes from the same parts. BuildAll lists the
 * games, and Build makes each one's button, title and looping attention clip, with a free-spin
 * badge for slots and spinner. Each call creates new objects, so a row needs its own set.
 */
using Zimbrel.Translation;
using static Zimbrel.ButtonSettings;

namespace Zimbrel;

/// <summary>A game's entry in the lobby: upright in the second row, and a wide band in the third.</summary>
public sealed record GameTile(ButtonType Game, string ConfigName, Button Button, ClipPlayer Attention, GameAlert? Alert)
{
    public SceneObject Object => Button.Object;

    public static GameTile[] BuildAll(bool wide) =>
    [
        Build(ButtonType.Slot, "slots", SlotsRaffleKeys.SlotsTitleText, "Match three for the jackpot", wide),
        Build(ButtonType.Spinner, "spinner", ScratchAnimationSpinnerKeys.SpinnerTitleText, "Every spin wins", wide),
        Build(ButtonType.Raffle, "raffle", SlotsRaffleKeys.RaffleTitleText, "A free ticket every day", wide),
        Build(ButtonType.ReelDeal, "reeldeal", null, "Multiply your bet", wide),
    ];

    private static GameTile Build(ButtonType game, string configName, Enum? titleKey, string slogan, bool wide)
    {
        var (hue, icon) = GameLooks.Of(game);
        var picture = Picture(icon);
        // This text remains only on the tile without a title key; the others have it replaced by
        // their translation below.
        var title = Text("REEEEL DEAL", wide ? Typography.Headline(21, hue).Left : Typography.Headline(20, hue));
        var button = new Button();
        // Only the wide shape shows the slogan, and only the upright one names its picture after
        // the game's configuration name.
        _ = wide
            ? SlabButton(button, hue, 22,
                picture.Sized(72).At(Anchor.Left, 52),
                title.Inset(left: 102, top: 16, right: 12, bottom: 44),
                Text(slogan, Typography.Plain(14).Left).Inset(left: 102, top: 46, right: 12, bottom: 18)).TopBand(0, 92)
            : SlabButton(button, hue, 24,
                picture.TopBand(8, game == ButtonType.Slot ? 116 : 92, 8).Named(configName),
                title.BottomBand(12, 30, 8)).Sized(165, 152);
        if (titleKey is not null)
        {
            title.Translated(titleKey);
        }

        // The picture swells to 1.14 by 0.3 s, is back at 1 by 0.6 s and rests until the loop
        // restarts at 1.4 s. The title and button keep their size.
        var attention =
            new ClipPlayer(new Clip("Attention", 1.4f) { Loop = true }.Scale(picture, (0, 1), (0.3f, 1.14f), (0.6f, 1), (1.4f, 1)));
        button.Object.With(attention, new Canvas { SortingOrder = Layers.Scene + 1 });
        return new GameTile(game, configName, button, attention, game switch
        {
            ButtonType.Slot => AddBadge(button.Object, GameAlert.GameType.Slots),
            ButtonType.Spinner => AddBadge(button.Object, GameAlert.GameType.Spinner),
            _ => null,
        });
    }

    private static GameAlert AddBadge(SceneObject tile, GameAlert.GameType game)
    {
        // The badge starts hidden, as GameAlert expects with its count of 0. The alert sits on the
        // tile and not on the badge, so that hiding the badge doesn't disable the component that
        // has to show it again.
        tile.Add(Badge(out var count).Hidden().As(out var badge))
            .With(new GameAlert { gameType = game, label = count, holder = badge }, out var alert);
        return alert;
    }
}
