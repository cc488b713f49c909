namespace TenRoll.Engine.Audio.Synthesis;

// Unpitched writing: hiss, rush, rumble and crackle through sweeping filters.
public sealed partial class Synth
{
    /// <summary>Writes a noise held for <paramref name="gate"/> seconds, its release after.</summary>
    public void Add(in Noise noise, double start, double gate)
    {
        if (gate <= 0) return;
        double rate = SampleRate;
        var first = FrameAt(start);
        var total = Span(first, noise.Envelope.Length(gate));
        var source = new NoiseSource(noise.Seed, noise.Color);
        var crackle = noise.Density < 1f;
        var from = noise.LowPass;
        var to = noise.LowPassEnd > 0f ? noise.LowPassEnd : from;
        var glideBlocks = Math.Max(1, (int)(gate * rate) / 16);
        var blockRatio = from > 0f ? Math.Pow(to / from, 1.0 / glideBlocks) : 1.0;
        var cutoff = (double)from;
        var low = 0f;
        float low1 = 0f, low2 = 0f, high = 0f;
        var highCoefficient = noise.HighPass > 0f ? Coefficient(noise.HighPass) : 0f;
        var envelope = noise.Envelope;
        for (var i = 0; i < total; i++)
        {
            if ((i & 15) == 0 && from > 0f)
            {
                low = Coefficient(cutoff);
                if (i / 16 < glideBlocks) cutoff *= blockRatio;
            }
            var x = source.Next();
            if (crackle) x = source.Unit() < noise.Density ? x * 4f : 0f;
            if (from > 0f)
            {
                // Two poles in a row: a 12 dB per octave slope that a sweep can be heard through.
                low1 += low * (x - low1);
                low2 += low * (low1 - low2);
                x = low2;
            }
            if (highCoefficient > 0f)
            {
                high += highCoefficient * (x - high);
                x -= high;
            }
            Write(first + i, x * envelope.Level(i / rate, gate) * noise.Volume);
        }
    }

    /// <summary>The one-pole smoothing factor for a cut-off frequency.</summary>
    private float Coefficient(double hz)
    {
        var limited = Math.Clamp(hz, 1.0, SampleRate * 0.45);
        return (float)(1 - Math.Exp(-Math.Tau * limited / SampleRate));
    }
}
