namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// A pitched sound to write into a <see cref="Synth"/>: a waveform at a frequency, optionally
/// gliding to <see cref="EndFrequency"/> over the note (a sweep), with vibrato and an envelope.
/// </summary>
public readonly record struct Tone(Waveform Wave, float Frequency)
{
    /// <summary>The frequency the note glides to by its end, exponentially; 0 keeps it steady.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Peak amplitude before the clip is normalised.</summary>
    public float Volume { get; init; } = 0.5f;

    public Envelope Envelope { get; init; } = Envelope.Beep;

    /// <summary>Share of the cycle a square wave is high: 0.5 hollow, 0.125 thin and nasal.</summary>
    public float Duty { get; init; } = 0.5f;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato width in semitones either way.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Where in its cycle the tone starts, 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>The same tone at another pitch, its glide scaled along.</summary>
    public Tone At(float frequency) => this with
    {
        Frequency = frequency,
        EndFrequency = EndFrequency > 0f ? EndFrequency * frequency / Frequency : 0f,
    };
}
