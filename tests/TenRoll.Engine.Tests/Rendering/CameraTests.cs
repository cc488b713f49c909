/*
 * Checks how a camera maps between screen points and world rays, and which camera the renderer
 * takes as the main one. Each test starts with a fresh host and one tagged camera made in the
 * constructor. Rays are compared with directions and origins worked out from the field of view or
 * the orthographic size, then projected back to the screen to show that the two mappings are
 * inverses. Screen y grows downwards while world y grows upwards, so the top-left corner pairs
 * with right = -1 and up = 1.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Tests.Rendering;

/// <summary>A camera at (0, 1, -10) looking +z in a 1280×720 window.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly Host _host = TestHosts.Create();
    private readonly Camera _camera;

    public CameraTests()
    {
        var e = _host.CreateEntity("Main Camera");
        e.Tag = Camera.MainCameraTag;
        e.Transform.Position = new Vector3(0, 1, -10);
        _camera = e.Add<Camera>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_ray_through_the_centre_runs_along_the_view()
    {
        var ray = _camera.ScreenPointToRay(new Vector2(640, 360));
        AssertClose(Vector3.UnitZ, ray.Direction);
        // Rays start on the near plane, 0.3 ahead of the camera, so at z = -9.7 and not at the
        // camera itself.
        AssertClose(new Vector3(0, 1, -10 + 0.3f), ray.Origin);
        Assert.Same(_camera, _host.Render.MainCamera);
    }

    [Theory]
    [InlineData(0f, 0f, -1f, 1f)] // top-left
    [InlineData(1280f, 0f, 1f, 1f)]
    [InlineData(0f, 720f, -1f, -1f)]
    [InlineData(1280f, 720f, 1f, -1f)] // bottom-right
    public void Perspective_corner_rays_open_by_the_field_of_view(float sx, float sy, float right, float up)
    {
        var ray = _camera.ScreenPointToRay(new Vector2(sx, sy));
        // The 30 degrees are half of a vertical field of view of 60. The horizontal spread is
        // wider by the aspect ratio, 1280 / 720 = 16 / 9, so a corner ray leans 0.577 up or down
        // and 1.026 sideways per unit ahead.
        var tan = MathF.Tan(30f * MathF.PI / 180f);
        AssertClose(Vector3.Normalize(new Vector3(right * tan * 16f / 9f, up * tan, 1f)), ray.Direction);
        // What the ray meets at 20 units ahead lands back on the same screen point.
        var hit = ray.GetPoint(20f);
        var back = _camera.WorldToScreenPoint(hit);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Theory]
    [InlineData(640f, 360f, 0f, 0f)]
    [InlineData(0f, 0f, -1f, 1f)]
    [InlineData(1280f, 720f, 1f, -1f)]
    public void Orthographic_rays_are_parallel_and_spread_over_the_view(float sx, float sy, float right, float up)
    {
        _camera.Orthographic = true;
        // The size is half the height of the view: 4 units up and down, and 4 * 16 / 9 = 7.11 to
        // either side. The top-left ray thus starts at (-7.11, 5, -9.7).
        _camera.OrthographicSize = 4f;
        var ray = _camera.ScreenPointToRay(new Vector2(sx, sy));
        AssertClose(Vector3.UnitZ, ray.Direction);
        AssertClose(new Vector3(right * 4f * 16f / 9f, 1 + up * 4f, -10 + 0.3f), ray.Origin);
        // Without perspective the distance along the ray does not alter the screen point, so 7 is
        // as good as another value.
        var back = _camera.WorldToScreenPoint(ray.GetPoint(7f));
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);
    }

    [Fact]
    public void A_turned_camera_aims_at_what_it_sees_on_screen()
    {
        _camera.Transform.Position = new Vector3(0, 10, -10);
        _camera.Transform.LookAt(Vector3.Zero);
        // The target lies at height 0, so the ray through its screen point must meet the ground
        // there.
        var target = new Vector3(2, 0, 3);
        var screen = _camera.WorldToScreenPoint(target);
        Assert.True(screen.Z > 0);
        Assert.True(_camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)).TryHitHeight(0f, out var ground));
        AssertClose(target, ground, 1e-3f);
        // The screen point's z carries the depth, which is what lets a flat position be turned
        // back into one world point.
        AssertClose(target, _camera.ScreenToWorldPoint(screen), 1e-3f);
    }

    [Fact]
    public void Without_a_tag_the_flagged_then_the_first_camera_is_main()
    {
        // With the tag gone the choice falls to the first camera, until another one is flagged as
        // main.
        _camera.Entity.Tag = "Untagged";
        var second = _host.CreateEntity("Other").Add<Camera>();
        Assert.Same(_camera, _host.Render.MainCamera);
        second.IsMain = true;
        Assert.Same(second, _host.Render.MainCamera);
        // One camera is ruled out through its inactive entity and the other through its disabled
        // component; with neither left the answer is null.
        second.Entity.SetActive(false);
        _camera.Enabled = false;
        Assert.Null(_host.Render.MainCamera);
    }

    /// <summary>
    /// Compares by distance, since computed vectors are rarely equal to the last bit.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
