/*
 * Tells ShadowReuse that a map was drawn in frame 10, changes at most one thing, and asks CanReuse
 * with the rest as before. A refusal can therefore only come from the named change.
 */
using System.Numerics;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Tests.Rendering;
using Xunit;

namespace TenRoll.App.Tests.Rendering;

/// <summary>When the sun's shadow map of the last frame serves again.</summary>
public class ShadowReuseTests
{
    [Theory]
    [InlineData("next frame", true)]
    [InlineData("two frames on", false)]
    [InlineData("camera moved", false)]
    [InlineData("camera turned", false)]
    [InlineData("sun turned", false)]
    [InlineData("other camera", false)]
    [InlineData("frame without shadows", false)]
    public void The_map_serves_one_more_frame_while_nothing_it_was_drawn_from_moved(string change, bool reused)
    {
        using var host = TestHosts.Create();
        host.Scenes.Load("Main");
        host.RunFrames(1);
        var scene = host.Scenes.Active;
        var camera = scene.CreateEntity("Cam").Add<Camera>();
        var other = scene.CreateEntity("Other").Add<Camera>();
        var sun = -Vector3.UnitY;
        var reuse = new ShadowReuse();
        reuse.Drawn(camera, 16f / 9, sun, 40f, 10);

        // Frame 11 directly follows the drawn one, so "next frame" needs no case of its own in the
        // switch.
        var frame = 11L;
        var asked = camera;
        switch (change)
        {
            case "two frames on": frame = 12; break;
            // The camera object stays the same here and in the next case, so comparing references
            // is not enough: its place and direction at drawing time must be remembered.
            case "camera moved": camera.Transform.Position += Vector3.UnitX; break;
            case "camera turned": camera.Transform.LocalEulerAngles = new Vector3(0, 5, 0); break;
            case "sun turned": sun = Vector3.Normalize(new Vector3(0.1f, -1f, 0)); break;
            // Both cameras were made alike and neither was moved, so only which camera is asked
            // about differs.
            case "other camera": asked = other; break;
            case "frame without shadows": reuse.Forget(); break;
        }

        Assert.Equal(reused, reuse.CanReuse(asked, 16f / 9, sun, 40f, frame));
    }
}
