namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// A looping background bed: a chord per bar played as a pad, an arpeggio and a bass line over
/// it, light drums and an optional noise wash that swells and ebbs (wind, surf). Patterns are
/// one bar of space-separated steps, shared evenly over the bar: arpeggio steps are chord-tone
/// indexes, bass steps "x" (root), "5" (fifth) or "o" (octave), drum steps "x"; "." rests. The
/// whole is rendered round its seam, so it loops without a click or a gap.
/// </summary>
public sealed class MusicBed
{
    public float Tempo { get; init; } = 100f;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>One chord per bar, e.g. "C Am F G".</summary>
    public required string Chords { get; init; }

    public Tone? Pad { get; init; }
    public int PadOctave { get; init; } = 4;

    /// <summary>The pad's two voices sit this many cents either side of the note, for width.</summary>
    public float PadDetune { get; init; } = 6f;

    public Tone? Arpeggio { get; init; }
    public int ArpeggioOctave { get; init; } = 5;
    public string ArpeggioPattern { get; init; } = "0 1 2 1 0 1 2 1";
    public Tone? Bass { get; init; }
    public int BassOctave { get; init; } = 2;
    public string BassPattern { get; init; } = "x . . . 5 . . .";
    public string Kick { get; init; } = "";
    public string Snare { get; init; } = "";
    public string Hat { get; init; } = "";
    public float DrumVolume { get; init; } = 0.5f;
    public Noise? Wash { get; init; }

    /// <summary>Times the wash rises and falls over the loop.</summary>
    public int WashSwells { get; init; } = 2;

    public double EchoSeconds { get; init; }
    public float EchoFeedback { get; init; } = 0.35f;
    public float EchoWet { get; init; } = 0.3f;

    /// <summary>Mellows the whole bed above this frequency; 0 for none.</summary>
    public float LowPassHz { get; init; }

    public float Peak { get; init; } = 0.8f;
    public int SampleRate { get; init; } = Synth.DefaultSampleRate;

    public int Bars => Chord.Progression(Chords).Length;
    public double Seconds => Bars * BeatsPerBar * 60.0 / Tempo;

    /// <summary>A clip that renders the bed when first heard.</summary>
    public AudioClip ToClip(string name) =>
        AudioClip.FromRecipe(name, SampleRate, 1, Synth.FramesFor(Seconds, SampleRate), Render);

    public float[] Render()
    {
        var chords = Chord.Progression(Chords);
        var bar = BeatsPerBar * 60.0 / Tempo;
        var s = new Synth(chords.Length * bar, SampleRate) { Wrap = true };
        for (var b = 0; b < chords.Length; b++)
        {
            var chord = chords[b];
            var t = b * bar;
            if (Pad is { } pad) PadChord(s, pad, chord, t, bar);
            if (Arpeggio is { } arp) Steps(ArpeggioPattern, t, bar, (step, at, len) => s.Add(arp, chord.NoteAt(ArpeggioOctave, int.Parse(step)), at, len * 0.8));
            if (Bass is { } bass) Steps(BassPattern, t, bar, (step, at, len) => s.Add(bass, BassNote(chord, step), at, len * 0.9));
            Steps(Kick, t, bar, (_, at, _) => Drums.Kick(s, at, DrumVolume));
            Steps(Snare, t, bar, (_, at, _) => Drums.Snare(s, at, DrumVolume * 0.7f));
            var hat = 0u;
            Steps(Hat, t, bar, (_, at, _) => Drums.Hat(s, at, DrumVolume * 0.35f, 13 + hat++));
        }
        if (Wash is { } wash) AddWash(s, wash);
        if (EchoSeconds > 0) s.Echo(EchoSeconds, EchoFeedback, EchoWet);
        if (LowPassHz > 0f) s.LowPass(LowPassHz);
        s.Normalize(Peak);
        return s.Samples;
    }

    private void PadChord(Synth s, Tone pad, Chord chord, double t, double bar)
    {
        var spread = MathF.Pow(2f, PadDetune / 1200f);
        for (var i = 0; i < chord.Intervals.Count; i++)
        {
            var f = Note.Frequency(chord.NoteAt(PadOctave, i));
            s.Add(pad.At(f * spread), t, bar);
            s.Add(pad.At(f / spread) with { Phase = 0.37f }, t, bar);
        }
    }

    private int BassNote(Chord chord, string step) => step switch
    {
        "5" => chord.RootMidi(BassOctave) + 7,
        "o" => chord.RootMidi(BassOctave) + 12,
        _ => chord.RootMidi(BassOctave),
    };

    private void AddWash(Synth s, Noise wash)
    {
        var w = new Synth(s.Seconds, SampleRate) { Wrap = true };
        w.Add(wash with { Envelope = new Envelope(0f, 0f, 1f, 0f) }, 0, w.Seconds);
        var n = w.Frames;
        for (var i = 0; i < n; i++)
            w.Samples[i] *= 0.3f + 0.7f * (0.5f - 0.5f * MathF.Cos(MathF.Tau * WashSwells * i / n));
        s.Mix(w, 0);
    }

    private static void Steps(string pattern, double start, double bar, Action<string, double, double> play)
    {
        if (pattern.Length == 0) return;
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var length = bar / steps.Length;
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] != ".") play(steps[i], start + i * length, length);
        }
    }
}
