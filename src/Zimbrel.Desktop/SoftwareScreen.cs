using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>Draws on the CPU and copies the frame to the window, whatever its pixel format.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* _frame;
    private SKSurface? _surface;
    private bool _toldBlank;

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            if (!_toldBlank)
            {
                _toldBlank = true;
                Log.Error($"The window stays blank, as it gives the CPU nothing to draw into: {SDL_GetError()}");
            }

            return;
        }

        if (_surface is null || _frame->w != target->w || _frame->h != target->h)
        {
            Dispose();
            _frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), _frame->pixels, _frame->pitch);
        }

        App.Draw(_surface.Canvas, new SKSizeI(target->w, target->h));
        SDL_BlitSurface(_frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_frame);
    }
}
