using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>A music or effect sound of GrillingMeat's sound manager.</summary>
public sealed class Sound : NamedSound
{
    public Sound() { }

    public Sound(string soundName, AudioClip? clip) : base(soundName, clip) { }
}
