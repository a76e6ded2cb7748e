/*
 * Plays through the login, the lobby and five games while each step is drawn twice over: in part
 * on a kept surface, and at intervals whole on a second one. KeptScreen takes the place of the
 * player's step, so all the waiting, tapping and scrolling of the test drives it. A differing
 * pixel fails the test at once with the frame, the scene and the area. The counts at the end make
 * sure that enough frames were compared, drawn in part and skipped for the result to mean
 * something.
 */
using SkiaSharp;
using Zimbrel.Backend;

namespace Zimbrel.Tests;

/// <summary>The frames drawn in part, over the one kept, against the same frames drawn whole.</summary>
public class KeptFrameJourneys
{
    [Fact]
    public void Every_scene_drawn_where_it_changed_matches_it_drawn_whole() => Play(static player =>
    {
        // Of a window's size whose viewport leaves part of a pixel at its side, as the real one does.
        using var kept = new KeptScreen(new SKSizeI(444, 960));
        // Set before the first wait, so that the login's frames go through the comparison too.
        player.Step = kept.StepAndCompare;
        player.Seconds(2).WaitUntil(static () => Screen.Locate("PLAY AS GUEST") is not null, "the login").Seconds(1);
        player.EnterLobby(static account => account.Coins = 1_000_000);
        player.Drag(300, 200, 60, 200).Seconds(1).Drag(60, 200, 300, 200).Wheel(187, 600, -10).Seconds(1).Wheel(187, 600, 10).Seconds(1);

        player.OpenCard(new Prize("LEVEL_10", Prize.Coins, 7500)).Rub().Seconds(3).WaitForCard();
        Leave(player);
        player.Tap("SLOTS").WaitUntil(static () => !StateTracker.InLobby, "the slots").WaitUntilAtRest().Tap("Spin").Seconds(5);
        Leave(player);
        player.Tap("SPINNER").WaitUntil(static () => !StateTracker.InLobby, "the spinner").WaitUntilAtRest().Tap("SpinButton").Seconds(7);
        Leave(player);
        player.Tap("RAFFLES").WaitUntil(static () => !StateTracker.InLobby, "the raffles").WaitUntilAtRest()
            .Wheel(187, 600, -10).Seconds(1).Click(187, 260).Seconds(2);
        Leave(player);
        player.Wheel(187, 600, -10).Tap("REEEEL DEAL").WaitUntil(static () => !StateTracker.InLobby, "the Reeeel Deal").WaitUntilAtRest()
            .Tap("BET").Seconds(6);

        // Compared grows once in four steps, so more than 600 means over 2,400 steps were taken.
        Assert.True(kept.Compared > 600, $"Only {kept.Compared} frames were compared");
        Assert.True(kept.DrawnInPart > kept.Compared / 2, $"Only {kept.DrawnInPart} frames were drawn in part");
        Assert.True(kept.Skipped > 100, $"Only {kept.Skipped} frames were skipped");
    });

    /// <summary>
    /// Goes through the scenes' controller instead of a button, so it works alike from every game.
    /// </summary>
    private static void Leave(Player player)
    {
        ScenesController.Instance.GoToMainScene();
        player.WaitForLobby();
    }

    /// <summary>Steps and keeps a frame as the window does, comparing every few steps with the frame drawn whole.</summary>
    private sealed class KeptScreen(SKSizeI pixels) : IDisposable
    {
        /// <summary>
        /// The kept surface is updated at every step and only the comparison is spaced out, so a
        /// wrong pixel from a step between is still found if nothing has drawn over it.
        /// </summary>
        private const int ComparedEvery = 4;

        /// <summary>
        /// Never cleared here: each step draws only its changes over what earlier steps left.
        /// </summary>
        private readonly SKSurface _kept = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        private readonly SKSurface _whole = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        private long _steps;

        public int Compared { get; private set; }

        public int DrawnInPart { get; private set; }

        public int Skipped { get; private set; }

        public void StepAndCompare()
        {
            App.Step();
            var change = App.Survey(pixels);
            var damage = App.DrawChanges(_kept.Canvas);
            // The survey and the drawing must agree: no change announced means nothing drawn, and
            // the reverse.
            Assert.Equal(change == FrameChange.None, damage.Count == 0);
            // A single rectangle of the full size is a whole drawing, not one in part, and is left
            // out of the count.
            DrawnInPart += damage.Count > 0 && !(damage is [var only] && only == SKRectI.Create(pixels)) ? 1 : 0;
            Skipped += damage.Count == 0 ? 1 : 0;
            if (++_steps % ComparedEvery != 0)
            {
                return;
            }

            App.Draw(_whole.Canvas, pixels);
            using var drawn = _kept.PeekPixels();
            using var whole = _whole.PeekPixels();
            // Both surfaces are made with the same size and format, so their bytes can be compared
            // directly.
            if (!drawn.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()))
            {
                Assert.Fail($"Frame {_steps} of {Scenes.ActiveName} differs from its whole drawing in {Differences(drawn, whole)}");
            }

            // Reached only by a matching frame, since a failure throws before it.
            Compared++;
        }

        public void Dispose()
        {
            _kept.Dispose();
            _whole.Dispose();
        }

        private static string Differences(SKPixmap drawn, SKPixmap whole)
        {
            // The first differing pixel starts the box and later ones widen it: pixels at (3, 5)
            // and (7, 9) give a box from (3, 5) to (8, 10), with a count of 2.
            var (count, box) = (0, SKRectI.Empty);
            for (var y = 0; y < drawn.Height; y++)
            {
                for (var x = 0; x < drawn.Width; x++)
                {
                    if (drawn.GetPixelColor(x, y) != whole.GetPixelColor(x, y))
                    {
                        (count, box) = (count + 1, count == 0 ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(box, SKRectI.Create(x, y, 1, 1)));
                    }
                }
            }

            return $"{count} pixels within {box}";
        }
    }
}
