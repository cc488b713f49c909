using System.Runtime.InteropServices;
using Raylib_cs;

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

    /// <summary>
    /// Copies the colour of one framebuffer into another of the same size (resolving it, from a
    /// multisampled one), after what is batched so far; the two are left bound for reading and drawing.
    /// </summary>
    public static void Blit(uint from, uint to, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
    }

    /// <summary>Copies a framebuffer's picture into another at an offset, after what is batched so far.</summary>
    public static void BlitTo(uint from, uint to, int width, int height, int x, int y)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ColorBufferBit);
    }

    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
