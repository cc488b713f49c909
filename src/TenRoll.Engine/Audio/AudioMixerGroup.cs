namespace TenRoll.Engine.Audio;

/// <summary>
/// A bus of a mixer that players are routed to. Its volume in decibels multiplies with its
/// parents' on the way to the master group.
/// </summary>
public sealed class AudioMixerGroup
{
    private float _volumeDb;
    private float _gain = 1f;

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

    /// <summary>The linear gain of this group and all its parents together.</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g is not null; g = g.Parent) gain *= g._gain;
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
