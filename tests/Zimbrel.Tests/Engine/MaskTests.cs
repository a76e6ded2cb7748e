/*
 * Checks that a drawing kept behind a mask is made again when the mask is stroked or cleared or
 * the card moves. One card stays in the scene through all the changes and is captured after each.
 * It is then destroyed, and for every state a new mask is drawn for the first time at the same
 * place, so that the encoded captures can be compared byte for byte.
 */
using SkiaSharp;
using Zimbrel.Driver;
using static Zimbrel.Look.Widgets;

namespace Zimbrel.Tests;

public sealed class MaskTests
{
    /// <summary>What is drawn through a mask is kept while nothing changes; each change must show as a first drawing would.</summary>
    [Fact]
    public void A_kept_drawing_through_a_mask_follows_each_stroke_clearing_and_move() => Bare(static player =>
    {
        var foil = new Sprite(static (canvas, rect) =>
        {
            using var paint = new SKPaint { Color = new SKColor(200, 160, 40) };
            canvas.DrawRect(rect, paint);
        });
        byte[] Shot() => Screen.Capture(new SKSizeI(Viewport.Width, Viewport.Height)).Encode().ToArray();
        byte[] Fresh(float x, Action<Mask> strokes)
        {
            var mask = new Mask();
            strokes(mask);
            var layer = Layer(0, Holder(new Cut(mask, foil)).Sized(200).At(x, 0));
            Scenes.Add(layer);
            player.Frames(1);
            var shot = Shot();
            layer.Destroy();
            player.Frames(1);
            mask.Dispose();
            return shot;
        }

        static void Stroke(Mask mask) => mask.Stroke(new(0.2f, 0.3f), new(0.8f, 0.6f), 0.1f);
        var kept = new Mask();
        var card = Holder(new Cut(kept, foil)).Sized(200).At(0, 0);
        Scenes.Add(Layer(0, card));
        player.Frames(2);
        var untouched = Shot();

        Stroke(kept);
        player.Frames(1);
        var stroked = Shot();
        // The offset is a fraction, so a kept picture merely shifted by whole pixels could differ
        // from a first drawing at its edges.
        card.At(10.4f, 0);
        player.Frames(1);
        var moved = Shot();
        kept.Clear();
        player.Frames(1);
        var cleared = Shot();
        card.Destroy();
        player.Frames(1);

        // Without this, a mask that ignored strokes would pass, as the fresh drawings would ignore
        // them too.
        Assert.NotEqual(untouched, stroked);
        Assert.Equal(Fresh(0, Stroke), stroked);
        Assert.Equal(Fresh(10.4f, Stroke), moved);
        Assert.Equal(Fresh(10.4f, static _ => { }), cleared);
    });

    private sealed class Cut(Mask mask, Sprite sprite) : Graphic
    {
        protected override void Draw(Painter painter, SKRect rect) => mask.Draw(painter, sprite, rect, wherePainted: false);
    }
}
