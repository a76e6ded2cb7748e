/*
 * Drives the widgets through a simulated player and checks what a user would see or cause: which
 * presses arrive, what is hovered, how lists scroll, and how text is edited, fitted and parsed.
 * Most tests add a layer to an empty scene, send pointer or key input, let frames pass and then
 * read the widget's state. Frames matter, because input reported directly takes effect when the
 * next step runs. The last two tests check markup and mask measurement by calling them directly.
 */
using Zimbrel.Look;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class UiTests
{
    [Theory]
    [InlineData("free")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("input off")]
    [InlineData("clipped away")]
    public void Only_a_reachable_button_can_be_pressed(string state) => Bare(state, static (player, state) =>
    {
        var clicks = 0;
        var holder = Group(PrimaryButton("Go", out var button));
        // The cover is listed before the button, so it is its higher layer number that lets it
        // take the press.
        Scenes.Add(Layer(0, Layer(1, Scrim()).As(out var cover), holder));
        button.Clicked += () => clicks++;
        button.Interactable = state != "disabled";
        cover.SetActive(state == "covered");
        InputSwitch.Current.Enabled = state != "input off";
        // The holder is 10 wide in every case and the click lands on a part of the button outside
        // it, so the click counts unless the clipper is enabled.
        holder.Sized(10).With(new Clipper { Enabled = state == "clipped away" });

        player.Click(220, 406);
        Assert.Equal(state == "free" ? 1 : 0, clicks);
    });

    /// <summary>What a raw reader of the pointer is told took the press: the object under it, and nothing once it is gone.</summary>
    [Theory]
    [InlineData("a press beside it")]
    [InlineData("input taken away")]
    public void A_press_names_the_object_that_took_it_until_another_press_or_input_ends(string next) => Bare(next, static (player, next) =>
    {
        Scenes.Add(Layer(0, PrimaryButton("Go", out var button)));
        var centre = Screen.Locate("Go")!.Value;
        player.Tap("Go");
        Assert.Same(button.Object, Input.Mouse.PressedOn);

        if (next == "a press beside it")
        {
            player.Click(10, 10);
        }
        else
        {
            // A bare press with no release, so that input is taken away while the pointer is still
            // down.
            Input.ReportPointerDown(0, centre);
            player.Frames(1);
            Assert.Same(button.Object, Input.Mouse.PressedOn);
            InputSwitch.Current.Enabled = false;
            player.Frames(1);
        }

        Assert.Null(Input.Mouse.PressedOn);
    });

    /// <summary>
    /// The control under the mouse is found on the step after the mouse moves or anything but ambient motion changes, and
    /// within a tenth of a second once ambient motion alone brings one under the still mouse.
    /// </summary>
    [Fact]
    public void The_control_under_a_still_mouse_is_kept_up_with() => Bare(static player =>
    {
        Scenes.Add(Layer(0, Fill(Palette.White).Sized(100).With(new Button(), out var button)));
        player.Frames(1);
        Input.ReportPointerMove(0, Viewport.Size / 2);
        player.Frames(1);
        Assert.True(button.IsHovered);

        // The button is 100 wide and centred on the mouse. Moved by 300, its near edge is 250
        // away, so it can no longer be hovered.
        button.Object.X += 300;
        player.Frames(1);
        Assert.False(button.IsHovered);

        Ambient.Move(button.Object, static moved => moved.X -= 300);
        // Ambient motion does not prompt a search on the next step, so the test allows six frames
        // here where the move above gets one.
        player.Frames(6);
        Assert.True(button.IsHovered);
    });

    [Fact]
    public void A_drag_scrolls_with_inertia_and_presses_nothing() => Bare(static player =>
    {
        var clicks = 0;
        Scenes.Add(Layer(0, ScrollList(out var list, 0, [.. Enumerable.Range(0, 60).Select(_ => PrimaryButton("Row", out var _).TopBand(0, 50))])));
        list.Object.GetAll<Button>().ToList().ForEach(button => button.Clicked += () => clicks++);

        // The first frame lays the list out before the drag. Moving the pointer up by 200 should
        // scroll about 200, give or take 20; whatever is added after the release is inertia.
        player.Frames(1).Drag(180, 600, 180, 400);
        var atRelease = list.Offset;
        player.Seconds(3);
        Assert.InRange(atRelease, 180, 220);
        Assert.True(list.Offset > atRelease + 100);

        player.Wheel(180, 400, notches: 100).Seconds(1);
        // A hundred notches back are far more than the list has scrolled, so this also checks that
        // the offset stops at 0. The clicks stay at 0 although the drag began and ended over
        // buttons.
        Assert.Equal((0, 0), (MathF.Round(list.Offset), clicks));
    });

    [Fact]
    public void A_text_field_edits_selects_and_pastes_and_a_masked_one_gives_nothing_away() => Bare(static player =>
    {
        Scenes.Add(Layer(0, Field("Name", out var name).At(0, 60), Field("Secret", out var secret, masked: true)));
        // Backspace removes the emoji whole, though it is two chars, and leaves "Hello " with its
        // space. Left steps before the space, Shift+Home selects "Hello", and cutting it leaves "
        // ". Pasting at the end gives " Hello".
        player.Tap("Name").Type("Hello 😀").Press(Key.Backspace).Press(Key.Left).Press(Key.Home, shift: true).Press(Key.Cut).Press(Key.End).Press(Key.Paste);
        Assert.Equal(" Hello", name.Text);

        player.Press(Key.Tab).Type("pass\nword").Press(Key.SelectAll).Press(Key.Copy);
        // The line break is dropped from the single line. Copying from the masked field leaves the
        // clipboard as the earlier cut left it.
        Assert.Equal(("password", "Hello"), (secret.Text, App.Host.Clipboard.Text));
        Assert.Contains("••••••••", Screen.Texts());
    });

    [Fact]
    public void Toggles_sliders_and_drop_downs_answer_the_pointer() => Bare(static player =>
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        Scenes.Add(Layer(0,
            Backdrop(),
            Row(8, Choice(first, "One"), Choice(second, "Two")).TopBand(40, 50),
            Select(out var select).At(0, 200),
            SliderBar(out var slider, wholeNumbers: true)));
        select.SetOptions(["Red", "Green"], 0);
        slider.Max = 10;

        // The second tap on "Two" must not switch it off, as its group keeps one choice on.
        // Tapping "Red", the option shown, opens the list, and "Green" is then picked from it as
        // index 1.
        player.Tap("Two").Tap("Two").Drag(70, 406, 240, 406).Tap("Red").Shot("widgets").Tap("Green");
        Assert.Equal((false, true, 7, 1), (first.IsOn, second.IsOn, slider.Value, select.Value));
    });

    [Fact]
    public void Text_wraps_then_shrinks_and_a_name_is_cut_short() => Bare(static player =>
    {
        const string Long = "Donaudampfschifffahrt mit sehr vielen Leuten an Bord";
        Scenes.Add(Layer(0,
            Text(out var wrapped, Typography.Plain(20).Wrapped, Long).Sized(260, 80),
            Text(out var shrunk, Typography.Plain(20), Long).Sized(340, 30),
            Text(out var tooLong, Typography.Plain(20), Long).Sized(100, 30),
            Text(out var name, Typography.Plain(20).Shortened, Long).Sized(100, 30)));

        Assert.Equal((true, 20), (wrapped.Fits, wrapped.FontSize));
        Assert.True(shrunk is { Fits: true, FontSize: > 11 and < 20 });
        // The same text in the same box fails to fit by shrinking but fits once it may be cut
        // short.
        Assert.Equal((false, true), (tooLong.Fits, name.Fits));

        (shrunk.Text, wrapped.Text) = ("111,111", "880,904");
        // Both texts have six digits and a comma, so their widths agree only if the narrow 1 takes
        // as much room as the other digits.
        Assert.Equal(wrapped.PreferredSize.X, shrunk.PreferredSize.X, 0.1);
    });

    /// <summary>
    /// Unknown tags, a size that is no number, a closing tag without its opening and a tag cut off
    /// at the end stay as plain text, in one run with what surrounds them.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><size=25>b</size><color=#ff0000>c</color>", "a|b|c")]
    [InlineData("1 <i>2</i> <size=x> </b> <3", "1 <i>2</i> <size=x> </b> <3")]
    public void Only_the_three_tags_are_markup(string text, string runs) =>
        Assert.Equal(runs, string.Join('|', Markup.Parse(text).Select(static run => run.Text)));

    [Fact]
    public void Both_ways_of_measuring_a_mask_agree_with_its_geometry() => Bare(static _ =>
    {
        using var mask = new Mask();
        // The mask is not cleared between the two strokes. The second is wider, passes over the
        // same centre and covers the first dot, so its own area is the whole coverage.
        foreach (var (width, length) in new[] { (0.113f, 0f), (0.7f, 0.29f) })
        {
            mask.Stroke(new Vector2(0.5f - length / 2, 0.5f), new Vector2(0.5f + length / 2, 0.5f), width);
            // A stroke is a rectangle with a half circle at either end. For 0.7 by 0.29 that is
            // 0.203 + 0.385 = 0.588 of the mask, and at length 0 just the circle is left.
            Assert.Equal(width * length + MathF.PI * width * width / 4, mask.Coverage, 0.002);
            Assert.Equal(mask.CountDirectly(), mask.CountBySumming());
        }
    });
}
