namespace TenRoll.Engine.Audio;

/// <summary>
/// Groups of players with volumes in decibels, some of them exposed under a parameter name that
/// game code sets (a sound manager fades its music through "volumeBGM" from −80 dB to 0 dB).
/// </summary>
public sealed class AudioMixer
{
    /// <summary>At or below this the group is silent.</summary>
    public const float SilentDb = -80f;

    public const float MaxDb = 20f;

    private readonly Dictionary<string, AudioMixerGroup> _groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name)
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(Master.Name, Master);
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }

    /// <summary>
    /// The game's mixer: Music and Effects under Master, with "volumeBGM", "volumeSFX" and
    /// "volumeMaster" exposed.
    /// </summary>
    public static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer("Main");
        mixer.Expose("volumeMaster", mixer.Master);
        mixer.Expose("volumeBGM", mixer.AddGroup("Music"));
        mixer.Expose("volumeSFX", mixer.AddGroup("Effects"));
        return mixer;
    }

    /// <summary>Adds a group under a parent (the master group by default).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this) throw new ArgumentException("The parent group belongs to another mixer", nameof(parent));
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        if (!_groups.TryAdd(name, group)) throw new ArgumentException($"Mixer \"{Name}\" already has a group \"{name}\"", nameof(name));
        return group;
    }

    public AudioMixerGroup? FindGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Makes a group's volume settable under a parameter name.</summary>
    public void Expose(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer", nameof(group));
        _exposed[parameter] = group;
    }

    /// <summary>Sets an exposed volume in dB; false (and nothing changes) when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float db)
    {
        if (!_exposed.TryGetValue(parameter, out var group)) return false;
        group.VolumeDb = db;
        return true;
    }

    public bool GetFloat(string parameter, out float db)
    {
        var found = _exposed.TryGetValue(parameter, out var group);
        db = found ? group!.VolumeDb : 0f;
        return found;
    }

    /// <summary>Decibels to a linear gain: 0 dB is 1, −6 dB about a half, −80 dB and below silence.</summary>
    public static float DbToLinear(float db) => db <= SilentDb ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>A linear gain to decibels, −80 for silence.</summary>
    public static float LinearToDb(float gain) => gain <= 1e-4f ? SilentDb : MathF.Max(SilentDb, 20f * MathF.Log10(gain));
}
