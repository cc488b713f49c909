/*
 * Fills a catch game's sound manager with players and sounds when the scene is built. Fill makes
 * one music player and twelve effect players as children of root, then turns the name and clip
 * pairs into the manager's tables; Player and Table do the work for each.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.Scenery;

/// <summary>A tap game's sound manager: a looping music player, a pool of effect players, and its sound tables.</summary>
public static class TapRoundSounds
{
    public const int EffectPlayers = 12;

    public static void Fill<TSelf, TSound>(Entity root, CatchSoundManager<TSelf, TSound> sound, (string Name, AudioClip? Clip)[] music,
        (string Name, AudioClip? Clip)[] effects)
        where TSelf : CatchSoundManager<TSelf, TSound>
        where TSound : NamedSound, new()
    {
        sound.bgmPlayer = Player(root, "BGM", music: true);
        sound.sfxPlayer = new AudioSource[EffectPlayers];
        // With a player each, up to twelve effects can sound at once.
        for (var i = 0; i < EffectPlayers; i++) sound.sfxPlayer[i] = Player(root, "SFX" + i, music: false);
        sound.bgmSounds = Table<TSound>(music);
        sound.sfxSounds = Table<TSound>(effects);
    }

    /// <summary>A player of its own, looping for music.</summary>
    public static AudioSource Player(Entity root, string name, bool music)
    {
        var source = root.CreateChild(name).Add<AudioSource>();
        source.Loop = music;
        source.Volume = music ? 0.55f : 1f;
        // Separate output groups let music and effects be controlled apart.
        source.OutputGroup = music ? root.Host.Audio.Music : root.Host.Audio.Effects;
        return source;
    }

    private static TSound[] Table<TSound>((string Name, AudioClip? Clip)[] sounds) where TSound : NamedSound, new()
    {
        var table = new TSound[sounds.Length];
        // A missing clip stays null in its entry, so the table keeps the input's length and order.
        for (var i = 0; i < sounds.Length; i++) table[i] = new TSound { soundName = sounds[i].Name, clip = sounds[i].Clip };
        return table;
    }
}
