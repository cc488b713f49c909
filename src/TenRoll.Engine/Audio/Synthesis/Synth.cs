using System.Numerics;
using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// A mono sample buffer that tones, sweeps, noises and melodies are written into (mixed, so
/// layers add up), then shaped (echo, filter, fades) and normalised into a clip. With
/// <see cref="Wrap"/> set, whatever runs past the end comes round to the start, so the tails
/// of a looping bed's last bar ring on into its first and the loop has no seam.
/// </summary>
public sealed partial class Synth
{
    public const int DefaultSampleRate = 44100;

    public Synth(double seconds, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        SampleRate = sampleRate;
        Samples = new float[FramesFor(seconds, sampleRate)];
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public int Frames => Samples.Length;
    public double Seconds => (double)Frames / SampleRate;

    /// <summary>Writes past the end come round to the start (for loops).</summary>
    public bool Wrap { get; init; }

    /// <summary>Frames in that many seconds, rounded; a clip's length and its buffer agree on it.</summary>
    public static int FramesFor(double seconds, int sampleRate = DefaultSampleRate) =>
        Math.Max(0, (int)Math.Round(seconds * sampleRate));

    public int FrameAt(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The loudest sample's size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Peak()
    {
        var s = Samples;
        var width = Vector<float>.Count;
        var peaks = Vector<float>.Zero;
        var i = 0;
        for (; i <= s.Length - width; i += width) peaks = Vector.Max(peaks, Vector.Abs(new Vector<float>(s, i)));
        var peak = 0f;
        for (var lane = 0; lane < width; lane++) peak = MathF.Max(peak, peaks[lane]);
        for (; i < s.Length; i++) peak = MathF.Max(peak, MathF.Abs(s[i]));
        return peak;
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public void Normalize(float peak = 0.9f)
    {
        var current = Peak();
        if (current <= 0f) return;
        Scale(peak / current);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Scale(float gain)
    {
        var s = Samples;
        var width = Vector<float>.Count;
        var i = 0;
        for (; i <= s.Length - width; i += width) (new Vector<float>(s, i) * gain).CopyTo(s, i);
        for (; i < s.Length; i++) s[i] *= gain;
    }

    /// <summary>Short ramps at both ends, so a one-shot never starts or stops with a click.</summary>
    public void FadeEdges(double fadeIn = 0.001, double fadeOut = 0.006)
    {
        var s = Samples;
        var n = Math.Min(FrameAt(fadeIn), s.Length);
        for (var i = 0; i < n; i++) s[i] *= (float)i / n;
        n = Math.Min(FrameAt(fadeOut), s.Length);
        for (var i = 0; i < n; i++) s[s.Length - 1 - i] *= (float)i / n;
    }

    /// <summary>Adds another buffer into this one at a time, scaled.</summary>
    public void Mix(Synth other, double start, float gain = 1f)
    {
        var first = FrameAt(start);
        var src = other.Samples;
        for (var i = 0; i < src.Length; i++) Write(first + i, src[i] * gain);
    }

    /// <summary>The buffer as a clip under that asset name.</summary>
    public AudioClip ToClip(string name) => new(name, SampleRate, 1, Samples);

    /// <summary>How many frames a sound of that many seconds may write from a start frame.</summary>
    private int Span(int first, double seconds)
    {
        var total = (int)Math.Ceiling(seconds * SampleRate);
        return Wrap ? Math.Min(total, Frames * 4) : Math.Min(total, Frames - first);
    }

    private void Write(int frame, float value)
    {
        if ((uint)frame >= (uint)Samples.Length)
        {
            if (!Wrap || frame < 0 || Samples.Length == 0) return;
            frame %= Samples.Length;
        }
        Samples[frame] += value;
    }
}
