using System.Diagnostics;
using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;

namespace TenRoll.App.Tests.Fixtures;

/// <summary>
/// The game as the app makes it, in a real window, over a real store in a folder of its own; the
/// host, the window and the store are ended in that order.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));
    private readonly SqliteSettingsStore _store;

    public WindowedGame(int seed = 3)
    {
        Log = HostLog.Capturing();
        _store = SqliteSettingsStore.Open(_dir, Log);
        Host = GameRunner.CreateHost(new AppOptions { Seed = seed }, _store, Log);
        Window = new DesktopWindow(Host, false);
    }

    public HostLog Log { get; }
    public Host Host { get; }
    public DesktopWindow Window { get; }
    public string Dir => _dir;

    /// <summary>Draws frames until <paramref name="done"/> holds, failing after <paramref name="frames"/>.</summary>
    public void Until(Func<bool> done, int frames = 1200)
    {
        for (var i = 0; i < frames && !done(); i++) Window.Frame();
        Assert.True(done(), "timed out");
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Window.Frame();
    }

    /// <summary>Sends an xdotool action (a click, a key, a move) to the game's window, as a person's hand would.</summary>
    public static void ToWindow(params string[] action)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false };
        foreach (var a in (string[])["search", "--sync", "--name", "^TenRoll$", .. action]) start.ArgumentList.Add(a);
        using var run = Process.Start(start)!;
        Assert.True(run.WaitForExit(10_000), "xdotool did not finish");
        Assert.Equal(0, run.ExitCode);
    }

    public void Dispose()
    {
        Host.Dispose();
        Window.Dispose();
        _store.Dispose();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }
}
