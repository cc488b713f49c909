using System.Security.Cryptography;
using System.Text;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// A name for what a picture comes out as: a hash of its size and drawing steps and of the build
/// that paints it (a new build may paint differently, its font too), so a painted picture kept on
/// disk is reused only where it would come out the same.
/// </summary>
internal static class PictureRecipe
{
    private static readonly Guid Painter = typeof(PictureRasterizer).Assembly.ManifestModule.ModuleVersionId;

    public static string Key(Picture picture)
    {
        using var bytes = new MemoryStream();
        using var w = new BinaryWriter(bytes, Encoding.UTF8);
        w.Write(Painter.ToByteArray());
        w.Write(picture.Width);
        w.Write(picture.Height);
        w.Write(picture.Ops.Count);
        foreach (var op in picture.Ops)
        {
            w.Write((int)op.Kind);
            Write(w, op.Bounds.X, op.Bounds.Y, op.Bounds.Width, op.Bounds.Height);
            Write(w, op.Color);
            w.Write(op.Color2 is not null);
            Write(w, op.FarColor);
            w.Write(op.Horizontal);
            Write(w, op.Thickness, op.Radius, op.StartAngle, op.EndAngle);
            w.Write(op.Points.Count);
            foreach (var p in op.Points) Write(w, p.X, p.Y, 0, 0);
            w.Write(op.Text);
            Write(w, op.FontSize, op.OutlineWidth, 0, 0);
            w.Write((int)op.Alignment);
            w.Write(op.Bold);
            Write(w, op.OutlineColor);
        }
        w.Flush();
        return System.Convert.ToHexString(SHA256.HashData(bytes.GetBuffer().AsSpan(0, (int)bytes.Length)));
    }

    private static void Write(BinaryWriter w, Color c) => Write(w, c.R, c.G, c.B, c.A);

    private static void Write(BinaryWriter w, float a, float b, float c, float d)
    {
        w.Write(a);
        w.Write(b);
        w.Write(c);
        w.Write(d);
    }
}
