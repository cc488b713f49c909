namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// A noise to write into a <see cref="Synth"/>: hiss, rush or rumble shaped by an envelope and a
/// low-pass filter that may sweep (a swish opens it up, an explosion closes it down). A density
/// below 1 turns it into crackle: sparse random clicks, as from a grill or a fire.
/// </summary>
public readonly record struct Noise(NoiseColor Color)
{
    public float Volume { get; init; } = 0.5f;
    public Envelope Envelope { get; init; } = Envelope.Hit;

    /// <summary>Low-pass cut-off in Hz at the start; 0 leaves the noise unfiltered.</summary>
    public float LowPass { get; init; }

    /// <summary>Cut-off by the end of the note; 0 keeps <see cref="LowPass"/>.</summary>
    public float LowPassEnd { get; init; }

    /// <summary>High-pass cut-off in Hz; 0 for none.</summary>
    public float HighPass { get; init; }

    /// <summary>Share of samples that sound, 0 to 1; low values crackle.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>Seeds the noise, so a recipe sounds the same every time.</summary>
    public uint Seed { get; init; } = 1;
}
