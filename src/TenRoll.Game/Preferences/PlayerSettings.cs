using TenRoll.Engine.Hosting;

namespace TenRoll.Game.Preferences;

/// <summary>
/// The player's settings in the store: music and effects volume (0 to 100), full screen and
/// reduced flashes (0 or 1). They are put to the mixer and the screen at start and on every
/// change, so they hold at once and on the next start.
/// </summary>
public static class PlayerSettings
{
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "EffectsVolume";
    public const string FullScreen = "FullScreen";
    public const string ReduceFlashes = "ReduceFlashes";
    public const int FullVolume = 100;

    public static int Music(Host host) => Volume(host, MusicVolume);

    public static int Effects(Host host) => Volume(host, EffectsVolume);

    public static bool IsFullScreen(Host host) => host.Settings.GetInt(FullScreen) == 1;

    /// <summary>Whether the death flash, strike flashes and shakes are softened to a short fade.</summary>
    public static bool FlashesReduced(Host host) => host.Settings.GetInt(ReduceFlashes) == 1;

    /// <summary>At start: the stored volumes to the mixer, and full screen when it was left on.</summary>
    public static void Apply(Host host)
    {
        ApplyVolumes(host);
        if (IsFullScreen(host)) host.Screen.FullScreen = true;
    }

    public static void SetMusic(Host host, int volume) => SetVolume(host, MusicVolume, volume);

    public static void SetEffects(Host host, int volume) => SetVolume(host, EffectsVolume, volume);

    public static void SetFullScreen(Host host, bool on)
    {
        host.Settings.SetInt(FullScreen, on ? 1 : 0);
        host.Screen.FullScreen = on;
    }

    public static void SetReduceFlashes(Host host, bool on) => host.Settings.SetInt(ReduceFlashes, on ? 1 : 0);

    /// <summary>
    /// A volume as the mixer's level: the square of the fraction, since the ear hears loudness
    /// roughly so (50 is about −12 dB, a clear half).
    /// </summary>
    public static float LevelOf(int volume)
    {
        var fraction = Math.Clamp(volume, 0, FullVolume) / (float)FullVolume;
        return fraction * fraction;
    }

    private static int Volume(Host host, string key) => Math.Clamp(host.Settings.GetInt(key, FullVolume), 0, FullVolume);

    private static void SetVolume(Host host, string key, int volume)
    {
        host.Settings.SetInt(key, Math.Clamp(volume, 0, FullVolume));
        ApplyVolumes(host);
    }

    private static void ApplyVolumes(Host host)
    {
        host.Audio.Music.Level = LevelOf(Music(host));
        host.Audio.Effects.Level = LevelOf(Effects(host));
    }
}
