/*
 * Holds an off-screen framebuffer whose contents outlast a buffer swap, so that GlScreen can
 * redraw only what changed. TryCreate looks up the OpenGL functions, Resize builds the buffers and
 * returns the framebuffer for Skia to draw into, and CopyToWindow puts the finished frame into the
 * window before the swap. The calls need the window's OpenGL context to be current. Resize and
 * CopyToWindow change bindings behind Skia's back, so GlScreen resets Skia's view of the state
 * after each.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zimbrel.Desktop;

/// <summary>An OpenGL framebuffer that keeps the frame drawn into it, with a stencil for Skia, and copies it into the window's.</summary>
internal sealed unsafe class KeptFramebuffer : IDisposable
{
    /// <summary>
    /// Values fixed by the OpenGL standard. Binding to Framebuffer sets both the read and the draw
    /// target; the next two set one each.
    /// </summary>
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41;
    private const uint ColourAttachment = 0x8CE0;
    private const uint DepthStencilAttachment = 0x821A;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24Stencil8 = 0x88F0;
    private const uint ColourBufferBit = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint ScissorTest = 0x0C11;
    private const uint Complete = 0x8CD5;

    /// <summary>
    /// Raw addresses called without any check, so each signature must match its OpenGL function
    /// exactly.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> _genFramebuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteFramebuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindFramebuffer;
    private readonly delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteRenderbuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindRenderbuffer;
    private readonly delegate* unmanaged<uint, uint, int, int, void> _renderbufferStorage;
    private readonly delegate* unmanaged<uint, uint, uint, uint, void> _framebufferRenderbuffer;
    private readonly delegate* unmanaged<uint, uint> _checkFramebufferStatus;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blitFramebuffer;
    private readonly delegate* unmanaged<uint, void> _disable;

    /// <summary>
    /// OpenGL names of the buffers held, or 0 for none.
    /// </summary>
    private uint _framebuffer;
    private uint _colour;
    private uint _stencil;

    private KeptFramebuffer(nint[] entries)
    {
        // The indices follow the order of names in TryCreate; entries[9], for example, must be
        // glBlitFramebuffer. A name added or moved there must be matched here.
        _genFramebuffers = (delegate* unmanaged<int, uint*, void>)entries[0];
        _deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)entries[1];
        _bindFramebuffer = (delegate* unmanaged<uint, uint, void>)entries[2];
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)entries[3];
        _deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)entries[4];
        _bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)entries[5];
        _renderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)entries[6];
        _framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)entries[7];
        _checkFramebufferStatus = (delegate* unmanaged<uint, uint>)entries[8];
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)entries[9];
        _disable = (delegate* unmanaged<uint, void>)entries[10];
    }

    /// <summary>Null where the context lacks what it needs.</summary>
    public static KeptFramebuffer? TryCreate()
    {
        string[] names =
        [
            "glGenFramebuffers", "glDeleteFramebuffers", "glBindFramebuffer", "glGenRenderbuffers", "glDeleteRenderbuffers",
            "glBindRenderbuffer", "glRenderbufferStorage", "glFramebufferRenderbuffer", "glCheckFramebufferStatus",
            "glBlitFramebuffer", "glDisable",
        ];
        var entries = names.Select(static name => SDL_GL_GetProcAddress(name)).ToArray();
        // One missing function is enough to give up. An address does not prove that a function
        // works, as X11 gives one for any name, so Resize still checks the finished framebuffer.
        return entries.All(static entry => entry != 0) ? new KeptFramebuffer(entries) : null;
    }

    /// <summary>Makes the buffers anew at this size and gives the framebuffer to draw into; 0, the window's, where it cannot be made.</summary>
    public uint Resize(SKSizeI size)
    {
        // Frees the old buffers first, so a surface that draws into them must be gone by now;
        // GlScreen disposes of its own before calling.
        Release();
        // Locals, because the address of an object's field cannot be taken without pinning the
        // object.
        uint framebuffer, colour, stencil;
        _genFramebuffers(1, &framebuffer);
        _genRenderbuffers(1, &colour);
        _genRenderbuffers(1, &stencil);
        (_framebuffer, _colour, _stencil) = (framebuffer, colour, stencil);
        _bindRenderbuffer(Renderbuffer, colour);
        // New storage has undefined contents, so the first frame after a resize must be drawn
        // whole.
        _renderbufferStorage(Renderbuffer, Rgba8, size.Width, size.Height);
        _bindRenderbuffer(Renderbuffer, stencil);
        _renderbufferStorage(Renderbuffer, Depth24Stencil8, size.Width, size.Height);
        _bindRenderbuffer(Renderbuffer, 0);
        _bindFramebuffer(Framebuffer, framebuffer);
        _framebufferRenderbuffer(Framebuffer, ColourAttachment, Renderbuffer, colour);
        // Depth and stencil share one packed buffer, attached at the combined point. Its 8 stencil
        // bits agree with the StencilBits that GlScreen tells Skia.
        _framebufferRenderbuffer(Framebuffer, DepthStencilAttachment, Renderbuffer, stencil);
        // The check applies to the bound framebuffer, so it comes before the window's is bound
        // again.
        var complete = _checkFramebufferStatus(Framebuffer) == Complete;
        _bindFramebuffer(Framebuffer, 0);
        if (!complete)
        {
            Log.Info("OpenGL has no framebuffer to keep frames in, so each frame that changes is drawn whole");
            // Also sets the fields to 0, so the return below gives the window's framebuffer.
            Release();
        }

        return _framebuffer;
    }

    /// <summary>Copies the kept frame into the window's back buffer.</summary>
    public void CopyToWindow(SKSizeI size)
    {
        if (_framebuffer == 0)
        {
            return;
        }

        // A scissor rectangle clips a blit too. One left on by Skia's partial drawing would let
        // only that part of the frame through.
        _disable(ScissorTest);
        _bindFramebuffer(ReadFramebuffer, _framebuffer);
        _bindFramebuffer(DrawFramebuffer, 0);
        // Source and target are the same size, so pixels map one to one and Nearest never has to
        // scale. Only colour is copied; the window's stencil is untouched.
        _blitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, ColourBufferBit, Nearest);
        // Puts both the read and the draw target back to the window's framebuffer.
        _bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>
    /// Must run before the context is destroyed, as GlScreen.Dispose does.
    /// </summary>
    public void Dispose() => Release();

    private void Release()
    {
        // Names that are 0 are skipped and the fields end at 0, so a second call, or one before
        // any Resize, deletes nothing.
        var (framebuffer, colour, stencil) = (_framebuffer, _colour, _stencil);
        if (framebuffer != 0)
        {
            _deleteFramebuffers(1, &framebuffer);
        }

        if (colour != 0)
        {
            _deleteRenderbuffers(1, &colour);
        }

        if (stencil != 0)
        {
            _deleteRenderbuffers(1, &stencil);
        }

        (_framebuffer, _colour, _stencil) = (0, 0, 0);
    }
}
