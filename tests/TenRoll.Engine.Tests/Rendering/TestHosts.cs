/*
 * Creates hosts with a fixed seed, in-memory settings and a scene "Main" that is registered but
 * not loaded, so a test that needs it loaded must do that itself.
 */
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Rendering;

/// <summary>Headless hosts for the rendering and UI tests, with a capturing log.</summary>
internal static class TestHosts
{
    public static Host Create(HostLog? log = null, int width = 1280, int height = 720, Action<Scene>? main = null)
    {
        var scenes = new SceneRegistry().Add("Main", main ?? (_ => { }));
        var host = new Host(new HostOptions
        {
            Scenes = scenes,
            Settings = new MemorySettings(),
            Seed = 1,
            Log = log ?? HostLog.Capturing(),
            ScreenWidth = width,
            ScreenHeight = height,
        })
        {
            // An exception thrown in code the host runs then reaches the test and fails it.
            RethrowExceptions = true,
        };
        return host;
    }
}
