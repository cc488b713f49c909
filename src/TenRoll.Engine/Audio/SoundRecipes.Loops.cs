using TenRoll.Engine.Audio.Synthesis;

namespace TenRoll.Engine.Audio;

// Seamless loops: engine hums, a mosquito's buzz, a grill's sizzle, a cauldron's bubbling.
public static partial class SoundRecipes
{
    private static readonly Envelope Held = new(0f, 0f, 1f, 0f);

    /// <summary>
    /// An engine hum at a whole number of Hz (so one second loops on whole cycles; the sub-octave
    /// is rounded down to whole Hz too), with a
    /// chug of firing pulses; <paramref name="roughness"/> 0 to 1 adds growl. Pitch it up with
    /// the revs.
    /// </summary>
    public static AudioClip Engine(string name = "engine", int hz = 55, float roughness = 0.5f) => Loop(name, 1.0, s =>
    {
        // Started mid-cycle, so the seam does not fall on the saw's or the square's edge.
        s.Add(new Tone(Waveform.Saw, hz) { Volume = 0.5f, Envelope = Held, Phase = 0.5f }, 0, 1.0);
        s.Add(new Tone(Waveform.Square, hz * 2) { Volume = 0.2f, Duty = 0.3f, Envelope = Held, Phase = 0.15f }, 0, 1.0);
        s.Add(new Tone(Waveform.Sine, hz / 2) { Volume = 0.4f, Envelope = Held }, 0, 1.0);
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.4f * roughness, Envelope = Held, Seed = 301 }, 0, 1.0);
        var chug = hz / 4;
        for (var i = 0; i < s.Frames; i++)
            s.Samples[i] *= 1f - 0.35f * roughness * (0.5f + 0.5f * MathF.Sin(MathF.Tau * chug * i / s.Frames));
        s.LowPass(2500f + 3000f * roughness);
    });

    /// <summary>A mosquito's whine: a buzzing saw with a fast wobble.</summary>
    public static AudioClip Buzz(string name = "buzz") => Loop(name, 1.0, s =>
    {
        s.Add(new Tone(Waveform.Saw, 560f) { Volume = 0.4f, Envelope = Held, VibratoRate = 11f, VibratoDepth = 0.4f, Phase = 0.5f }, 0, 1.0);
        s.Add(new Tone(Waveform.Square, 1120f) { Volume = 0.1f, Duty = 0.2f, Envelope = Held, VibratoRate = 11f, VibratoDepth = 0.4f, Phase = 0.1f }, 0, 1.0);
        s.LowPass(4000f);
    }, 0.6f);

    /// <summary>Meat sizzling: a fine hiss full of crackle.</summary>
    public static AudioClip Sizzle(string name = "sizzle") => Loop(name, 2.0, s =>
    {
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.25f, HighPass = 3000f, Envelope = Held, Seed = 311 }, 0, 2.0);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.8f, Density = 0.015f, HighPass = 1200f, LowPass = 8000f, Envelope = Held, Seed = 313 }, 0, 2.0);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.5f, Density = 0.004f, LowPass = 2500f, Envelope = Held, Seed = 317 }, 0, 2.0);
    }, 0.7f);

    /// <summary>A cauldron bubbling: pops at random pitches and times over a low simmer.</summary>
    public static AudioClip Bubbling(string name = "bubbling") => Loop(name, 2.0, s =>
    {
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.3f, Envelope = Held, Seed = 331 }, 0, 2.0);
        var random = new Random(337);
        for (var i = 0; i < 26; i++)
        {
            var t = random.NextDouble() * 2.0;
            var f = 180f + 420f * (float)random.NextDouble();
            s.Add(new Tone(Waveform.Sine, f) { EndFrequency = f * 2.4f, Volume = 0.4f + 0.3f * (float)random.NextDouble(), Envelope = new Envelope(0.002f, 0.05f, 0f, 0.01f) }, t, 0.05);
        }
    }, 0.7f);
}
