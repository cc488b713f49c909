using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// One looping music bed for each scene mood.
public static partial class SoundRecipes
{
    /// <summary>Calm: slow soft pads, a gentle plucked arpeggio and a round bass.</summary>
    public static AudioClip CalmBed(string name = "bgmCalm") => new MusicBed
    {
        Tempo = 84f,
        Chords = "Cmaj7 Am7 Fmaj7 G Cmaj7 Em7 Fmaj7 Gsus4",
        Pad = new Tone(Waveform.Triangle, 440f) { Volume = 0.12f, Envelope = Envelope.Pad },
        Arpeggio = new Tone(Waveform.Sine, 440f) { Volume = 0.22f, Envelope = Envelope.Pluck },
        ArpeggioPattern = "0 1 2 3 2 1 2 1",
        Bass = new Tone(Waveform.Sine, 110f) { Volume = 0.4f, Envelope = Envelope.Organ },
        BassPattern = "x . . . 5 . . .",
        Hat = ". . x . . . x .",
        DrumVolume = 0.3f,
        EchoSeconds = 60.0 / 84 * 0.75,
        LowPassHz = 6000f,
    }.ToClip(name);

    /// <summary>Upbeat: a bouncy square arpeggio, a driving bass, kick, snare and hats.</summary>
    public static AudioClip UpbeatBed(string name = "bgmUpbeat") => new MusicBed
    {
        Tempo = 124f,
        Chords = "C G Am F C G F G",
        Pad = new Tone(Waveform.Saw, 440f) { Volume = 0.05f, Envelope = Envelope.Organ },
        Arpeggio = new Tone(Waveform.Square, 440f) { Volume = 0.14f, Duty = 0.25f, Envelope = new Envelope(0.002f, 0.1f, 0.3f, 0.04f) },
        ArpeggioPattern = "0 1 2 1 0 1 2 3",
        Bass = new Tone(Waveform.Triangle, 110f) { Volume = 0.45f, Envelope = new Envelope(0.003f, 0.1f, 0.6f, 0.04f) },
        BassPattern = "x . x o x . 5 o",
        Kick = "x . . . x . . .",
        Snare = ". . x . . . x .",
        Hat = "x x x x x x x x",
        DrumVolume = 0.55f,
        LowPassHz = 9000f,
    }.ToClip(name);

    /// <summary>Spooky: minor and diminished chords on a wavering pad, sparse bells, a heartbeat kick.</summary>
    public static AudioClip SpookyBed(string name = "bgmSpooky") => new MusicBed
    {
        Tempo = 72f,
        Chords = "Am Am Fdim E Am Dm Bdim E",
        Pad = new Tone(Waveform.Triangle, 440f) { Volume = 0.14f, Envelope = Envelope.Pad, VibratoRate = 4.5f, VibratoDepth = 0.2f },
        PadOctave = 3,
        PadDetune = 12f,
        Arpeggio = new Tone(Waveform.Sine, 440f) { Volume = 0.2f, Envelope = new Envelope(0.002f, 0.6f, 0f, 0.1f) },
        ArpeggioPattern = "2 . . 1 . . 0 .",
        Bass = new Tone(Waveform.Sine, 110f) { Volume = 0.35f, Envelope = Envelope.Organ },
        BassPattern = "x . . . . . . .",
        Kick = "x . x . . . . .",
        DrumVolume = 0.5f,
        EchoSeconds = 60.0 / 72,
        EchoFeedback = 0.4f,
        LowPassHz = 3500f,
    }.ToClip(name);

    /// <summary>Space: wide detuned saw pads, a shimmering echoed arpeggio and a starry hiss.</summary>
    public static AudioClip SpaceBed(string name = "bgmSpace") => new MusicBed
    {
        Tempo = 96f,
        Chords = "Dm9 Bbmaj7 Fmaj7 C Dm9 Bbmaj7 Gm7 Asus4",
        Pad = new Tone(Waveform.Saw, 440f) { Volume = 0.06f, Envelope = Envelope.Pad },
        PadOctave = 3,
        PadDetune = 10f,
        Arpeggio = new Tone(Waveform.Triangle, 440f) { Volume = 0.14f, Envelope = Envelope.Pluck },
        ArpeggioOctave = 5,
        ArpeggioPattern = "0 2 4 2 1 3 4 3",
        Bass = new Tone(Waveform.Sine, 110f) { Volume = 0.35f, Envelope = Envelope.Pad },
        BassPattern = "x . . . . . . .",
        Kick = "x . . . . . . .",
        Hat = ". . . . x . . .",
        DrumVolume = 0.4f,
        Wash = new Noise(NoiseColor.Pink) { Volume = 0.05f, HighPass = 4000f, Seed = 401 },
        WashSwells = 4,
        EchoSeconds = 60.0 / 96 * 0.75,
        EchoFeedback = 0.45f,
        EchoWet = 0.4f,
        LowPassHz = 5000f,
    }.ToClip(name);

    /// <summary>Water: a lilting triangle arpeggio in three, a soft bass, and surf that rolls in and out.</summary>
    public static AudioClip WaterBed(string name = "bgmWater") => new MusicBed
    {
        Tempo = 100f,
        BeatsPerBar = 3,
        Chords = "F C Dm Bb F C Bb C",
        Pad = new Tone(Waveform.Sine, 440f) { Volume = 0.12f, Envelope = Envelope.Pad },
        Arpeggio = new Tone(Waveform.Triangle, 440f) { Volume = 0.2f, Envelope = Envelope.Pluck },
        ArpeggioPattern = "0 1 2 3 2 1",
        Bass = new Tone(Waveform.Sine, 110f) { Volume = 0.35f, Envelope = Envelope.Organ },
        BassPattern = "x . . 5 . .",
        Hat = ". . . x . .",
        DrumVolume = 0.25f,
        Wash = new Noise(NoiseColor.Pink) { Volume = 0.35f, LowPass = 1500f, Seed = 409 },
        WashSwells = 4,
        EchoSeconds = 0.3,
        LowPassHz = 6500f,
    }.ToClip(name);
}
