using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>A music or effect sound of Ice Tiger's sound manager.</summary>
public sealed class IceTigerSound : NamedSound
{
    public IceTigerSound() { }

    public IceTigerSound(string soundName, AudioClip? clip) : base(soundName, clip) { }
}
