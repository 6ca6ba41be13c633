namespace Tarrowfell.Desktop;

/// <summary>
/// Tells a driver that draws with the processor from its renderer's name. Such a driver draws a frame on threads of
/// its own once it is handed over, so a frame is best presented only after the next one is worked out; and it does
/// not wait for the screen's refresh, so nothing but the game paces the frames.
/// </summary>
public static class SoftwareDriver
{
    /// <summary>Words in the renderer's names of the drivers that draw without a graphics card.</summary>
    private static readonly string[] Names =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "Software", // Such as "Software Rasterizer" and "Apple Software Renderer".
        "Basic Render", // Windows' driver where a card has none of its own.
        "GDI Generic", // Windows' OpenGL without a card's driver.
    ];

    /// <summary>Whether the driver of the current OpenGL context draws in software.</summary>
    public static bool IsCurrent() => Is(Gl.Renderer());

    /// <summary>Whether a renderer of this name draws in software. A name not given is taken to be a graphics card's.</summary>
    public static bool Is(string renderer) =>
        Names.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
