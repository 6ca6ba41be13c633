/*
 * Checks how a graphics driver's renderer name is judged to mean drawing in software or on a card.
 */
using Tarrowfell.Desktop;

namespace Tarrowfell.Tests.Desktop;

public class SoftwareDriverTests
{
    /// <summary>
    /// The telling word may stand anywhere in the name, as SwiftShader does inside the ANGLE one.
    /// Names that pass a real card through, such as virgl's, count as hardware. A wrong answer in
    /// either direction fails, so a new pattern must be tried against both groups.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData(
        "ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero) (0x0000C0DE)), SwiftShader driver)",
        true
    )]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    // The name of the compiler that a card's driver uses is no sign of software.
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.6, DRM 3.49, 6.1.0-13-amd64)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("virgl (NVIDIA GeForce GTX 1080)", false)]
    [InlineData("", false)]
    public void A_frame_goes_up_late_only_where_the_driver_draws_in_software(
        string renderer,
        bool isSoftware
    ) => Assert.Equal(isSoftware, SoftwareDriver.Is(renderer));
}
