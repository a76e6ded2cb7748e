using SkiaSharp;
using Zimbrel.Driver;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class FramePaceTests
{
    /// <summary>
    /// Turning rays and a pulse are shown every other step once no input has come for a second, and the rays turn on evenly
    /// every fourth step; the answer to an input, a flight started by none and a countdown's last change are each shown on the
    /// step that makes them.
    /// </summary>
    [Fact]
    public void Ambient_motion_slows_while_input_flights_and_countdowns_show_on_their_step() => Bare(static player =>
    {
        var pixels = new SKSizeI(375, 812);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var pace = new FramePace();
        var shown = new List<long>();
        var turns = new List<(long Step, float Angle)>();
        SceneObject? rays = null;
        player.Step = () =>
        {
            App.Step();
            var mayWait = pace.AmbientMayWait;
            var change = App.Survey(pixels, mayWait);
            if (change != FrameChange.None && !(change == FrameChange.Ambient && mayWait))
            {
                App.DrawChanges(surface.Canvas);
                pace.NoteShown();
                shown.Add(Time.FrameCount);
                if (turns.Count == 0 || turns[^1].Angle != rays!.Angle)
                {
                    turns.Add((Time.FrameCount, rays!.Angle));
                }
            }
        };

        var coin = Fill(SKColors.Gold, 20).Sized(40).At(-100, -300);
        var countdown = Text(out var label, new TextStyle(20, SKColors.White), "3").Sized(100, 40).At(0, 300);
        var timer = new Timer();
        Scenes.Add(Layer(0, Rays(300).As(out rays), Fill(SKColors.Teal).Sized(60).At(0, -200).Pulsing(), coin, countdown).With(timer));
        long Last() => shown.Count > 0 ? shown[^1] : -1;

        player.Seconds(3);
        var quiet = shown.Where(static step => step > Time.FrameCount - 60).ToList();
        Assert.InRange(quiet.Count, 28, 31);
        Assert.All(quiet.Zip(quiet.Skip(1)), static pair => Assert.Equal(2, pair.Second - pair.First));
        var turned = turns.Where(static turn => turn.Step > Time.FrameCount - 60).ToList();
        Assert.InRange(turned.Count, 14, 16);
        Assert.All(turned.Zip(turned.Skip(1)), static pair =>
            Assert.Equal((4, -1.2f), (pair.Second.Step - pair.First.Step, MathF.Round(pair.Second.Angle - pair.First.Angle, 3))));

        // An input, answered by a change, is shown on the step that reads it, and so are the steps of the second after it.
        player.Frames(1);
        pace.NoteInput();
        coin.X += 10;
        player.Frames(1);
        Assert.Equal(Time.FrameCount, Last());
        var answered = Time.FrameCount;
        player.Seconds(0.5);
        Assert.Equal(30, shown.Count(step => step > answered));

        // After another quiet second, a flight that no input started moves on every step and lands on time.
        player.Seconds(1.5);
        var flight = Time.FrameCount;
        var landed = -1L;
        timer.StartRoutine(Tween.Over(0.5f, progress =>
        {
            coin.Y = -300 + 400 * progress;
            landed = progress == 1 ? Time.FrameCount : landed;
        }));
        player.Seconds(1);
        Assert.Equal(flight + 30, landed);
        Assert.Contains(landed, shown);
        Assert.Equal(30, shown.Count(step => step > flight && step <= flight + 30));

        // A countdown's last change is shown on its step, though only ambient motion moved before it.
        player.Seconds(1.5);
        var due = Time.FrameCount + 45;
        timer.After(0.75f, () => label.Text = "0");
        player.Seconds(1);
        var ended = shown.Where(step => step >= due).ToList();
        Assert.Equal(due, ended[0]);
    });

    private sealed class Timer : Component;
}
