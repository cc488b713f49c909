using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;

namespace TenRoll.Game.SceneKits;

/// <summary>Makes a scene's sound players: a child entity with its player, on the music or the effects group.</summary>
public static class SoundKit
{
    public static AudioSource Player(Entity parent, string name, AudioClip? clip, bool music)
    {
        var source = parent.CreateChild(name).Add<AudioSource>();
        source.Clip = clip;
        source.OutputGroup = music ? parent.Host.Audio.Music : parent.Host.Audio.Effects;
        return source;
    }
}
