using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// Buttons, the roll, count-downs, count-ins and time warnings.
public static partial class SoundRecipes
{
    private static readonly Envelope BeepEnvelope = new(0.002f, 0.03f, 0.75f, 0.025f);

    /// <summary>A crisp button click.</summary>
    public static AudioClip Click(string name = "click") => OneShot(name, 0.06, s =>
    {
        s.Add(new Tone(Waveform.Square, 1800f) { EndFrequency = 1200f, Volume = 0.4f, Duty = 0.3f, Envelope = Envelope.Click }, 0, 0.012);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.3f, HighPass = 2500f, Envelope = Envelope.Click }, 0, 0.006);
    });

    /// <summary>The wooden tick of a slot roll's step.</summary>
    public static AudioClip Tick(string name = "tick") => OneShot(name, 0.05, s =>
    {
        s.Add(new Tone(Waveform.Triangle, 1250f) { EndFrequency = 800f, Volume = 0.6f, Envelope = new Envelope(0.0005f, 0.025f, 0f, 0.005f) }, 0, 0.02);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.25f, HighPass = 3000f, Envelope = Envelope.Click, Seed = 3 }, 0, 0.004);
    });

    /// <summary>A switch flicked: a click down, a softer click up.</summary>
    public static AudioClip LightSwitch(string name = "lightSwitch") => OneShot(name, 0.14, s =>
    {
        s.Add(new Noise(NoiseColor.White) { Volume = 0.6f, LowPass = 5000f, Envelope = Envelope.Click, Seed = 5 }, 0, 0.006);
        s.Add(new Tone(Waveform.Sine, 420f) { EndFrequency = 260f, Volume = 0.4f, Envelope = Envelope.Click }, 0, 0.015);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.35f, LowPass = 4000f, Envelope = Envelope.Click, Seed = 6 }, 0.085, 0.005);
    });

    /// <summary>One count-down step.</summary>
    public static AudioClip CountdownBeep(string name = "countdownBeep") => OneShot(name, 0.2, s => Beep(s, 0, 880f, 0.12));

    /// <summary>The higher, longer beep that starts the round.</summary>
    public static AudioClip CountdownGo(string name = "countdownGo") => OneShot(name, 0.55, s => Go(s, 0));

    /// <summary>A whole count-down: <paramref name="count"/> beeps a step apart, then the go beep.</summary>
    public static AudioClip CountDown(string name = "CountDown", int count = 3, double step = 0.8) =>
        OneShot(name, count * step + 0.55, s =>
        {
            for (var i = 0; i < count; i++) Beep(s, i * step, 880f, 0.12);
            Go(s, count * step);
        });

    /// <summary>
    /// A spoken-like "one, two, three": three sung syllables rising, a step apart, each with a
    /// breath of consonant in front and a voice's wobble.
    /// </summary>
    public static AudioClip CountIn(string name = "countIn", double step = 0.8) => OneShot(name, 2 * step + 0.45, s =>
    {
        string[] notes = ["A4", "C#5", "E5"];
        for (var i = 0; i < notes.Length; i++)
        {
            var t = i * step;
            var f = Hz(notes[i]);
            if (i > 0) s.Add(new Noise(NoiseColor.White) { Volume = 0.25f, HighPass = 3500f, Envelope = Envelope.Click, Seed = (uint)(20 + i) }, t, 0.025);
            var syllable = new Envelope(0.02f, 0.12f, 0.5f, 0.12f);
            s.Add(new Tone(Waveform.Triangle, f * 1.06f) { EndFrequency = f * 0.92f, Volume = 0.55f, Envelope = syllable, VibratoRate = 6f, VibratoDepth = 0.25f }, t + 0.02, 0.22);
            s.Add(new Tone(Waveform.Square, f * 2.12f) { EndFrequency = f * 1.84f, Volume = 0.12f, Duty = 0.3f, Envelope = syllable }, t + 0.02, 0.2);
            s.Add(new Tone(Waveform.Sine, f * 3.2f) { EndFrequency = f * 2.9f, Volume = 0.1f, Envelope = syllable }, t + 0.02, 0.16);
        }
    });

    /// <summary>A single two-tone alert.</summary>
    public static AudioClip WarningBeep(string name = "warningBeep") => OneShot(name, 0.36, s =>
    {
        Beep(s, 0, 988f, 0.12);
        Beep(s, 0.16, 784f, 0.14);
    });

    /// <summary>
    /// <paramref name="seconds"/> of ticking alarm, <paramref name="beepsPerSecond"/> beeps a second and
    /// doubling over the last second, each a little higher than the last.
    /// </summary>
    public static AudioClip WarningBeeps(string name = "Limit5sec", double seconds = 5, int beepsPerSecond = 2) =>
        OneShot(name, seconds, s =>
        {
            var gap = 1.0 / beepsPerSecond;
            var i = 0;
            for (var t = 0.0; t < seconds - 0.1; t += t >= seconds - 1 ? gap / 2 : gap, i++)
                Beep(s, t, 1000f * MathF.Pow(2f, Math.Min(i, 24) / 48f), 0.07);
        });

    private static void Beep(Synth s, double t, float hz, double gate)
    {
        s.Add(new Tone(Waveform.Square, hz) { Volume = 0.35f, Duty = 0.25f, Envelope = BeepEnvelope }, t, gate);
        s.Add(new Tone(Waveform.Sine, hz) { Volume = 0.35f, Envelope = BeepEnvelope }, t, gate);
    }

    private static void Go(Synth s, double t)
    {
        s.Add(new Tone(Waveform.Square, 1760f) { Volume = 0.3f, Duty = 0.25f, Envelope = new Envelope(0.002f, 0.1f, 0.6f, 0.15f) }, t, 0.35);
        s.Add(new Tone(Waveform.Sine, 880f) { Volume = 0.4f, Envelope = new Envelope(0.002f, 0.1f, 0.6f, 0.15f) }, t, 0.35);
    }
}
