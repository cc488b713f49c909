using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

// Pitched writing: single tones and sweeps, chords and melodies.
public sealed partial class Synth
{
    private const float SemitoneShare = 0.057762265f; // ln 2 / 12
    private const int EnvelopeBlock = 16;

    private float[] _levels = new float[64];

    private struct Steady;

    private struct Vibrato;

    /// <summary>A tone's settings in the units of the loop: phase steps per frame.</summary>
    private struct Voice
    {
        public double Step;
        public double Glide;
        public int GlideFrames;
        public double Phase;
        public double VibratoStep;
        public float Vibrato;
        public float Duty;
    }

    /// <summary>
    /// Writes a tone held for <paramref name="gate"/> seconds from <paramref name="start"/>, its
    /// release ringing on after; a tone with an end frequency sweeps there over the gate.
    /// </summary>
    public void Add(in Tone tone, double start, double gate)
    {
        if (gate <= 0 || tone.Frequency <= 0f) return;
        if (tone.VibratoDepth != 0f && tone.VibratoRate > 0f) Render<Vibrato>(tone, start, gate);
        else Render<Steady>(tone, start, gate);
    }

    private void Render<TPitch>(in Tone tone, double start, double gate) where TPitch : struct
    {
        switch (tone.Wave)
        {
            case Waveform.Sine: Render<Oscillator.SineShape, TPitch>(tone, start, gate); break;
            case Waveform.Triangle: Render<Oscillator.TriangleShape, TPitch>(tone, start, gate); break;
            case Waveform.Square: Render<Oscillator.SquareShape, TPitch>(tone, start, gate); break;
            default: Render<Oscillator.SawShape, TPitch>(tone, start, gate); break;
        }
    }

    private void Render<TShape, TPitch>(in Tone tone, double start, double gate) where TShape : struct, Oscillator.IShape where TPitch : struct
    {
        double rate = SampleRate;
        var first = FrameAt(start);
        var total = Span(first, tone.Envelope.Length(gate));
        var glideFrames = Math.Max(1, (int)(gate * rate));
        var target = tone.EndFrequency > 0f ? tone.EndFrequency : tone.Frequency;
        var voice = new Voice
        {
            // Phase step per frame, glided by multiplying: no division on the way round the loop.
            Step = tone.Frequency / rate,
            Glide = Math.Pow(target / tone.Frequency, 1.0 / glideFrames),
            GlideFrames = glideFrames,
            Phase = tone.Phase,
            VibratoStep = tone.VibratoRate / rate,
            Vibrato = tone.VibratoDepth * SemitoneShare,
            Duty = tone.Duty,
        };
        var frame = Wrap && Frames > 0 && first >= Frames ? first % Frames : first;
        Loop<TShape, TPitch>(Samples, BlockLevels(tone.Envelope, gate, total, tone.Volume), Oscillator.SineTable, voice, total, frame, Wrap);
    }

    // Compiled once per shape and per steady or wobbling pitch, each carrying only what it uses.
    // Static, with everything passed in and no calls inside: that keeps the loop's state in
    // registers (on x64 a call would cost every vector register).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Loop<TShape, TPitch>(float[] samples, float[] levels, float[] sine, Voice voice, int total, int frame, bool wrap)
        where TShape : struct, Oscillator.IShape where TPitch : struct
    {
        var frames = samples.Length;
        var step0 = voice.Step;
        var glide = voice.Glide;
        var phase = voice.Phase;
        var vibratoPhase = 0.0;
        var vibratoStep = voice.VibratoStep;
        var vibrato = voice.Vibrato;
        var duty = voice.Duty;
        for (var i = 0; i < total; i += EnvelopeBlock)
        {
            var n = Math.Min(EnvelopeBlock, total - i);
            var block = i / EnvelopeBlock;
            var level = levels[block];
            var slope = (levels[block + 1] - level) / EnvelopeBlock;
            var gliding = i < voice.GlideFrames;
            for (var k = 0; k < n; k++)
            {
                var step = step0;
                if (typeof(TPitch) == typeof(Vibrato))
                {
                    step *= 1 + vibrato * Oscillator.Sine(sine, vibratoPhase);
                    vibratoPhase += vibratoStep;
                    if (vibratoPhase >= 1) vibratoPhase -= 1;
                }
                if (step < 0.5 && (uint)frame < (uint)frames) samples[frame] += TShape.Sample(phase, step, duty, sine) * level;
                if (++frame >= frames)
                {
                    if (!wrap) return;
                    frame = 0;
                }
                level += slope;
                phase += step;
                if (phase >= 1) phase -= 1;
                if (gliding) step0 *= glide;
            }
        }
    }

    /// <summary>
    /// The envelope's level (times the volume) at every block boundary of a note: the synth loops
    /// go straight from one to the next, as an envelope moves slowly next to a wave.
    /// </summary>
    private float[] BlockLevels(in Envelope envelope, double gate, int total, float volume)
    {
        var count = total / EnvelopeBlock + 2;
        if (_levels.Length < count) _levels = new float[Math.Max(count, _levels.Length * 2)];
        var seconds = (double)EnvelopeBlock / SampleRate;
        for (var b = 0; b < count; b++) _levels[b] = envelope.Level(b * seconds, gate) * volume;
        return _levels;
    }

    /// <summary>A tone at a MIDI note.</summary>
    public void Add(in Tone tone, int midi, double start, double gate) => Add(tone.At(Note.Frequency(midi)), start, gate);

    /// <summary>A chord's notes from an octave, each a copy of the tone; <paramref name="spread"/> strums them.</summary>
    public void Add(in Tone tone, Chord chord, int octave, double start, double gate, double spread = 0)
    {
        for (var i = 0; i < chord.Intervals.Count; i++)
            Add(tone, chord.NoteAt(octave, i), start + i * spread, gate - i * spread);
    }

    /// <summary>Plays a melody from a time; returns when it ends. Notes sound for <paramref name="legato"/> of their step.</summary>
    public double Melody(IReadOnlyList<NoteStep> steps, double start, double beatSeconds, in Tone tone, float legato = 0.9f)
    {
        var t = start;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var length = step.Beats * beatSeconds;
            if (!step.IsRest) Add(tone, step.Midi, t, length * legato);
            t += length;
        }
        return t;
    }

    public double Melody(string melody, double start, double beatSeconds, in Tone tone, float legato = 0.9f) =>
        Melody(Note.Sequence(melody), start, beatSeconds, tone, legato);
}
