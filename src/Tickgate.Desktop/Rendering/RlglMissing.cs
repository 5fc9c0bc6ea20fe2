using System.Runtime.InteropServices;

namespace Tickgate.Desktop.Rendering;

/// <summary>rlgl calls that the bindings leave out or declare wrongly.</summary>
internal static partial class RlglMissing
{
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColourBuffer = 0x4000;

    /// <summary>Copies the read framebuffer into the draw one, resolving multisampling on the way.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(
        int sourceX, int sourceY, int sourceWidth, int sourceHeight, int x, int y, int width, int height, int buffers);
}
