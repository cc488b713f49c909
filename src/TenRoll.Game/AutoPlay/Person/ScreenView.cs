using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Reading the picture: where a thing shows on the screen, if it shows at all, and the point of
/// the ground (or of any level plane) under a place on the screen, as an eye reads depth off a
/// fixed view.
/// </summary>
public static class ScreenView
{
    /// <summary>Where the world point shows in the picture; false when it is behind the camera or off the picture.</summary>
    public static bool OnScreen(Host host, Camera camera, Vector3 world, out Vector2 screen)
    {
        var p = camera.WorldToScreenPoint(world);
        screen = new Vector2(p.X, p.Y);
        return p.Z > 0f && p.X >= 0f && p.Y >= 0f && p.X <= host.Screen.Width && p.Y <= host.Screen.Height;
    }

    /// <summary>Whether a thing is drawn and in the picture, and where.</summary>
    public static bool Shows(Host host, Camera camera, Entity? entity, Vector3 offset, out Vector2 screen)
    {
        screen = default;
        if (!entity.IsAlive() || !entity!.ActiveInHierarchy) return false;
        return OnScreen(host, camera, entity.Transform.Position + offset, out screen);
    }

    /// <summary>The point at height <paramref name="y"/> that shows at that place on the screen.</summary>
    public static bool OnPlane(Camera camera, Vector2 screen, float y, out Vector3 world)
    {
        var ray = camera.ScreenPointToRay(screen);
        world = default;
        if (MathF.Abs(ray.Direction.Y) < 1e-5f) return false;
        var t = (y - ray.Origin.Y) / ray.Direction.Y;
        if (t <= 0f) return false;
        world = ray.Origin + ray.Direction * t;
        return true;
    }

    /// <summary>A thing's place read off the picture onto its own level: false when it does not show.</summary>
    public static bool Read(Host host, Camera camera, Entity? entity, out Vector3 world)
    {
        world = default;
        if (!Shows(host, camera, entity, Vector3.Zero, out var screen)) return false;
        return OnPlane(camera, screen, entity!.Transform.Position.Y, out world);
    }
}
