/*
 * Checks which of two status records gives the spin count, that the wheel and the pay table agree
 * on the multiples, and that a rolling wheel comes to rest exactly on its target. Only the last
 * builds a scene and plays frames.
 */
using Zimbrel.Backend;

namespace Zimbrel.Tests;

public sealed class RealDealRulesTests
{
    /// <summary>
    /// In the first row the second status has more used spins (4 against 3), so its 8 wins over 9.
    /// In the next two it has more spins left. In the last it trails in both, and the first status
    /// keeps its 6.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 4, 8, 8)]
    [InlineData(4, 2, 4, 5, 5)]
    [InlineData(5, 2, 4, 5, 5)]
    [InlineData(5, 6, 4, 5, 6)]
    public void The_second_status_is_taken_when_it_is_ahead_in_either_count(int used1, int left1, int used2, int left2, int expected)
    {
        var answer = new RealDealResponse
        {
            gameStatus = new() { countOfUsedDealSpins = used1, countOfAvailableDealSpins = left1 },
            spinGameStatus = new() { countOfUsedDealSpins = used2, countOfAvailableDealSpins = left2 },
        };
        Assert.Equal(expected, answer.spinsCount);
    }

    /// <summary>
    /// The wheel may repeat a multiple, but the pay table may not: its side is compared without
    /// removing duplicates.
    /// </summary>
    [Fact]
    public void The_wheel_carries_exactly_the_multiples_that_the_backend_pays() => Assert.Equal(
        PayTables.RealDeal.Rows.Select(static row => (int)row.Prize.Amount).Order(), RealDealSegments.Multipliers.Distinct().Order());

    [Fact]
    public void The_wheel_rests_on_every_segment_from_every_other_within_seconds() => Sandbox.Bare(static player =>
    {
        Scenes.Add(SoundBank.Build());
        var view = RealDealWheelView.Build(new RealDealCurrency("coins"));
        Scenes.Add(view.Object);
        var count = RealDealSegments.Multipliers.Count;
        var angles = Enumerable.Range(0, count).Select(i => i * 360f / count);
        // Each ordered pair of segments is rolled four times, a segment to itself included; -1
        // matches no frame and so leaves the roll unhurried.
        foreach (var (start, target, stopAt) in from a in angles from b in angles from stop in new[] { -1, 0, 50, 110 } select (a, b, stop))
        {
            view.Wheel.Object.Angle = start;
            view.Wheel.Roll(target, RealDealWheelView.RollingTime);
            var kicked = false;
            for (var frame = 0; view.Wheel.IsRolling; frame++)
            {
                // The bound of six seconds turns a wheel that never stops into a failure instead
                // of an endless loop.
                Assert.True(frame < 6 * Time.StepsPerSecond, $"From {start} to {target}, stop requested on frame {stopAt}");
                if (frame == stopAt)
                {
                    view.Wheel.StopImmediately();
                }

                player.Frames(1);
                // The pointer swings back, so its peak must be caught during the roll; at rest it
                // would be missed.
                kicked |= view.Pointer.Object.Angle > 10;
            }

            Assert.Equal((target, true), (view.Wheel.Object.Angle, kicked));
        }
    });
}
