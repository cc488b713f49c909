using TenRoll.Engine.Audio;

namespace TenRoll.Game.Games.Catch;

/// <summary>A sound of a sound manager's table: the name it is played by and its clip.</summary>
public abstract class NamedSound
{
    public string soundName = "";
    public AudioClip? clip;

    protected NamedSound() { }

    protected NamedSound(string soundName, AudioClip? clip)
    {
        this.soundName = soundName;
        this.clip = clip;
    }

    public override string ToString() => soundName;
}
