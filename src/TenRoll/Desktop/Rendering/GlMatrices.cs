using System.Numerics;
using TenRoll.Engine.Rendering;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// The engine's left-handed views as GL matrices (System.Numerics row-vector form). The world
/// stays as the engine has it; only the view is mirrored in z, so GL sees a right-handed camera
/// looking down −z and the engine's clockwise front faces reach GL as its back faces.
/// Raylib takes these transposed (<see cref="ForRaylib"/>).
/// </summary>
internal static class GlMatrices
{
    public static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    public static Matrix4x4 ForRaylib(Matrix4x4 m) => Matrix4x4.Transpose(m);

    public static Matrix4x4 ViewProjection(Camera camera, float aspect) =>
        camera.WorldToCamera * FlipZ * Projection(camera, aspect);

    public static Matrix4x4 Projection(Camera camera, float aspect) => camera.Orthographic
        ? Orthographic(camera.OrthographicSize * aspect, camera.OrthographicSize, camera.NearClip, camera.FarClip)
        : Perspective(camera.FieldOfView, aspect, camera.NearClip, camera.FarClip);

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1f / halfWidth, 0, 0, 0,
        0, 1f / halfHeight, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>A view from a point looking along a direction (engine convention, z ahead).</summary>
    public static Matrix4x4 LookAlong(Vector3 eye, Vector3 forward)
    {
        var f = Vector3.Normalize(forward);
        var up = MathF.Abs(f.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var r = Vector3.Normalize(Vector3.Cross(up, f));
        var u = Vector3.Cross(f, r);
        return new Matrix4x4(
            r.X, u.X, f.X, 0,
            r.Y, u.Y, f.Y, 0,
            r.Z, u.Z, f.Z, 0,
            -Vector3.Dot(r, eye), -Vector3.Dot(u, eye), -Vector3.Dot(f, eye), 1);
    }
}
