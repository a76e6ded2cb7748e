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

        // The first window only asks OpenGL its name; Choose decides whether to draw into it.
        SDL_Window* probe = null;
        SDL_GLContextState* context = null;
        string? renderer = null;
        if (drawOn != DrawOn.Cpu)
        {
            probe = ProbeOpenGl(out context, out renderer);
        }

        GameWindow? window = null;
        var (_, line) = Choose(drawOn, renderer, OpenGl, Cpu);
        window!.SetIcon();
        SDL_SetWindowMinimumSize(window.Handle, Viewport.Width / 2, Viewport.Height / 2);
        SDL_ShowWindow(window.Handle);
        Log.Info(line);
        Renderer.PaintsAhead = true;
        CompiledAhead.Start();
        return window;

        bool OpenGl()
        {
            if (probe is null)
            {
                probe = ProbeOpenGl(out context, out _);
            }

            window = context is not null && GlScreen.TryCreate(probe, context) is { } screen ? new GameWindow(probe, screen) : null;
            if (window is null)
            {
                SDL_DestroyWindow(probe);
            }

            probe = null;
            return window is not null;
        }

        string? Cpu()
        {
            if (probe is not null)
            {
                SDL_GL_DestroyContext(context);
                SDL_DestroyWindow(probe);
                probe = null;
            }

            // A software OpenGL keeps its threads and some megabytes until the connection to the display is closed.
            if (renderer is not null && IsSoftwareRenderer(renderer))
            {
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
                if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                {
                    return Fault();
                }
            }

            return TryOpenSoftware(out window);
        }
    }

    /// <summary>
    /// Chooses how to draw, and words the log line that says why. <paramref name="openGl"/> opens the window on OpenGL of any
    /// kind and tells whether it can be drawn into; <paramref name="cpu"/> opens it for the CPU and tells what kept it from
    /// opening, or null. Each is called only when its way is the one to try next.
    /// </summary>
    /// <param name="renderer">OpenGL's renderer, or null where there is no OpenGL or it was not asked.</param>
    public static (DrawOn Way, string Line) Choose(DrawOn asked, string? renderer, Func<bool> openGl, Func<string?> cpu)
    {
        if (asked == DrawOn.Cpu)
        {
            return cpu() is { } refusal
                ? throw new LaunchException($"Zimbrel cannot open its window on the CPU, which --software asks for: {refusal}")
                : (DrawOn.Cpu, "Drawing with the CPU, as --software asks");
        }

        var software = renderer is not null && IsSoftwareRenderer(renderer);
        var costly = software && asked == DrawOn.Best;
        if (renderer is not null && !costly && openGl())
        {
            return (DrawOn.OpenGl, $"Drawing with OpenGL, on {renderer}{(software ? ", as --opengl asks" : "")}");
        }

        var fault = cpu();
        if (fault is null)
        {
            return (DrawOn.Cpu, renderer is null ? "Drawing with the CPU, as there is no OpenGL"
                : costly ? $"Drawing with the CPU, as OpenGL here is {renderer}, which is drawn on the CPU too and costs more; --opengl would use it"
                : $"Drawing with the CPU, as OpenGL on {renderer} cannot be drawn into");
        }

        return costly && openGl()
            ? (DrawOn.OpenGl, $"Drawing with OpenGL, on {renderer}, as a window drawn on the CPU cannot open here: {fault}")
            : throw new LaunchException($"Zimbrel cannot open its window: {fault}");
    }

    /// <summary>Whether the OpenGL of this renderer string draws on the CPU, where it costs more than drawing there directly.</summary>
    public static bool IsSoftwareRenderer(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A window of a set height that does not wait for the display, for timing frames: drawn on the CPU when
    /// <paramref name="onCpu"/> asks, else with OpenGL of any kind.
    /// </summary>
    public static GameWindow OpenUncapped(int height, bool onCpu = false)
    {
        var window = Open(onCpu ? DrawOn.Cpu : DrawOn.OpenGl);
        if (!onCpu && Renderer.Gpu is null)
        {
            window.Dispose();
            throw new LaunchException("There is no OpenGL here.");
        }

        SDL_SetWindowSize(window.Handle, WidthFor(height), height);
        SDL_SyncWindow(window.Handle);
        if (!onCpu)
        {
            SDL_GL_SetSwapInterval(0);
        }

        return window;
    }

    /// <summary>
    /// Shows what changed since the frame last shown, if anything did; a change made only by ambient motion is left for a
    /// later frame when <paramref name="ambientMayWait"/> allows. Tells whether a frame was shown.
    /// </summary>
    public bool Present(bool ambientMayWait = false) => _screen.Present(ambientMayWait);

    public void Dispose()
    {
        _screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>A hidden OpenGL window and its context, or nulls.</summary>
    private static SDL_Window* ProbeOpenGl(out SDL_GLContextState* context, out string? renderer)
    {
        context = null;
        renderer = null;
        GlScreen.RequestContext();
        var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && (context = GlScreen.CreateContext(handle, out renderer)) is null)
        {
            SDL_DestroyWindow(handle);
            return null;
        }

        return handle;
    }

    /// <summary>Null where the window opened with a surface to draw into; else what kept it from doing so.</summary>
    private static string? TryOpenSoftware(out GameWindow? window)
    {
        window = null;
        var handle = Create(0);
        if (handle is null || SDL_GetWindowSurface(handle) is null)
        {
            var fault = Fault();
            SDL_DestroyWindow(handle);
            return fault;
        }

        window = new GameWindow(handle, new SoftwareScreen(handle));
        return null;
    }

    private static string Fault() => SDL_GetError() is { Length: > 0 } error ? error : "SDL says nothing of why";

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
    bool Present(bool ambientMayWait);
}
