namespace Zimbrel.Tests;

public sealed class PerFrameWheelTests
{
    /// <summary>At 20 degrees a frame the wheel shows the same eighteen angles on every turn, so no segment may lie between them.</summary>
    [Theory]
    [InlineData(8, 15)]
    [InlineData(10, 20)]
    [InlineData(12, 20)]
    public void Every_segment_is_reached_on_the_first_approach(int segments, float topSpeed)
    {
        var face = new SceneObject();
        var wheel = new PerFrameWheel(face, segments, new WheelPace(10, 10 / 3f, 5, 2));
        foreach (var index in Enumerable.Range(0, segments).Reverse())
        {
            var frames = 0;
            foreach (var step in new[] { wheel.IE_SpeedUp(topSpeed), wheel.IE_Seek(index), wheel.IE_Land(index) })
            {
                while (step.MoveNext())
                {
                    Assert.InRange(++frames, 0, 9 * Time.StepsPerSecond);
                }
            }

            Assert.Equal((index, 360f / segments * index + 1), (wheel.IndexUnderPointer, face.Angle));
        }
    }
}
