/*
 * Builds a hidden popup in which a developer can try a WheelTest by hand. The buttons call the
 * wheel's motions directly, and the wheel's stop event writes the angle it reached into the report
 * line.
 */
namespace Zimbrel;

/// <summary>The developer's popup with a <see cref="WheelTest"/> and its controls.</summary>
public static class WheelBenchView
{
    /// <param name="extras">More buttons; each closes the popup and then acts.</param>
    public static SceneObject Build(params (string Text, Action Act)[] extras)
    {
        // Speed here is in legs a second: two legs of 179 degrees make 358 degrees, so Start turns
        // about once a second, clockwise.
        var wheel = new WheelTest { direction = -1, maxSpeed = 2 };
        var face = Picture(WheelArt.Face(WheelArt.Hues(8))).With(wheel).Add(Picture(Art.Star).Sized(28).At(Anchor.Top, 0, -24));
        var bench = Popup(null,
            Title("WHEEL TEST"),
            Group(WheelArt.Rim(190, face).Add(WheelArt.Pointer())).PopupRow(214),
            Body(out var report, "The star marks 0 degrees."),
            Buttons(("Start", wheel.StartRoll), ("Stop", () => wheel.StoppingRoll(0))),
            Buttons(("To 90", () => wheel.GoToAngle(90)), ("Random", wheel.GoToRandomAngle)),
            Buttons(extras).As(out var extraRow),
            CloseButton(out var close)).Hidden();

        // The remainder is taken after rounding, so 359.7 reads as 0 and not 360. Start alone
        // never gets here, since its spin has no end.
        wheel.onStopEvent += () => report.Text = $"Stopped at {((int)MathF.Round(face.Angle) % 360).Text()} degrees.";
        foreach (var button in extraRow.GetAll<Button>().Append(close))
        {
            button.Clicked += () => bench.SetActive(false);
        }

        return bench;
    }

    private static SceneObject Buttons(params (string Text, Action Act)[] actions) => Row(10, [.. actions.Select(static action =>
    {
        var slab = SecondaryButton(action.Text, out var button).Sized(130, 46);
        button.Clicked += action.Act;
        return slab;
    })]).PopupRow(46);
}
