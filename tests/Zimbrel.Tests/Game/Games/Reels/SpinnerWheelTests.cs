/*
 * Checks the spinner wheel's motion, the waypoints of its test bench, the texts of its segments
 * and the colours of its triangles. The motion tests wait for the guest button, attach wheels to
 * scene objects and play frames until they rest; the others compare plain results.
 */
using SkiaSharp;
using Zimbrel.SpinGame;

namespace Zimbrel.Tests;

public class SpinnerWheelTests
{
    [Fact]
    public void The_wheel_rests_on_every_segment_within_seconds_from_any_start_hurried_or_not() => Play(static player =>
    {
        player.WaitFor("PLAY AS GUEST");
        // That makes 4,320 wheels, all rolling in the same five seconds. Steps of 5.01 degrees
        // keep every start but zero off the segments' multiples of 30.
        var rolls = (
            from segment in Enumerable.Range(0, 12)
            from start in Enumerable.Range(0, 72)
            from stopAt in new[] { 0, 25, 70, 105, -1 }
            select (Wheel: SpinnerWheelView.NewWheel(), Start: start * 5.01f, Target: segment * 30f, StopAt: stopAt)).ToList();
        var stops = 0;
        foreach (var (wheel, start, target, _) in rolls)
        {
            Scenes.Add(new SceneObject { Angle = start }.With(wheel));
            wheel.onStopEvent += () => stops++;
            wheel.Roll(target, timeBeforeStop: 1);
        }

        for (var frame = 0; frame < 5 * Time.StepsPerSecond; frame++)
        {
            // The request goes in before the frame is played, so a StopAt of 0 hurries a wheel
            // that has not yet moved.
            rolls.FindAll(roll => roll.StopAt == frame).ForEach(static roll => roll.Wheel.StopImmediately());
            player.Frames(1);
        }

        // A wheel still rolling after the five seconds is missing from this count.
        Assert.Equal(rolls.Count, stops);
        Assert.All(rolls, static roll => Assert.Equal(roll.Target, roll.Wheel.Object.Angle));
    });

    [Fact]
    public void The_wheel_turns_one_way_overshoots_and_settles_back() => Play(static player =>
    {
        player.WaitFor("PLAY AS GUEST");
        var wheel = SpinnerWheelView.NewWheel();
        Scenes.Add(new SceneObject().With(wheel));
        wheel.Roll(9, timeBeforeStop: 0);
        var steps = new List<float>();
        for (var angle = wheel.Object.Angle; wheel.IsRolling; angle = wheel.Object.Angle)
        {
            player.Frames(1);
            // Multiplying by the direction makes forward steps positive whichever way the wheel
            // turns.
            steps.Add(wheel.direction * Maths.DeltaAngle(angle, wheel.Object.Angle));
        }

        // Everything from the first backward step on must add up to the overshoot; a later forward
        // step would reduce the sum and fail.
        Assert.Equal(-wheel.inertAngle, steps.SkipWhile(static step => step >= 0).Sum(), 0.05f);
    });

    /// <summary>
    /// A target that lies behind is moved a full turn on and reached through the midpoint: from 40
    /// to 10 forwards means 370, in two legs of 165. Backwards, 10 to 40 means -320 by way of -155.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 1, new float[] { 10, 40 })]
    [InlineData(40, 10, 1, new float[] { 40, 205, 370 })]
    [InlineData(10, 40, -1, new float[] { 10, -155, -320 })]
    public void The_test_bench_turns_in_its_own_sense(float from, float to, float direction, float[] waypoints) =>
        Assert.Equal(waypoints, WheelTest.Waypoints(from, to, direction));

    /// <summary>
    /// Zero amounts and NoWin give an empty text, whereas FreeReelDealSpin gives null; the two are
    /// told apart here.
    /// </summary>
    [Theory]
    [InlineData(SpinType.Tokens, 5000, "5,000")]
    [InlineData(SpinType.Coins, 0.25, "$0.25")]
    [InlineData(SpinType.RaffleCard50, 25, "X25")]
    [InlineData(SpinType.Tokens, 0, "")]
    [InlineData(SpinType.NoWin, 500, "")]
    [InlineData(SpinType.FreeReelDealSpin, 2, null)]
    public void A_segment_reads_by_its_kind(SpinType kind, double amount, string? text) =>
        Assert.Equal(text, SpinItemMono.AmountText(kind, amount));

    [Fact]
    public void The_triangles_sample_clockwise_and_stand_out_from_the_background() => Bare(static _ =>
    {
        // The points lie on a circle of radius 45 around (50, 49): 49 - 45 = 4 at the top, 50 + 45
        // = 95 at the right and 49 + 45 = 94 at the bottom.
        Assert.Equal(
            [new SKPointI(50, 4), new SKPointI(95, 49), new SKPointI(50, 94)],
            Enumerable.Range(0, 3).Select(static i => SpinnerTriangles.SamplePoint(new SKSizeI(100, 100), i, 4)));

        // A tenth of 255 is 25.5. The far colour differs from the night by 29 in green and is
        // kept; the near one differs by at most 19 in any channel and gets its blue raised.
        var (night, near, far) = (new SKColor(51, 51, 51), new SKColor(70, 40, 60), new SKColor(51, 80, 51));
        Assert.Equal(far, SpinnerTriangles.AgainstBackground(far, night, 0.1f));
        Assert.Equal(near.WithBlue(230), SpinnerTriangles.AgainstBackground(near, night, 0.1f));
    });
}
