using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// A view of the world: perspective (vertical field of view) or orthographic (half the view's
/// height in world units), looking along its transform's forward. Screen points are pixels from
/// the window's top-left, y down, as the pointer reports them. The main camera is the one tagged
/// "MainCamera" (or flagged <see cref="IsMain"/>).
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic { get; set; }
    public float FieldOfView { get; set; } = 60f;
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClear Clear { get; set; } = CameraClear.SolidColor;

    /// <summary>Cameras draw lowest depth first.</summary>
    public float Depth { get; set; }

    /// <summary>Marks the main camera without its tag.</summary>
    public bool IsMain { get; set; }

    /// <summary>Only entities whose layer is in the mask are drawn.</summary>
    public int CullingMask { get; set; } = -1;

    public int PixelWidth => Host.Screen.Width;
    public int PixelHeight => Host.Screen.Height;
    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>From world to the camera's own space (x right, y up, z ahead).</summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var t = Transform;
            var world = Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
            Matrix4x4.Invert(world, out var inv);
            return inv;
        }
    }

    /// <summary>The ray from the camera through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (nx, ny) = ToNdc(screen);
        var t = Transform;
        var rot = t.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var forward = Vector3.Transform(Vector3.UnitZ, rot);
        if (Orthographic)
        {
            var origin = t.Position + right * (nx * OrthographicSize * Aspect) + up * (ny * OrthographicSize) + forward * NearClip;
            return new Ray(origin, forward);
        }
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var dir = right * (nx * tan * Aspect) + up * (ny * tan) + forward;
        return new Ray(t.Position + dir * NearClip, dir);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <summary>A world point on screen: pixels from the top-left, and its depth ahead of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToCamera);
        float nx, ny;
        if (Orthographic)
        {
            nx = p.X / (OrthographicSize * Aspect);
            ny = p.Y / OrthographicSize;
        }
        else
        {
            var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
            var z = MathF.Abs(p.Z) < 1e-6f ? 1e-6f : p.Z;
            nx = p.X / (z * tan * Aspect);
            ny = p.Y / (z * tan);
        }
        return new Vector3((nx + 1f) * 0.5f * PixelWidth, (1f - ny) * 0.5f * PixelHeight, p.Z);
    }

    /// <summary>The world point under a screen point at a depth (its z) ahead of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var (nx, ny) = ToNdc(new Vector2(screen.X, screen.Y));
        var t = Transform;
        Vector3 local = Orthographic
            ? new Vector3(nx * OrthographicSize * Aspect, ny * OrthographicSize, screen.Z)
            : new Vector3(nx * screen.Z * MathF.Tan(FieldOfView * MathF.PI / 360f) * Aspect, ny * screen.Z * MathF.Tan(FieldOfView * MathF.PI / 360f), screen.Z);
        return t.Position + Vector3.Transform(local, t.Rotation);
    }

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    private (float X, float Y) ToNdc(Vector2 screen) =>
        (screen.X / PixelWidth * 2f - 1f, 1f - screen.Y / PixelHeight * 2f);

    protected internal override void OnEnable() => Host.Render.Add(this);

    protected internal override void OnDisable() => Host.Render.Remove(this);
}
