using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Hosting;

/// <summary>What a host is built from: the scene list, the seed and the platform services.</summary>
public sealed class HostOptions
{
    public required SceneRegistry Scenes { get; init; }
    public required ISettingsStore Settings { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public ILog? Log { get; init; }

    /// <summary>The wall clock; by default one that starts now and runs with the host's real time.</summary>
    public IWallClock? Clock { get; init; }

    /// <summary>How a web page is opened on this platform (the desktop hands it to its opener).</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>No window and no sound: nothing is drawn or played, every state is still kept.</summary>
    public bool Headless { get; init; } = true;

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
}
