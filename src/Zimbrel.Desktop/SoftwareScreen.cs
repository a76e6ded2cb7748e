using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Draws on the CPU into the window's pixels, or into a frame that is copied there where their format is another.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* _frame;
    private (nint Surface, nint Pixels, SKSizeI Size) _drawnInto;
    private SKSurface? _surface;
    private bool _toldBlank;

    public bool Present(bool ambientMayWait)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            if (!_toldBlank)
            {
                _toldBlank = true;
                Log.Error($"The window stays blank, as it gives the CPU nothing to draw into: {SDL_GetError()}");
            }

            return false;
        }

        // The window's surface is made anew when the window's size changes.
        var drawInto = ((nint)target, (nint)target->pixels, new SKSizeI(target->w, target->h));
        var made = _surface is null || _drawnInto != drawInto;
        if (made)
        {
            Dispose();
            _drawnInto = drawInto;

            // Where the window's own pixels are laid out as Skia's, the frame is drawn straight into them, which saves a copy.
            if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 && !SDL_MUSTLOCK(target))
            {
                _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
            }
            else
            {
                _frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
                _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), _frame->pixels, _frame->pitch);
            }
        }

        var change = App.Survey(new SKSizeI(target->w, target->h), ambientMayWait);
        if (change == FrameChange.None || (change == FrameChange.Ambient && ambientMayWait))
        {
            return false;
        }

        // The window's pixels hold the frame last kept, so only what changed is drawn and shown.
        var damage = App.DrawChanges(_surface!.Canvas, whole: made);
        var rects = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
        {
            rects[i] = new SDL_Rect { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
            if (_frame is not null)
            {
                SDL_BlitSurface(_frame, &rects[i], target, &rects[i]);
            }
        }

        SDL_UpdateWindowSurfaceRects(window, rects, damage.Count);
        return true;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_frame);
        _frame = null;
    }
}
