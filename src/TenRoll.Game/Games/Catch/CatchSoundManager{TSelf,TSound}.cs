using TenRoll.Engine.Core;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch;

/// <summary>A game's own sound manager: its live instance and its tables of sound records.</summary>
public abstract class CatchSoundManager<TSelf, TSound> : CatchSoundManager
    where TSelf : CatchSoundManager<TSelf, TSound>
    where TSound : NamedSound
{
    public static TSelf? Instance;

    public TSound[] bgmSounds = [];
    public TSound[] sfxSounds = [];

    /// <summary>The live instance, or null once its scene is gone.</summary>

    protected override NamedSound[] MusicTable => bgmSounds;
    protected override NamedSound[] EffectTable => sfxSounds;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, (TSelf)this, quietly: true);
}
