namespace TenRoll.Engine.Audio;

/// <summary>
/// A bus of a mixer that players are routed to. Its volume in decibels multiplies with its
/// parents' on the way to the master group.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;
    private float _gain = 1f;
    private float _level = 1f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>Attenuation in dB, from −80 (silent) to +20.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set
        {
            _volumeDb = Math.Clamp(float.IsNaN(value) ? AudioMixer.SilentDb : value, AudioMixer.SilentDb, AudioMixer.MaxDb);
            _gain = AudioMixer.DbToLinear(_volumeDb);
        }
    }

    /// <summary>
    /// The player's own volume for the group, 0 (silent) to 1 (full), kept apart from the decibels
    /// that game code fades, so a fade never undoes the player's choice.
    /// </summary>
    public float Level
    {
        get => _level;
        set => _level = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The linear gain of this group and all its parents together.</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.Parent) gain *= g._gain * g._level;
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
