namespace Zimbrel.Engine;

public static partial class Renderer
{
    /// <summary>
    /// The layers beneath a popup that changes over most of the frame, kept apart on the CPU while they change little: each
    /// frame they are drawn again only where they changed, copied whole, and the layers above are drawn over them. As the
    /// layers are laid on in the same order, the frame comes out as drawn whole.
    /// </summary>
    private static class Beneath
    {
        private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };
        private static readonly KeptPixels Kept = new();
        private static int s_upTo;
        private static Part s_lower;

        /// <summary>Draws the frame whole, the layers below <paramref name="upTo"/> from those kept, changed where they changed.</summary>
        public static void Draw(SKCanvas canvas, SKSizeI pixels, int upTo, List<SKRectI> changed)
        {
            var (kept, made) = Kept.Of(pixels);
            s_lower = new Part(0, upTo, Below: true, Above: false);
            if (made || s_upTo != upTo)
            {
                Walk(kept, pixels, recording: false, damage: null, s_lower);
            }
            else if (changed.Count > 0)
            {
                Damage.Draw(kept, pixels, changed, static (scratch, size, drawn) => Walk(scratch, size, recording: false, drawn, s_lower));
            }

            s_upTo = upTo;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(Kept.Image, 0, 0, SKSamplingOptions.Default, Copy);
            canvas.Restore();
            Walk(canvas, pixels, recording: false, damage: null, new Part(upTo, int.MaxValue, Below: false, Above: true));
        }

        /// <summary>The layers kept no longer follow the frame, which was drawn otherwise.</summary>
        public static void Forget() => s_upTo = 0;
    }
}
