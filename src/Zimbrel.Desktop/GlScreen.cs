using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>
/// Draws into a framebuffer of its own that keeps the last frame, so that only what changed is drawn again, and copies it into
/// the window's, whose buffers hold older frames. Where no such framebuffer can be made, each frame that changed is drawn whole
/// into the window's.
/// </summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _gpu;
    private readonly KeptFramebuffer? _kept;
    private SKSurface? _surface;
    private SKSizeI _size;
    private bool _keeping;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        _window = window;
        _context = context;
        Renderer.Gpu = _gpu = gpu;
        SDL_GL_SetSwapInterval(1);
        _kept = KeptFramebuffer.TryCreate();
    }

    /// <summary>Call before the window is made.</summary>
    public static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where the window can have no OpenGL context.</summary>
    /// <param name="renderer">The renderer's name, or null when no context could be made.</param>
    public static SDL_GLContextState* CreateContext(SDL_Window* window, out string? renderer)
    {
        var context = SDL_GL_CreateContext(window);
        renderer = context is null ? null : NameOfRenderer(SDL_GL_GetProcAddress("glGetString"));
        return context;
    }

    /// <summary>Null where the context cannot be drawn into, which is then destroyed.</summary>
    public static GlScreen? TryCreate(SDL_Window* window, SDL_GLContextState* context)
    {
        // X11 hands out an address for any name, and Skia crashes when it calls the EGL ones.
        using var entryPoints = GRGlInterface.Create(
            static name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (entryPoints is not null && GRContext.CreateGl(entryPoints) is { } gpu)
        {
            return new GlScreen(window, context, gpu);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    private static string NameOfRenderer(nint getString) =>
        getString == 0 ? "" : Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<uint, byte*>)getString)(RendererName)) ?? "";

    public bool Present(bool ambientMayWait)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var made = _surface is null || _size != new SKSizeI(width, height);
        if (made)
        {
            _surface?.Dispose();
            _size = new SKSizeI(width, height);
            var framebuffer = _kept?.Resize(_size) ?? 0;
            _keeping = framebuffer != 0;
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
            _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _gpu.ResetContext();
        }

        var change = App.Survey(_size, ambientMayWait);
        if (change == FrameChange.None || (change == FrameChange.Ambient && ambientMayWait))
        {
            return false;
        }

        App.DrawChanges(_surface!.Canvas, whole: made || !_keeping);
        _gpu.Flush();
        if (_keeping)
        {
            _kept!.CopyToWindow(_size);
            _gpu.ResetContext();
        }

        SDL_GL_SwapWindow(_window);
        return true;
    }

    public void Dispose()
    {
        Renderer.Gpu = null;
        _surface?.Dispose();
        _kept?.Dispose();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
