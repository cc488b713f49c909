using System.Numerics;
using System.Runtime.InteropServices;

namespace TenRoll.Desktop.Rendering;

/// <summary>What each drawn copy of a mesh brings to the shader: its place, colour and glow.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Size = 96;

    public Matrix4x4 Model;
    public Vector4 Color;
    public Vector4 Emission;
}
