/*
 * Assembles both choosers and wires them by events. The two opening buttons call the drawer, which
 * slides one shared holder and shows one of its two panels. Each choice button has two listeners:
 * the drawer, which closes, and its UiDropDown, which takes the value. The bet's label sits on its
 * opening button, while the autospin label is the title inside the panel.
 */
namespace Zimbrel.Slots;

/// <summary>The bet and autospin choosers: their two buttons, and the drawer that rises from behind the controls.</summary>
public sealed record SlotChoosersView(SceneObject Drawer, SceneObject BetButton, SceneObject AutoSpinButton)
{
    private const float DrawerHeight = 204;

    public static SlotChoosersView Build(UiController controls)
    {
        // Choices fills these lists as the panels are built, so the panels must come before the
        // choosers that take the lists. A button's place in its list is its index into BetList or
        // Counts.
        var (betChoices, autoChoices) = (new List<Button>(), new List<Button>());
        var betPanel = Panel(
            Text("CHOOSE YOUR BET", Typography.Headline(17)),
            Choices(BetDropDown.BetList.Select(UserData.ChangeTokensTextField), betChoices),
            "Coin prizes follow your bet. The pay table shows them for 5,000.");
        var autoPanel = Panel(
            Text("AUTOSPIN", Typography.Headline(17)),
            Group(
                Text(out var autoTitle, Typography.Plain(15)).TopBand(8, 24),
                Choices(AutoSpinDropDown.Counts.Select(static count => count.Text()), autoChoices).Inset(top: 36)),
            "Autospin runs until you stop it.");
        // Closed, the slider lies 204 + 12 = 216 lower, the full height of the clipper around it,
        // so nothing of it shows.
        var slider = Group(betPanel, autoPanel).Sized(351, DrawerHeight).At(0, -DrawerHeight - 12);
        var drawer = new DropDownDrawer
        {
            betDropDownPanel = betPanel,
            autoSpinDropDownPanel = autoPanel,
            dropDownMainRect = slider,
            _topLocalPosition = 0,
            _bottomLocalPosition = slider.Y,
        };

        var (openBet, openAuto) = (new Button(), new Button());
        openBet.Clicked += drawer.OpenBetDropDown;
        openAuto.Clicked += drawer.OpenAutoSpinDropDown;
        betChoices.Concat(autoChoices).ToList().ForEach(choice => choice.Clicked += drawer.Close);

        var betButton = SlabButton(openBet, Palette.Panel, 18,
                Text("BET", Typography.Soft(12)).TopBand(11, 16),
                Row(3, Text(out var bet, Typography.Plain(16)).Sized(0, 22), Picture(Art.Coin).Sized(15)).TopBand(28, 22))
            .Sized(80, 68)
            .With(new BetDropDown { mainLabel = bet, buttons = betChoices, uiController = controls, Colours = Colours });
        bet.Fit = Axis.Horizontal;
        var autoChooser = new AutoSpinDropDown { mainLabel = autoTitle, buttons = autoChoices, Colours = Colours };
        // Brings the title up to date and clears the old mark at each opening.
        drawer.AutoSpinOpening += autoChooser.ShowAdSpins;
        var autoButton = SlabButton(openAuto, Palette.Panel, 16,
                Picture(Art.IconChevronDown).Sized(20).Turned(180).At(0, 9),
                Text("SPINS", Typography.Soft(11)).BottomBand(7, 16))
            .Sized(52, 56).Named("Autospin options")
            .With(autoChooser);
        return new SlotChoosersView(Group(slider).With(new Clipper(), drawer).Sized(375, DrawerHeight + 12), betButton, autoButton);
    }

    private static ChooserColours Colours => new(Palette.Plum, Palette.Mint, Palette.White, Palette.Lavender);

    /// <summary>
    /// Both panels start hidden; the drawer switches on the one it opens.
    /// </summary>
    private static SceneObject Panel(SceneObject title, SceneObject choices, string note) => Slab(Palette.Panel, 22,
            title.TopBand(12, 24, Margin),
            choices.Inset(top: 42, bottom: 48),
            Text(note, Typography.Soft(12).Wrapped).BottomBand(8, 36, 56))
        .With(new PointerTarget()).Hidden();

    private static SceneObject Choices(IEnumerable<string> texts, List<Button> buttons)
    {
        // Eight bets make two rows, 50 + 7 + 50 = 107 high, within the 204 - 42 - 48 = 114 that a
        // panel leaves. A ninth bet would start a third row and overflow.
        var grid = Holder(new GridLayout { Columns = 4, CellSize = new Vector2(76, 50), Spacing = new Vector2(7) });
        foreach (var text in texts)
        {
            buttons.Add(new Button());
            grid.Add(SlabButton(buttons[^1], Palette.Plum, 14, Text(text, Typography.Headline(16, Palette.Plum))));
        }

        return grid;
    }
}
