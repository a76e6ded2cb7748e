/*
 * Checks how the game chooses between OpenGL and the CPU for drawing, without opening a window.
 * IsSoftwareRenderer is given renderer names to sort, and Choose is given the option asked for, a
 * renderer name or null for no OpenGL, and two callbacks in place of the real attempts. The
 * callbacks note each attempt, so a row fixes the order of the attempts as well as the outcome and
 * its wording.
 */
using Zimbrel.Desktop;
using Zimbrel.Local;

namespace Zimbrel.Tests;

public sealed class GameWindowTests
{
    /// <summary>
    /// A graphics card whose name also contains LLVM, so a match on that word alone would wrongly
    /// take it for a software renderer.
    /// </summary>
    private const string Gpu = "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0)";
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.6, 256 bits)";
    /// <summary>
    /// The reason the CPU attempt gives when it fails, which Choose must repeat at the end of its
    /// own sentence.
    /// </summary>
    private const string NoSurface = "No framebuffer for the window";

    /// <summary>
    /// The software names come in several spellings and inside longer names, so the match must
    /// ignore case and position. An empty name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Gallium 0.4 on softpipe", true)]
    [InlineData("Gallium 0.4 on swrast", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)", true)]
    [InlineData("LLVMPIPE (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("Gallium 0.4 on SoftPipe", true)]
    [InlineData("SWRAST", true)]
    [InlineData("Swiftshader Device", true)]
    [InlineData("SWIFTSHADER", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("", false)]
    public void Only_an_OpenGL_that_draws_on_the_CPU_is_passed_over(string renderer, bool software) =>
        Assert.Equal(software, GameWindow.IsSoftwareRenderer(renderer));

    /// <param name="tried">The ways tried, in order.</param>
    /// <param name="way">The way drawn, or null where the game gives up with <paramref name="said"/>.</param>
    [Theory]
    [InlineData(DrawOn.Best, Gpu, true, true, "OpenGL", DrawOn.OpenGl, "Drawing with OpenGL, on " + Gpu)]
    [InlineData(DrawOn.Best, Gpu, false, true, "OpenGL CPU", DrawOn.Cpu, "Drawing with the CPU, as OpenGL on " + Gpu + " cannot be drawn into")]
    [InlineData(DrawOn.Best, Gpu, false, false, "OpenGL CPU", null, "Zimbrel cannot open its window: " + NoSurface)]
    [InlineData(DrawOn.Best, null, true, true, "CPU", DrawOn.Cpu, "Drawing with the CPU, as there is no OpenGL")]
    [InlineData(DrawOn.Best, null, true, false, "CPU", null, "Zimbrel cannot open its window: " + NoSurface)]
    [InlineData(DrawOn.Best, Llvmpipe, true, true, "CPU", DrawOn.Cpu,
        "Drawing with the CPU, as OpenGL here is " + Llvmpipe + ", which is drawn on the CPU too and costs more; --opengl would use it")]
    [InlineData(DrawOn.Best, "SwiftShader Device", true, true, "CPU", DrawOn.Cpu,
        "Drawing with the CPU, as OpenGL here is SwiftShader Device, which is drawn on the CPU too and costs more; --opengl would use it")]
    [InlineData(DrawOn.Best, Llvmpipe, true, false, "CPU OpenGL", DrawOn.OpenGl,
        "Drawing with OpenGL, on " + Llvmpipe + ", as a window drawn on the CPU cannot open here: " + NoSurface)]
    [InlineData(DrawOn.Best, Llvmpipe, false, false, "CPU OpenGL", null, "Zimbrel cannot open its window: " + NoSurface)]
    [InlineData(DrawOn.OpenGl, Gpu, true, true, "OpenGL", DrawOn.OpenGl, "Drawing with OpenGL, on " + Gpu)]
    [InlineData(DrawOn.OpenGl, Llvmpipe, true, false, "OpenGL", DrawOn.OpenGl, "Drawing with OpenGL, on " + Llvmpipe + ", as --opengl asks")]
    [InlineData(DrawOn.OpenGl, Llvmpipe, false, true, "OpenGL CPU", DrawOn.Cpu, "Drawing with the CPU, as OpenGL on " + Llvmpipe + " cannot be drawn into")]
    [InlineData(DrawOn.OpenGl, null, true, true, "CPU", DrawOn.Cpu, "Drawing with the CPU, as there is no OpenGL")]
    [InlineData(DrawOn.Cpu, null, true, true, "CPU", DrawOn.Cpu, "Drawing with the CPU, as --software asks")]
    [InlineData(DrawOn.Cpu, null, true, false, "CPU", null, "Zimbrel cannot open its window on the CPU, which --software asks for: " + NoSurface)]
    public void The_window_is_drawn_the_cheapest_way_that_opens(
        DrawOn asked, string? renderer, bool openGlDraws, bool cpuOpens, string tried, DrawOn? way, string said)
    {
        // Filled by the callbacks while Choose runs. With DrawOn.Best, Llvmpipe and a CPU window
        // that fails, the CPU is tried first and OpenGL second, giving "CPU OpenGL"; with Gpu the
        // order is the reverse. A null renderer leaves OpenGL untried.
        var tries = new List<string>();
        (DrawOn, string) Choose() => GameWindow.Choose(asked, renderer,
            () =>
            {
                tries.Add("OpenGL");
                // False means that OpenGL is there but cannot be drawn into, which sends Choose on
                // to the CPU.
                return openGlDraws;
            },
            () =>
            {
                tries.Add("CPU");
                // Null means the window opened; a string is the reason it did not.
                return cpuOpens ? null : NoSurface;
            });

        // A row without a way expects a LaunchException whose whole message is the text in said.
        if (way is { } drawn)
        {
            Assert.Equal((drawn, said), Choose());
        }
        else
        {
            Assert.Equal(said, Assert.Throws<LaunchException>(() => Choose()).Message);
        }

        // Compared after either outcome, so a row that gives up also proves which ways were tried
        // before.
        Assert.Equal(tried, string.Join(' ', tries));
    }
}
