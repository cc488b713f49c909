/*
 * Synthesises the heavier sounds: crashes, blasts, breaking rock, a beam, thuds and misses. The
 * recipes work as those for the player's actions do, each drawing its layers inside a OneShot
 * callback, and mostly pair filtered noise for texture with a falling sine for weight. Timings are
 * in seconds, and a layer's start, gate and release must fit the clip length given to OneShot.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// Crashes, explosions, breaking rock, lasers and thuds.
public static partial class SoundRecipes
{
    /// <summary>A car crash: a noisy smash, a rumble, and metal ringing out.</summary>
    public static AudioClip Crash(string name = "crash") => OneShot(name, 1.3, s =>
    {
        // The longest layer of the crash: gate and release end at 1.0 s, leaving 0.3 s of the clip
        // as margin.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.9f, LowPass = 8000f, LowPassEnd = 900f, Envelope = new Envelope(0.002f, 0.9f, 0f, 0.1f), Seed = 101 }, 0, 0.9);
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.8f, Envelope = new Envelope(0.005f, 0.6f, 0f, 0.1f), Seed = 103 }, 0, 0.6);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.7f, Density = 0.05f, LowPass = 6000f, Envelope = new Envelope(0.01f, 0.8f, 0f, 0.1f), Seed = 107 }, 0.05, 0.8);
        var ring = new Envelope(0.001f, 0.7f, 0f, 0.1f);
        // The two squares are 523 and 787 Hz, close to but not exactly 3:2, and start 0.02 s
        // apart, so they clash like loose metal rather than form a chord. Both are kept quiet
        // under the smash.
        s.Add(new Tone(Waveform.Square, 523f) { Volume = 0.1f, Duty = 0.37f, Envelope = ring }, 0.01, 0.7);
        s.Add(new Tone(Waveform.Square, 787f) { Volume = 0.08f, Duty = 0.29f, Envelope = ring }, 0.03, 0.6);
        s.Add(new Tone(Waveform.Sine, 90f) { EndFrequency = 40f, Volume = 0.7f, Envelope = new Envelope(0.002f, 0.3f, 0f, 0.05f) }, 0, 0.25);
    });

    /// <summary>An explosion: a boom under a roar that darkens as it dies.</summary>
    public static AudioClip Explosion(string name = "explosion") => OneShot(name, 1.6, s =>
    {
        // The filter falls from 4000 to 150 Hz, which darkens the roar. With its release this
        // layer ends at 1.5 s of 1.6 s, so a longer roar needs a longer clip.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.9f, LowPass = 4000f, LowPassEnd = 150f, Envelope = new Envelope(0.003f, 1.3f, 0f, 0.2f), Seed = 109 }, 0, 1.3);
        s.Add(new Noise(NoiseColor.Brown) { Volume = 1f, Envelope = new Envelope(0.01f, 1.2f, 0f, 0.2f), Seed = 113 }, 0, 1.2);
        s.Add(new Tone(Waveform.Sine, 95f) { EndFrequency = 30f, Volume = 0.9f, Envelope = new Envelope(0.003f, 0.6f, 0f, 0.1f) }, 0, 0.6);
    });

    /// <summary>A rock breaking apart: crunch and crackle over a low knock.</summary>
    public static AudioClip Crumble(string name = "crumble") => OneShot(name, 0.65, s =>
    {
        s.Add(new Noise(NoiseColor.White) { Volume = 0.7f, LowPass = 5000f, LowPassEnd = 800f, Envelope = new Envelope(0.002f, 0.25f, 0f, 0.05f), Seed = 127 }, 0, 0.2);
        // The crackle outlasts the crunch: it runs to 0.02 + 0.55 + 0.05 = 0.62 s of the 0.65 s
        // clip, so the debris is heard settling after the break.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.9f, Density = 0.12f, LowPass = 4000f, Envelope = new Envelope(0.005f, 0.5f, 0f, 0.05f), Seed = 131 }, 0.02, 0.55);
        // The with expression changes the decay on a copy, so the shared Hit envelope stays as it
        // is for other sounds.
        s.Add(new Tone(Waveform.Sine, 120f) { EndFrequency = 60f, Volume = 0.6f, Envelope = Envelope.Hit with { Decay = 0.2f } }, 0, 0.15);
    });

    /// <summary>A laser beam: a falling square zap with a saw an octave below.</summary>
    public static AudioClip Beam(string name = "beam") => OneShot(name, 0.32, s =>
    {
        var zap = new Envelope(0.002f, 0.2f, 0.2f, 0.06f);
        s.Add(new Tone(Waveform.Square, 1900f) { EndFrequency = 280f, Volume = 0.35f, Duty = 0.25f, Envelope = zap }, 0, 0.24);
        // Both ends of this glide are half those of the square, 950 to 1900 and 140 to 280 Hz.
        // Change one layer's frequencies and the other's must follow to keep the octave.
        s.Add(new Tone(Waveform.Saw, 950f) { EndFrequency = 140f, Volume = 0.25f, Envelope = zap }, 0, 0.24);
    }, 0.8f);

    /// <summary>A heavy thud against a wall.</summary>
    public static AudioClip Thud(string name = "thud") => OneShot(name, 0.45, s =>
    {
        // The sine drops from 120 to 45 Hz and lasts longest; the 0.05 s white noise on top marks
        // the moment of contact.
        s.Add(new Tone(Waveform.Sine, 120f) { EndFrequency = 45f, Volume = 0.9f, Envelope = new Envelope(0.001f, 0.3f, 0f, 0.05f) }, 0, 0.25);
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.6f, Envelope = new Envelope(0.002f, 0.25f, 0f, 0.05f), Seed = 137 }, 0, 0.2);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.4f, LowPass = 1800f, Envelope = Envelope.Hit, Seed = 139 }, 0, 0.05);
    });

    /// <summary>A throw that hits nothing: a dull falling "bwop".</summary>
    public static AudioClip Miss(string name = "miss") => OneShot(name, 0.3, s =>
    {
        // Falls exactly one octave, 420 to 210 Hz. The slight sustain of 0.2 keeps the end of the
        // fall audible, and the low-passed noise stays dull so that it does not suggest a hit.
        s.Add(new Tone(Waveform.Triangle, 420f) { EndFrequency = 210f, Volume = 0.6f, Envelope = new Envelope(0.005f, 0.18f, 0.2f, 0.05f) }, 0, 0.2);
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.3f, LowPass = 1200f, Envelope = Envelope.Hit, Seed = 149 }, 0, 0.05);
    }, 0.8f);
}
