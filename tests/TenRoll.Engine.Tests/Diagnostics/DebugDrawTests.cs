/*
 * Covers the debug overlay's list of timed lines and its F3 switch. Lines are kept only by a host
 * that is not headless, so the first test builds its own windowed host while the second uses the
 * shared headless one.
 */
using System.Numerics;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Diagnostics;

public sealed class DebugDrawTests
{
    [Fact]
    public void A_ray_is_kept_for_its_duration_and_F3_switches_the_overlay()
    {
        using var host = WindowedHost();
        var debug = host.Debug;
        Assert.False(debug.Visible);

        debug.DrawRay(Vector3.Zero, new Vector3(0, 0, 2), Color.Magenta, 0.2f);
        debug.DrawLine(Vector3.Zero, Vector3.One, Color.Cyan);
        // The line has no duration and is gone after one frame, leaving only the ray with its 0.2
        // s.
        host.RunFrames(1);
        var ray = Assert.Single(debug.Lines);
        Assert.Equal(new Vector3(0, 0, 2), ray.End);
        host.RunSeconds(0.25);
        Assert.Empty(debug.Lines);

        host.Input.KeyPress(Key.F3);
        host.RunFrames(1);
        Assert.True(debug.Visible);
        // Released for a frame so that the second press counts as a new one and not as a held key.
        host.Input.KeyRelease(Key.F3);
        host.RunFrames(1);
        host.Input.KeyPress(Key.F3);
        host.RunFrames(1);
        Assert.False(debug.Visible);
    }

    [Fact]
    public void A_headless_host_keeps_no_debug_lines()
    {
        using var host = TestHosts.Create();
        host.Scenes.LoadNow("Main");

        // Ten seconds is long enough that expiry cannot explain the empty list.
        host.Debug.DrawRay(Vector3.Zero, Vector3.UnitX, Color.White, 10);

        Assert.Empty(host.Debug.Lines);
    }

    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    private static Host WindowedHost()
    {
        var host = new Host(new HostOptions
        {
            Scenes = new SceneRegistry().Add("Main", _ => { }),
            Settings = new MemorySettings(),
            Seed = 1,
            Log = HostLog.Capturing(),
            Headless = false,
        }) { RethrowExceptions = true };
        host.Scenes.LoadNow("Main");
        return host;
    }
}
