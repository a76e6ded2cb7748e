/*
 * Builds the scene objects for text fields, tick boxes, choices, sliders and drop-downs, and ties
 * each to the control that holds its value. Field, SliderBar and Select create their control and
 * hand it out, while CheckBox and Choice dress a toggle that the caller supplies and use
 * ShownWhileOn for the part that appears when it is on.
 */
namespace Zimbrel.Look;

// Controls that hold a value.
public static partial class Widgets
{
    /// <summary>A line to type in, 48 high. It is named after its hint, which is how the driver finds it.</summary>
    public static SceneObject Field(string hint, out TextField field, bool masked = false)
    {
        // Anchor and pivot are both on the left, so a mark given another width grows to the right
        // from a fixed edge.
        static SceneObject Mark(SKColor colour, float width) => Fill(colour).Sized(width, 22).Pivoted(Anchor.Left).At(Anchor.Left);

        // The marks are children of the text and so share its coordinates. The highlight starts
        // with no width and is therefore unseen.
        var line = Text(out var display, Typography.Ink(16).Left with { Weight = FontWeight.SemiBold, MinSize = 16 })
            .Add(Mark(Palette.Sky.Bottom.Faded(0.3f), 0).As(out var highlight), Mark(Palette.Ink, 1.5f).As(out var caret));
        var placeholder = Text(hint, Typography.SoftInk(16).Left).Faded(0.7f);
        field = new TextField { Display = display, Caret = caret, Highlight = highlight, Placeholder = placeholder, Masked = masked };
        return Fill(Palette.White, 14).Sized(275, 48).Named(hint).With(field).Add(
            Outline(Palette.Paper.Lip, 14, 2),
            Group(placeholder, line).Inset(left: 14, right: 14).With(new Clipper()));
    }

    /// <summary>A tick box with its text to the right, 44 high.</summary>
    public static SceneObject CheckBox(Toggle toggle, string text, TextStyle style) => Pressable(toggle,
        Fill(Palette.White, 8).Sized(28).At(Anchor.Left, 14).Add(
            Outline(Palette.Paper.Lip, 8, 2),
            Picture(Surfaces.Plate(Palette.Mint, 8)).Add(Picture(Art.IconCheck).Inset(4)).ShownWhileOn(toggle)),
        Text(text, style.Left).Inset(left: 40)).Sized(275, 44);

    /// <summary>One choice among several: a pill that turns mint while it is on.</summary>
    public static SceneObject Choice(Toggle toggle, string text, float textSize = 15) => SlabButton(toggle, Palette.Panel, 16,
        Picture(Surfaces.Face(Palette.Mint, 16)).ShownWhileOn(toggle),
        Text(text, Typography.Headline(textSize)).Inset(left: 8, right: 8)).Sized(104, 48);

    /// <summary>
    /// The track is 12 high, 44 less two insets of 16. The fill belongs to the track, but the
    /// handle is its sibling, so it can stand taller, at 34.
    /// </summary>
    public static SceneObject SliderBar(out Slider slider, bool wholeNumbers = false) => Group(
            Fill(Palette.PaperWell, Surfaces.Pill).Inset(top: 16, bottom: 16).Add(Fill(Palette.Mint.Bottom, Surfaces.Pill).As(out var fill)),
            Picture(Surfaces.Slab(Palette.Gold, Surfaces.Pill)).Sized(30, 34).As(out var handle))
        .Sized(250, 44)
        .With(slider = new Slider { Fill = fill, Handle = handle, WholeNumbers = wholeNumbers, Reach = 12 });

    /// <summary>A drop-down list, 48 high, that opens downwards.</summary>
    public static SceneObject Select(out Dropdown dropdown)
    {
        // Hanging the list by its top edge from the bottom of the slab makes it grow downwards as
        // rows are added.
        var rows = Picture(Surfaces.Slab(Palette.Paper, 16)).BottomBand(-4, 0).Pivoted(Anchor.Top)
            .With(new StackLayout(Axis.Vertical) { Padding = new Insets(Top: 4, Bottom: 8), Fit = true });
        // An unseen button that closes the menu, either by the back key or by a press within its
        // very wide reach. It precedes the rows in the layer so that they lie over it.
        var outside = new Button { Reach = Viewport.Height, Shortcut = Key.Back };
        var menu = Layer(Layers.System, Holder(outside), rows).Hidden();
        outside.Clicked += () => menu.SetActive(false);

        // The wider right inset keeps long captions clear of the chevron.
        var caption = Text(out var label, Typography.Plain(16).Left).Inset(left: 16, right: 40);
        dropdown = new Dropdown { Caption = label, Menu = menu, Rows = rows, BuildRow = Option };
        return SlabButton(dropdown, Palette.Panel, 16, caption, Picture(Art.IconChevronDown).Sized(20).At(Anchor.Right, -22))
            .Sized(200, 48).Add(menu);

        // Only the button is returned, as BuildRow expects; its row is still reachable through the
        // control's Object.
        static Button Option(string text)
        {
            LinkButton(text, Typography.Ink(16), out var option).TopBand(0, 44);
            return option;
        }
    }

    /// <summary>Shows the object only while a toggle is on.</summary>
    public static SceneObject ShownWhileOn(this SceneObject mark, Toggle toggle) => mark.With(new ToggleMark { Toggle = toggle });
}
