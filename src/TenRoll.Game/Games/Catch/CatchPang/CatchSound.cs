using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>A music or effect sound of CatchPang's sound manager.</summary>
public sealed class CatchSound : NamedSound
{
    public CatchSound() { }

    public CatchSound(string soundName, AudioClip? clip) : base(soundName, clip) { }
}
