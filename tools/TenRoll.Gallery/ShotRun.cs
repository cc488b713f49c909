using TenRoll.Desktop;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game;
using TenRoll.Game.Scenes;

namespace TenRoll.Gallery;

/// <summary>
/// Takes one picture: the app's host with a fixed seed and clock, stepped at 1/60 s like a
/// headless run, so the moment is the same on a fast machine and a slow one. Frames are drawn in
/// the window only for the last stretch before the picture (textures and trails warmed up).
/// </summary>
public static class ShotRun
{
    private const float FrameSeconds = 1f / 60f;
    private const double DrawnSeconds = 0.5;
    private const double MaxSeconds = 180;
    public static readonly DateTime Noon = new(2025, 5, 14, 12, 0, 0);

    public static int Take(Shot shot, string path)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "tenroll-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var log = new HostLog(null, null, false);
            using var store = SqliteSettingsStore.Open(dataDir, log);
            shot.Prepare?.Invoke(store);
            var host = GameRunner.CreateHost(new AppOptions { Autoplay = shot.Autoplay, Player = shot.Player, Seed = 5, Clock = Noon }, store, log);
            using var window = new DesktopWindow(host, fullscreen: false, vsync: false, alwaysMultisample: true, paced: false);
            var renderer = host.Renderer;
            host.Renderer = null;
            try
            {
                TenRollGame.Start(host);
                host.Step(FrameSeconds);
                shot.BeforeLoad?.Invoke(host);
                if (shot.Scene != SceneNames.Main) host.Scenes.LoadNow(shot.Scene);
                shot.AfterLoad?.Invoke(host);
                if (!RunToMoment(host, shot, () => host.Renderer = renderer))
                {
                    Console.Error.WriteLine($"tenroll-gallery: {shot.File}: the moment never came (on \"{host.Scenes.Active.Name}\")");
                    return 1;
                }
                if (host.Scenes.Active.Name != shot.Scene)
                {
                    Console.Error.WriteLine($"tenroll-gallery: {shot.File}: the play moved on to \"{host.Scenes.Active.Name}\" before the moment");
                    return 1;
                }
                if (window.SaveScreenshot(path) is { } failed)
                {
                    Console.Error.WriteLine($"tenroll-gallery: {shot.File}: not saved: {failed}");
                    return 1;
                }
            }
            finally
            {
                host.Renderer = renderer;
                host.Dispose();
            }
            return 0;
        }
        finally
        {
            try { Directory.Delete(dataDir, true); }
            catch (IOException) { }
        }
    }

    // Undrawn up to shortly before the moment, drawn from then on; false when it never came.
    private static bool RunToMoment(Host host, Shot shot, Action startDrawing)
    {
        var start = host.Time.UnscaledTime;
        double? due = shot.When is null ? start + shot.Seconds : null;
        var drawing = false;
        while (host.Time.UnscaledTime - start < MaxSeconds)
        {
            if (due is null && shot.When!(host)) due = host.Time.UnscaledTime + shot.Seconds;
            if (due is { } d)
            {
                if (host.Time.UnscaledTime >= d && drawing) return true;
                if (!drawing && host.Time.UnscaledTime >= d - DrawnSeconds)
                {
                    startDrawing();
                    drawing = true;
                }
            }
            host.Step(FrameSeconds);
        }
        return false;
    }
}
