using System.Numerics;
using SDL;
using SkiaSharp;
using Zimbrel.Local;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>The native window, drawn with OpenGL or else on the CPU.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 900;
    private const int IconSize = 128;

    /// <summary>Mesa's rasterisers and a browser's: OpenGL done on the CPU, in threads of their own.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader"];

    private readonly IScreen _screen;

    private GameWindow(SDL_Window* handle, IScreen screen)
    {
        Handle = handle;
        _screen = screen;
    }

    internal SDL_Window* Handle { get; }

    /// <summary>In the units in which the mouse is reported, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static GameWindow Open(DrawOn drawOn)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata("Zimbrel", AppInfo.Version, AppInfo.Identifier);

        // With no display SDL settles for an invisible driver, which is of use only to someone who asked for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            throw new LaunchException("Zimbrel needs a display to open its window, and there is none.");
        }

        string? renderer = null;
        var window = drawOn == DrawOn.Cpu ? null : TryOpenGl(acceptSoftware: drawOn == DrawOn.OpenGl, out renderer);
        var software = renderer is not null && IsSoftwareRenderer(renderer);
        var refused = software && drawOn == DrawOn.Best;
        if (refused)
        {
            // A software OpenGL keeps its threads and some megabytes until the connection to the display is closed.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                throw new LaunchException($"Zimbrel cannot open its window: {SDL_GetError()}");
            }
        }

        window ??= OpenSoftware();
        window.SetIcon();
        SDL_SetWindowMinimumSize(window.Handle, Viewport.Width / 2, Viewport.Height / 2);
        SDL_ShowWindow(window.Handle);
        Log.Info(Renderer.Gpu is not null ? $"Drawing with OpenGL, on {renderer}{(software ? ", as --opengl asks" : "")}"
            : drawOn == DrawOn.Cpu ? "Drawing with the CPU, as --software asks"
            : renderer is null ? "Drawing with the CPU, as there is no OpenGL"
            : refused ? $"Drawing with the CPU, as OpenGL here is {renderer}, which is drawn on the CPU too and costs more; --opengl would use it"
            : $"Drawing with the CPU, as OpenGL on {renderer} cannot be drawn into");
        return window;
    }

    /// <summary>Whether the OpenGL of this renderer string draws on the CPU, where it costs more than drawing there directly.</summary>
    public static bool IsSoftwareRenderer(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>An OpenGL window of a set height that does not wait for the display, for timing frames. It takes OpenGL of any kind.</summary>
    public static GameWindow OpenUncapped(int height)
    {
        var window = Open(DrawOn.OpenGl);
        if (Renderer.Gpu is null)
        {
            window.Dispose();
            throw new LaunchException("There is no OpenGL here.");
        }

        SDL_SetWindowSize(window.Handle, WidthFor(height), height);
        SDL_SyncWindow(window.Handle);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void Present() => _screen.Present();

    public void Dispose()
    {
        _screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static GameWindow? TryOpenGl(bool acceptSoftware, out string? renderer)
    {
        renderer = null;
        GlScreen.RequestContext();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlScreen.TryCreate(handle, acceptSoftware, out renderer) is { } screen)
        {
            return new GameWindow(handle, screen);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    private static GameWindow OpenSoftware()
    {
        var handle = Create(0);
        return handle is null
            ? throw new LaunchException($"Zimbrel cannot open its window: {SDL_GetError()}")
            : new GameWindow(handle, new SoftwareScreen(handle));
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = (int)(PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            // Leaves room for the title bar.
            height = Math.Min(height, usable.h * 92 / 100);
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Zimbrel", WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => (height * Viewport.Width + Viewport.Height - 1) / Viewport.Height;

    private void SetIcon()
    {
        using var image = Art.Coin.Rasterise(new SKSize(IconSize, IconSize), new SKSizeI(IconSize, IconSize));
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}

/// <summary>How the window is drawn.</summary>
public enum DrawOn
{
    /// <summary>OpenGL where it runs on a graphics processor, else the CPU.</summary>
    Best,

    /// <summary>The CPU, even where there is OpenGL.</summary>
    Cpu,

    /// <summary>OpenGL of any kind, even one drawn on the CPU, else the CPU.</summary>
    OpenGl,
}

/// <summary>A way to get a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    void Present();
}
