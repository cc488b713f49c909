using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

// Unpitched writing: hiss, rush, rumble and crackle through sweeping filters.
public sealed partial class Synth
{
    private float[] _cutoffs = new float[64];

    /// <summary>
    /// Writes a noise held for <paramref name="gate"/> seconds, its release after. A noise that
    /// fills a whole looping buffer runs on a little past the end and is cross-faded into its
    /// own start there, so the loop has no seam.
    /// </summary>
    public void Add(in Noise noise, double start, double gate)
    {
        if (gate <= 0) return;
        var first = FrameAt(start);
        var total = Span(first, noise.Envelope.Length(gate));
        var seamFrames = Wrap && first == 0 && gate >= Seconds - 1e-9 ? FrameAt(Math.Min(0.05, Seconds / 4)) : 0;
        if (seamFrames > 0) total = Frames + seamFrames;
        var levels = BlockLevels(noise.Envelope, seamFrames > 0 ? double.MaxValue : gate, total, noise.Volume);
        if (seamFrames > 0) ApplySeam(levels, total, seamFrames);
        var cutoffs = BlockCutoffs(noise.LowPass, noise.LowPassEnd, gate, total);
        var shape = new NoiseShape(noise.LowPass > 0f, noise.HighPass > 0f ? Coefficient(noise.HighPass) : 0f, noise.Density);
        var frame = Wrap && Frames > 0 && first >= Frames ? first % Frames : first;
        Loop(Samples, levels, cutoffs, new NoiseSource(noise.Seed, noise.Color), shape, total, frame, Wrap);
    }

    // Static with no calls inside, as the tone loop, so its state stays in registers.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Loop(float[] samples, float[] levels, float[] cutoffs, NoiseSource source, NoiseShape shape, int total, int frame, bool wrap)
    {
        var frames = samples.Length;
        float low1 = 0f, low2 = 0f, high = 0f;
        var highCoefficient = shape.High;
        for (var i = 0; i < total; i += EnvelopeBlock)
        {
            var n = Math.Min(EnvelopeBlock, total - i);
            var block = i / EnvelopeBlock;
            var level = levels[block];
            var slope = (levels[block + 1] - level) / EnvelopeBlock;
            var low = cutoffs[block];
            for (var k = 0; k < n; k++)
            {
                var x = source.Next();
                if (shape.Density < 1f) x = source.Unit() < shape.Density ? x * 4f : 0f;
                if (shape.LowPass)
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
                if ((uint)frame < (uint)frames) samples[frame] += x * level;
                if (++frame >= frames)
                {
                    if (!wrap) return;
                    frame = 0;
                }
                level += slope;
            }
        }
    }

    // Equal-power fades: in over the loop's first frames, out over the run past its end.
    private void ApplySeam(float[] levels, int total, int seamFrames)
    {
        var count = total / EnvelopeBlock + 2;
        for (var b = 0; b < count; b++)
        {
            var i = b * EnvelopeBlock;
            if (i < seamFrames) levels[b] *= MathF.Sin(MathF.PI / 2 * i / seamFrames);
            else if (i >= Frames) levels[b] *= MathF.Cos(MathF.PI / 2 * Math.Min(1f, (float)(i - Frames) / seamFrames));
        }
    }

    /// <summary>The low-pass coefficient of every block, sweeping exponentially over the gate.</summary>
    private float[] BlockCutoffs(float from, float to, double gate, int total)
    {
        var count = total / EnvelopeBlock + 2;
        if (_cutoffs.Length < count) _cutoffs = new float[Math.Max(count, _cutoffs.Length * 2)];
        if (from <= 0f) return _cutoffs;
        if (to <= 0f) to = from;
        var gateBlocks = Math.Max(1.0, gate * SampleRate / EnvelopeBlock);
        for (var b = 0; b < count; b++)
            _cutoffs[b] = Coefficient(from * Math.Pow(to / from, Math.Min(1.0, b / gateBlocks)));
        return _cutoffs;
    }

    /// <summary>The one-pole smoothing factor for a cut-off frequency.</summary>
    private float Coefficient(double hz)
    {
        var limited = Math.Clamp(hz, 1.0, SampleRate * 0.45);
        return (float)(1 - Math.Exp(-Math.Tau * limited / SampleRate));
    }

    /// <summary>What a noise loop does after the generator: filter on or off, high-pass, density.</summary>
    private readonly record struct NoiseShape(bool LowPass, float High, float Density);
}
