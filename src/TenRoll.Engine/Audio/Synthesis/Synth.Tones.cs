namespace TenRoll.Engine.Audio.Synthesis;

// Pitched writing: single tones and sweeps, chords and melodies.
public sealed partial class Synth
{
    private const float SemitoneShare = 0.057762265f; // ln 2 / 12

    /// <summary>
    /// Writes a tone held for <paramref name="gate"/> seconds from <paramref name="start"/>, its
    /// release ringing on after; a tone with an end frequency sweeps there over the gate.
    /// </summary>
    public void Add(in Tone tone, double start, double gate)
    {
        if (gate <= 0 || tone.Frequency <= 0f) return;
        double rate = SampleRate;
        var first = FrameAt(start);
        var total = Span(first, tone.Envelope.Length(gate));
        var glideFrames = Math.Max(1, (int)(gate * rate));
        var target = tone.EndFrequency > 0f ? tone.EndFrequency : tone.Frequency;
        var ratio = Math.Pow(target / tone.Frequency, 1.0 / glideFrames);
        var frequency = (double)tone.Frequency;
        var phase = (double)tone.Phase;
        var vibratoStep = tone.VibratoRate / rate;
        var vibratoPhase = 0.0;
        var vibrato = tone.VibratoDepth * SemitoneShare;
        var envelope = tone.Envelope;
        for (var i = 0; i < total; i++)
        {
            var f = vibrato != 0f ? frequency * (1 + vibrato * Oscillator.Sine(vibratoPhase)) : frequency;
            var step = f / rate;
            if (step < 0.5)
                Write(first + i, Oscillator.Sample(tone.Wave, phase, step, tone.Duty) * envelope.Level(i / rate, gate) * tone.Volume);
            phase += step;
            if (phase >= 1) phase -= Math.Floor(phase);
            if (i < glideFrames) frequency *= ratio;
            vibratoPhase += vibratoStep;
            if (vibratoPhase >= 1) vibratoPhase -= 1;
        }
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
