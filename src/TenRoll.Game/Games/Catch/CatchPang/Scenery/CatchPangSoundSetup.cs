/*
 * Gives the sound manager its audio sources, each on its own child of the root entity, and pairs
 * every sound name with its loaded clip. The manager must already be added, since Fill only sets
 * its fields.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.CatchPang.Content;

namespace TenRoll.Game.Games.Catch.CatchPang.Scenery;

/// <summary>The sound manager's players (one for the music, a pool of eight for effects) and its sound tables.</summary>
public static class CatchPangSoundSetup
{
    /// <summary>
    /// Caps overlapping effects: PlaySE drops a ninth while eight are still playing.
    /// </summary>
    public const int EffectPlayers = 8;

    public static void Fill(Entity root, CatchPang_SoundManager sound, ResourceRegistry resources)
    {
        var music = root.CreateChild("BGM").Add<AudioSource>();
        music.Loop = true;
        music.OutputGroup = root.Host.Audio.Music;
        music.Volume = 0.55f;
        sound.bgmPlayer = music;
        sound.sfxPlayer = new AudioSource[EffectPlayers];
        for (var i = 0; i < EffectPlayers; i++) sound.sfxPlayer[i] = root.CreateChild("SFX" + i).Add<AudioSource>();
        sound.bgmSounds = [new CatchSound(CatchPangSounds.Music, CatchPangSounds.Load(resources, CatchPangSounds.Music))];
        var effects = CatchPangSounds.Effects;
        sound.sfxSounds = new CatchSound[effects.Length];
        // PlaySE looks effects up by this exact name, so callers must use the names listed in
        // CatchPangSounds.Effects.
        for (var i = 0; i < effects.Length; i++) sound.sfxSounds[i] = new CatchSound(effects[i], CatchPangSounds.Load(resources, effects[i]));
    }
}
