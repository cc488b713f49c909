namespace TenRoll.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved PCM float samples in [−1, 1]. The game looks clips up by
/// <see cref="Name"/> (their asset name). A clip made from a recipe knows its length at once and
/// renders its samples only when something first needs them (the sound card, a test), so
/// registering dozens of clips costs nothing at start and headless runs never render any.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    /// <summary>A clip over samples already made.</summary>
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
        : this(name, sampleRate, channels, FramesIn(samples, channels), new Lazy<float[]>(samples))
    {
    }

    private AudioClip(string name, int sampleRate, int channels, int frames, Lazy<float[]> samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Frames = frames;
        _samples = samples;
    }

    /// <summary>
    /// A clip whose samples a recipe renders on first use, on whichever thread asks first (the
    /// backend warms clips on a worker). The recipe must give exactly frames × channels samples.
    /// </summary>
    public static AudioClip FromRecipe(string name, int sampleRate, int channels, int frames, Func<float[]> render)
    {
        AudioClip? clip = null;
        var lazy = new Lazy<float[]>(() => Check(clip!, render()), LazyThreadSafetyMode.ExecutionAndPublication);
        clip = new AudioClip(name, sampleRate, channels, frames, lazy);
        return clip;
    }

    /// <summary>A silent clip, what a missing resource path loads as.</summary>
    public static AudioClip Silence(string name, float seconds, int sampleRate = 44100)
    {
        var frames = (int)MathF.Round(seconds * sampleRate);
        return FromRecipe(name, sampleRate, 1, frames, () => new float[frames]);
    }

    /// <summary>The asset name; sound managers build their clip tables by it.</summary>
    public string Name { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public double Length => (double)Frames / SampleRate;

    /// <summary>Interleaved samples; rendered on first read for recipe clips.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Whether the samples exist yet (reading them would not render).</summary>
    public bool IsRendered => _samples.IsValueCreated;

    public override string ToString() => Name;

    private static int FramesIn(float[] samples, int channels)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels < 1 || samples.Length % channels != 0)
            throw new ArgumentException("The sample count is not a whole number of frames", nameof(samples));
        return samples.Length / channels;
    }

    private static float[] Check(AudioClip clip, float[] samples)
    {
        if (samples.Length != clip.Frames * clip.Channels)
            throw new InvalidOperationException($"Clip \"{clip.Name}\" rendered {samples.Length} samples, not {clip.Frames * clip.Channels}");
        return samples;
    }
}
