using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// Short tunes of winning and losing.
public static partial class SoundRecipes
{
    private const string SuccessTune = "C5:0.5 E5:0.5 G5:0.5 C6:0.75 G5:0.25 C6:2";
    private const string TrumpetTune = "G4:0.333 G4:0.333 G4:0.333 C5:1 E5:0.5 C5:0.5 G5:2";
    private const string FailTune = "G4 F#4 F4 E4:2.5";

    /// <summary>A bright rising arpeggio with a bass under it: the round is won.</summary>
    public static AudioClip Success(string name = "success") => Tune(name, SuccessTune, 150f, (s, beat) =>
    {
        s.Melody(SuccessTune, 0, beat, new Tone(Waveform.Square, 440f) { Volume = 0.3f, Duty = 0.25f, Envelope = new Envelope(0.003f, 0.15f, 0.5f, 0.12f) });
        s.Melody(SuccessTune, 0, beat, new Tone(Waveform.Triangle, 440f) { Volume = 0.3f, Envelope = new Envelope(0.003f, 0.2f, 0.4f, 0.12f) });
        s.Melody("C3:1.5 G3:0.75 C3:2.75", 0, beat, new Tone(Waveform.Triangle, 110f) { Volume = 0.45f, Envelope = Envelope.Organ });
    });

    /// <summary>A brassy fanfare.</summary>
    public static AudioClip Trumpet(string name = "trumpet") => Tune(name, TrumpetTune, 132f, (s, beat) =>
    {
        var brass = new Tone(Waveform.Saw, 440f) { Volume = 0.35f, Envelope = new Envelope(0.03f, 0.1f, 0.75f, 0.12f), VibratoRate = 5.5f, VibratoDepth = 0.12f };
        s.Melody(TrumpetTune, 0, beat, brass, 0.85f);
        s.Melody(TrumpetTune, 0, beat, brass with { Wave = Waveform.Square, Volume = 0.12f, Duty = 0.45f }, 0.85f);
        s.LowPass(5500f);
    });

    /// <summary>A sad falling "wah wah wah waaah": the round is lost.</summary>
    public static AudioClip Fail(string name = "fail") => Tune(name, FailTune, 100f, (s, beat) =>
    {
        var wah = new Tone(Waveform.Triangle, 440f) { Volume = 0.5f, Envelope = new Envelope(0.04f, 0.2f, 0.7f, 0.2f), VibratoRate = 5f, VibratoDepth = 0.35f };
        s.Melody(FailTune, 0, beat, wah, 0.85f);
        s.Melody(FailTune, 0, beat, wah with { Wave = Waveform.Square, Volume = 0.1f, Duty = 0.3f }, 0.85f);
    });

    /// <summary>A tune's clip, as long as its melody at that tempo plus a ring-out.</summary>
    private static AudioClip Tune(string name, string melody, float tempo, Action<Synth, double> draw)
    {
        var beat = 60.0 / tempo;
        var seconds = Note.Beats(Note.Sequence(melody)) * beat + 0.3;
        return OneShot(name, seconds, s => draw(s, beat));
    }
}
