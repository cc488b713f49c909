/*
 * Checks the synthesizer on its raw samples, along with the note, chord and melody text it reads.
 * Most tests make a Synth of a length in seconds, add sounds with a start and a duration, and read
 * the buffer straight back. Pitch is judged by Cycles, which counts zero crossings, and level by
 * Peak or by single samples found with FrameAt.
 */
using TenRoll.Engine.Audio.Synthesis;

namespace TenRoll.Engine.Tests.Audio;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Triangle, 220f)]
    [InlineData(Waveform.Square, 330f)]
    [InlineData(Waveform.Saw, 110f)]
    public void A_tone_sounds_at_its_frequency(Waveform wave, float hz)
    {
        var s = new Synth(1.0);
        // No attack, decay or release and full sustain: the tone keeps one level from end to end,
        // so its cycles can be counted over the whole buffer.
        s.Add(new Tone(wave, hz) { Volume = 0.5f, Envelope = new Envelope(0f, 0f, 1f, 0f) }, 0, 1.0);
        // Over one second a crossing more or less shifts the result by 1 Hz, which the margin of
        // 1.5 allows.
        Assert.InRange(Cycles(s.Samples, 0, s.Frames), hz - 1.5, hz + 1.5);
        Assert.InRange(s.Peak(), 0.45f, 0.6f);
    }

    [Fact]
    public void A_sweep_glides_from_its_start_to_its_end_frequency()
    {
        var s = new Synth(1.0);
        s.Add(new Tone(Waveform.Sine, 200f) { EndFrequency = 800f, Envelope = new Envelope(0f, 0f, 1f, 0f) }, 0, 1.0);
        // In a tenth of a second each crossing counts for 10 Hz, and the pitch is already gliding,
        // so the ranges are wide and not centred on 200 and 800.
        var tenth = s.Frames / 10;
        Assert.InRange(Cycles(s.Samples, 0, tenth), 190, 240);
        Assert.InRange(Cycles(s.Samples, s.Frames - tenth, s.Frames), 700, 810);
    }

    [Fact]
    public void An_envelope_rises_decays_holds_and_releases()
    {
        var env = new Envelope(0.1f, 0.2f, 0.5f, 0.4f);
        Assert.Equal(0.5f, env.Level(0.05, 1), 3);
        Assert.Equal(1f, env.Level(0.1, 1), 3);
        Assert.Equal(0.5f, env.Level(0.6, 1), 3);
        // The note is held for 1 s and released over 0.4 s. A straight line would give 0.25 here;
        // the eased one gives 0.5 × 0.5² = 0.125.
        Assert.Equal(0.125f, env.Level(1.2, 1), 3); // half way through the release, eased
        Assert.Equal(0f, env.Level(1.41, 1));
        Assert.Equal(1.4, env.Length(1), 6);
    }

    [Fact]
    public void Layers_mix_and_a_wrapping_buffer_carries_tails_round_to_the_start()
    {
        var s = new Synth(0.5) { Wrap = true };
        // Held from 0.4 s to the buffer's end at 0.5 s, the tone has a 0.2 s release that wraps
        // onto 0 to 0.2 s, which covers the sample at 0.05 s.
        s.Add(new Tone(Waveform.Sine, 100f) { Envelope = new Envelope(0f, 0f, 1f, 0.2f) }, 0.4, 0.1);
        Assert.NotEqual(0f, s.Samples[s.FrameAt(0.05)]); // the release rings on at the start
        var plain = new Synth(0.5);
        plain.Add(new Tone(Waveform.Sine, 100f) { Envelope = new Envelope(0f, 0f, 1f, 0.2f) }, 0.4, 0.1);
        Assert.Equal(0f, plain.Samples[plain.FrameAt(0.05)]);

        var twice = new Synth(0.1);
        var tone = new Tone(Waveform.Sine, 100f) { Volume = 0.3f, Envelope = new Envelope(0f, 0f, 1f, 0f) };
        twice.Add(tone, 0, 0.1);
        twice.Add(tone, 0, 0.1);
        // Layers add sample by sample, 0.3 + 0.3, with no averaging or levelling.
        Assert.Equal(0.6f, twice.Peak(), 2);
    }

    [Fact]
    public void Noise_is_seeded_and_filtered()
    {
        static Synth Render(Noise n)
        {
            var s = new Synth(0.5);
            s.Add(n with { Envelope = new Envelope(0f, 0f, 1f, 0f) }, 0, 0.5);
            return s;
        }
        var white = Render(new Noise(NoiseColor.White) { Seed = 5 });
        Assert.Equal(white.Samples, Render(new Noise(NoiseColor.White) { Seed = 5 }).Samples);
        Assert.NotEqual(white.Samples, Render(new Noise(NoiseColor.White) { Seed = 6 }).Samples);
        var dull = Render(new Noise(NoiseColor.White) { Seed = 5, LowPass = 300f });
        // Crossings serve as a measure of brightness: filtering the same seeded noise at 300 Hz
        // leaves less than a tenth of them.
        Assert.True(Cycles(dull.Samples, 0, dull.Frames) < Cycles(white.Samples, 0, white.Frames) / 10);
    }

    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C5", 72)]
    [InlineData("F#3", 54)]
    [InlineData("Bb4", 70)]
    [InlineData("C", 60)]
    public void Notes_are_named_as_musicians_write_them(string name, int midi)
    {
        // A name without an octave is read in octave 4, so C is 60. Each semitone from A4
        // multiplies 440 Hz by 2^(1/12).
        Assert.Equal(midi, Note.Midi(name));
        Assert.Equal(440f * MathF.Pow(2f, (midi - 69) / 12f), Note.Frequency(name), 2);
    }

    [Fact]
    public void Melodies_and_chords_read_from_text()
    {
        // A step without a length lasts one beat, and r is a rest, stored as note −1.
        var steps = Note.Sequence("C5:0.5 E5 r:0.5 G5:2");
        Assert.Equal([new NoteStep(72, 0.5f), new NoteStep(76, 1f), new NoteStep(-1, 0.5f), new NoteStep(79, 2f)], steps);
        Assert.Equal(4f, Note.Beats(steps));
        var am7 = Chord.Parse("Am7");
        // Octave 3 puts the root A at 57; the chord has four notes, so index 4 is the root again,
        // 12 higher.
        Assert.Equal([57, 60, 64, 67, 69], Enumerable.Range(0, 5).Select(i => am7.NoteAt(3, i)));
        Assert.Throws<FormatException>(() => Chord.Parse("Cwobble"));
        Assert.Throws<FormatException>(() => Note.Midi("H2"));

        var s = new Synth(2.0);
        // At 0.25 s a beat, E5 ends at 0.375 s, the rest runs to 0.5 s and G5 fills 0.5 to 1.0 s,
        // the returned end.
        var end = s.Melody("C5:0.5 E5 r:0.5 G5:2", 0, 0.25, new Tone(Waveform.Square, 440f));
        Assert.Equal(1.0, end, 6);
        Assert.Equal(0f, s.Samples[s.FrameAt(0.45)]); // the rest, after E5's release
        Assert.NotEqual(0f, s.Samples[s.FrameAt(0.7)]);
    }

    // Frequency by upward zero crossings over a span of samples.
    private static double Cycles(float[] samples, int from, int to)
    {
        var crossings = 0;
        for (var i = from + 1; i < to; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f) crossings++;
        }
        // 44 crossings in 4410 samples give 440 Hz. The rate is written in, so the result holds
        // for buffers at 44100 samples a second.
        return crossings * 44100.0 / (to - from);
    }
}
