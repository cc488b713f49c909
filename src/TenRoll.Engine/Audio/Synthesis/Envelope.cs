namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// How loud a note is over its life: it rises over <see cref="Attack"/> seconds, falls over
/// <see cref="Decay"/> to the <see cref="Sustain"/> level (0 to 1) while the note is held, then
/// fades over <see cref="Release"/> seconds after it is let go.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A tick: instant, gone within a few milliseconds.</summary>
    public static readonly Envelope Click = new(0.0005f, 0.012f, 0f, 0.004f);

    /// <summary>A plucked or struck note that dies away on its own.</summary>
    public static readonly Envelope Pluck = new(0.002f, 0.25f, 0f, 0.06f);

    /// <summary>A drum hit: instant, short decay.</summary>
    public static readonly Envelope Hit = new(0.001f, 0.12f, 0f, 0.02f);

    /// <summary>A game beep: quick start, held, quick end.</summary>
    public static readonly Envelope Beep = new(0.003f, 0.03f, 0.7f, 0.03f);

    /// <summary>A held organ-like note.</summary>
    public static readonly Envelope Organ = new(0.01f, 0.08f, 0.8f, 0.1f);

    /// <summary>A slow swell for pads under the music.</summary>
    public static readonly Envelope Pad = new(0.35f, 0.8f, 0.65f, 0.9f);

    /// <summary>Full from the first sample to the last: a loop's steady layer.</summary>
    public static readonly Envelope Steady = new(0f, 0f, 1f, 0f);

    /// <summary>Seconds a note held for <paramref name="gate"/> seconds sounds in all.</summary>
    public double Length(double gate) => gate + Release;

    /// <summary>The level at <paramref name="t"/> seconds into a note held for <paramref name="gate"/> seconds.</summary>
    public float Level(double t, double gate)
    {
        if (t < 0) return 0f;
        if (t < gate) return Held(t);
        var r = t - gate;
        if (r >= Release) return 0f;
        var x = 1f - (float)(r / Release);
        return Held(gate) * x * x;
    }

    private float Held(double t)
    {
        if (t < Attack) return (float)(t / Attack);
        t -= Attack;
        if (t < Decay)
        {
            var x = 1f - (float)(t / Decay);
            return Sustain + (1f - Sustain) * x * x;
        }
        return Sustain;
    }
}
