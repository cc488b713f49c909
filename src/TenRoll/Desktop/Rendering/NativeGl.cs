using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Rendering;

/// <summary>The few rlgl calls that the bindings declare wrongly or not at all.</summary>
internal static partial class NativeGl
{
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int ColorBufferBit = 0x4000;
    public const int Float = 0x1406;
    public const int CullFront = 0;
    public const int CullBack = 1;

    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
