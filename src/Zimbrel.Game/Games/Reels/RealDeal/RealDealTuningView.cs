/*
 * Builds a hidden panel of number inputs and the button that opens it, which RealDealScene adds in
 * development mode. Wheel inputs pair a getter with a setter, so they act on the running wheel and
 * manager. Pointer inputs work the other way round: their text fields are handed to the pointer,
 * and no getter or setter is given here.
 */
namespace Zimbrel;

/// <summary>A developer's inputs for the feel of the real-deal wheel and its pointer, with the button that opens them.</summary>
public static class RealDealTuningView
{
    public static SceneObject Build(RealDealGameManager game, RotateOnTrigger pointer)
    {
        var wheel = game.wheel;
        // Typed values reach most wheel setters through an int cast that drops the fraction, so
        // 2.9 becomes 2; easing keeps its fraction. Rolling time is held to 0 to 100 seconds, and
        // the manager reads it when an answer starts the roll, so a change applies from the next
        // roll.
        var panel = Layer(Layers.Popup, Popup(null,
            Title("WHEEL TUNING"),
            Pair(
                Input("Top speed", () => wheel.maxSpeed, typed => wheel.SetMaxSpeed((int)typed)),
                Input("Acceleration", () => wheel.acceleration, typed => wheel.SetAcceleration((int)typed))),
            Pair(
                Input("Rolling time", () => game.rollingTime, typed => game.rollingTime = Math.Clamp(typed, 0, 100)),
                Input("Braking", () => wheel.stopAcceleration, typed => wheel.SetStopAcceleration((int)typed))),
            Pair(
                Input("Middle speed", () => wheel.middleSpeed, typed => wheel.SetMiddleSpeed((int)typed)),
                Input("Stop angle", () => wheel.detectStopAngle, typed => wheel.SetStopAngle((int)typed))),
            Pair(
                Input("Easing", () => wheel.stoppingLerpCoef, typed => wheel.SetStopppingLerpCoef(typed)),
                Input("End speed", () => wheel.inertSpeed, typed => wheel.SetEndedSpeed((int)typed))),
            Pair(Input("Kick speed", out pointer.angularVelocityField), Input("Kick angle", out pointer.maxAngleField)),
            Pair(Input("Fall-back speed", out pointer.velocityToDefaultField), Body("Enter applies a value.").Sized(132, 40)),
            CloseButton(out var close))).Hidden();

        var opener = SecondaryButton("TUNE", out var open).Sized(70, 44).At(Anchor.TopRight, -50, -560);
        open.Switches(panel);
        close.Switches(panel, on: false);
        return Group(opener, panel);
    }

    /// <summary>
    /// The height of 64 matches that of one input, and two inputs of 132 with the gap of 11 take
    /// 275 across.
    /// </summary>
    private static SceneObject Pair(SceneObject left, SceneObject right) => Row(11, left, right).PopupRow(64);

    /// <summary>
    /// Builds on the overload below for the layout, then ties the field to the getter and setter.
    /// </summary>
    private static SceneObject Input(string name, Func<float> read, Action<float> write)
    {
        var input = Input(name, out var field);
        field.Tunes(read, write);
        return input;
    }

    /// <summary>
    /// The name takes 18 and the field 44 of the 64 in height, which leaves 2 between them.
    /// </summary>
    private static SceneObject Input(string name, out TextField field) =>
        Group(Text(name, Typography.SoftInk(13).Left).TopBand(0, 18, 4), Field(name, out field).BottomBand(0, 44)).Sized(132, 64);
}
