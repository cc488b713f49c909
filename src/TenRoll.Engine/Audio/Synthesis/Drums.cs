namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>Drum hits written into a synth: the light percussion of the music beds and some effects.</summary>
public static class Drums
{
    /// <summary>A round kick: a sine falling from 150 to 45 Hz with a soft click on top.</summary>
    public static void Kick(Synth s, double t, float volume = 0.9f)
    {
        s.Add(new Tone(Waveform.Sine, 150f) { EndFrequency = 45f, Volume = volume, Envelope = new Envelope(0.001f, 0.22f, 0f, 0.05f) }, t, 0.18);
        s.Add(new Noise(NoiseColor.White) { Volume = volume * 0.15f, LowPass = 3000f, Envelope = Envelope.Click, Seed = 7 }, t, 0.005);
    }

    /// <summary>A snare: a short body tone under a burst of bright noise.</summary>
    public static void Snare(Synth s, double t, float volume = 0.6f)
    {
        s.Add(new Tone(Waveform.Triangle, 190f) { EndFrequency = 160f, Volume = volume * 0.5f, Envelope = new Envelope(0.001f, 0.08f, 0f, 0.02f) }, t, 0.06);
        s.Add(new Noise(NoiseColor.White) { Volume = volume, HighPass = 1200f, LowPass = 9000f, Envelope = new Envelope(0.001f, 0.16f, 0f, 0.03f), Seed = 11 }, t, 0.12);
    }

    /// <summary>A closed hi-hat tick.</summary>
    public static void Hat(Synth s, double t, float volume = 0.25f, uint seed = 13)
    {
        s.Add(new Noise(NoiseColor.White) { Volume = volume, HighPass = 7000f, Envelope = new Envelope(0.0005f, 0.04f, 0f, 0.01f), Seed = seed }, t, 0.03);
    }
}
