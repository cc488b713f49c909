using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// Seamless loops: engine hums.
public static partial class SoundRecipes
{
    /// <summary>
    /// An engine hum at a whole number of Hz (so one second loops on whole cycles; the sub-octave
    /// is rounded down to whole Hz too), with a
    /// chug of firing pulses; <paramref name="roughness"/> 0 to 1 adds growl. Pitch it up with
    /// the revs.
    /// </summary>
    public static AudioClip Engine(string name = "engine", int hz = 55, float roughness = 0.5f) => Loop(name, 1.0, s =>
    {
        // Started mid-cycle, so the seam does not fall on the saw's or the square's edge.
        s.Add(new Tone(Waveform.Saw, hz) { Volume = 0.5f, Envelope = Envelope.Steady, Phase = 0.5f }, 0, 1.0);
        s.Add(new Tone(Waveform.Square, hz * 2) { Volume = 0.2f, Duty = 0.3f, Envelope = Envelope.Steady, Phase = 0.15f }, 0, 1.0);
        s.Add(new Tone(Waveform.Sine, hz / 2) { Volume = 0.4f, Envelope = Envelope.Steady }, 0, 1.0);
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.4f * roughness, Envelope = Envelope.Steady, Seed = 301 }, 0, 1.0);
        var chug = hz / 4;
        for (var i = 0; i < s.Frames; i++)
            s.Samples[i] *= 1f - 0.35f * roughness * (0.5f + 0.5f * MathF.Sin(MathF.Tau * chug * i / s.Frames));
        s.LowPass(2500f + 3000f * roughness);
    });
}
