/*
 * Synthesises the short sounds for the player's actions. Each recipe passes OneShot a clip name, a
 * length in seconds and a callback that layers tones and noises onto the synth; the two numbers
 * closing each Add call are the layer's start and its gate, in seconds. A layer sounds for its
 * gate and then its envelope's release, so start, gate and release together should stay within the
 * clip length. Noise layers carry fixed seeds, which differ from one another here, so a sound can
 * be rendered again the same while its layers stay unrelated.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

// What the player's touches do: swishes, throws, pops, coins, slaps, bounces and hits.
public static partial class SoundRecipes
{
    /// <summary>Air cut by a blade or a swipe: a rush whose filter opens and closes.</summary>
    public static AudioClip Swish(string name = "swish") => OneShot(name, 0.32, s =>
    {
        // The low-pass only opens, from 500 to 6000 Hz; the fading away comes from the envelope,
        // which swells for 0.09 s and then decays towards silence.
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.8f, LowPass = 500f, LowPassEnd = 6000f, HighPass = 300f, Envelope = new Envelope(0.09f, 0.14f, 0f, 0.05f), Seed = 31 }, 0, 0.2);
    }, 0.8f);

    /// <summary>A quick throw: a short, low whoosh.</summary>
    public static AudioClip Throw(string name = "throw") => OneShot(name, 0.24, s =>
    {
        // The filter stops at 2500 Hz, well below the swish's 6000, which keeps this whoosh
        // darker. The quiet sine beneath rises from 140 to 220 Hz to give it some body.
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.8f, LowPass = 300f, LowPassEnd = 2500f, HighPass = 150f, Envelope = new Envelope(0.05f, 0.1f, 0f, 0.04f), Seed = 37 }, 0, 0.14);
        s.Add(new Tone(Waveform.Sine, 140f) { EndFrequency = 220f, Volume = 0.25f, Envelope = new Envelope(0.04f, 0.1f, 0f, 0.03f) }, 0, 0.12);
    }, 0.75f);

    /// <summary>A bubble pop: a fast rising blip.</summary>
    public static AudioClip Pop(string name = "pop") => OneShot(name, 0.1, s =>
    {
        // The pitch climbs more than two octaves in 0.045 s, too fast to be heard as a melody, so
        // it reads as a pop. The 4 ms noise only sharpens the start.
        s.Add(new Tone(Waveform.Sine, 320f) { EndFrequency = 1500f, Volume = 0.8f, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.01f) }, 0, 0.045);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.15f, HighPass = 2000f, Envelope = Envelope.Click, Seed = 41 }, 0, 0.004);
    });

    /// <summary>A coin: two bright square notes, the second ringing.</summary>
    public static AudioClip Coin(string name = "coin") => OneShot(name, 0.45, s =>
    {
        // The first note holds a sustain of 0.8 until its gate closes at 0.07 s, exactly when the
        // second begins. The second has no sustain and dies away instead. Its start, gate and
        // release add up to 0.07 + 0.33 + 0.05 = 0.45 s, the whole clip, so lengthening it means
        // raising the clip length too.
        s.Add(new Tone(Waveform.Square, Hz("B5")) { Volume = 0.35f, Duty = 0.25f, Envelope = new Envelope(0.001f, 0.02f, 0.8f, 0.01f) }, 0, 0.07);
        s.Add(new Tone(Waveform.Square, Hz("E6")) { Volume = 0.35f, Duty = 0.25f, Envelope = new Envelope(0.001f, 0.3f, 0f, 0.05f) }, 0.07, 0.33);
    });

    /// <summary>A hand slap: a sharp crack over a dull smack.</summary>
    public static AudioClip Slap(string name = "slap") => OneShot(name, 0.22, s =>
    {
        // The half-millisecond attack makes the crack; a slower one would soften it into a puff.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.9f, LowPass = 6000f, LowPassEnd = 1500f, HighPass = 400f, Envelope = new Envelope(0.0005f, 0.07f, 0f, 0.02f), Seed = 43 }, 0, 0.06);
        s.Add(new Tone(Waveform.Sine, 190f) { EndFrequency = 80f, Volume = 0.6f, Envelope = new Envelope(0.001f, 0.1f, 0f, 0.02f) }, 0, 0.08);
    });

    /// <summary>A ball bouncing: a low thump with a rubbery ring.</summary>
    public static AudioClip Bounce(string name = "bounce") => OneShot(name, 0.3, s =>
    {
        // The low sine carries the thump, while the quieter triangle an octave and more above it
        // stops sooner, at 0.08 s against 0.15 s, so the ring colours only the start.
        s.Add(new Tone(Waveform.Sine, 130f) { EndFrequency = 70f, Volume = 0.9f, Envelope = new Envelope(0.001f, 0.18f, 0f, 0.04f) }, 0, 0.15);
        s.Add(new Tone(Waveform.Triangle, 420f) { EndFrequency = 300f, Volume = 0.2f, Envelope = new Envelope(0.001f, 0.1f, 0f, 0.02f) }, 0, 0.08);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.25f, LowPass = 2500f, Envelope = Envelope.Click, Seed = 47 }, 0, 0.008);
    });

    /// <summary>Something juicy sliced or squashed.</summary>
    public static AudioClip Splat(string name = "splat") => OneShot(name, 0.28, s =>
    {
        s.Add(new Noise(NoiseColor.White) { Volume = 0.8f, LowPass = 3000f, LowPassEnd = 400f, Envelope = new Envelope(0.001f, 0.18f, 0f, 0.04f), Seed = 53 }, 0, 0.14);
        // Starts 0.02 s late, so the wet burst is heard before the sparser grains that follow it.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.5f, Density = 0.08f, LowPass = 2500f, Envelope = new Envelope(0.01f, 0.15f, 0f, 0.03f), Seed = 59 }, 0.02, 0.15);
        s.Add(new Tone(Waveform.Sine, 260f) { EndFrequency = 120f, Volume = 0.4f, Envelope = Envelope.Hit }, 0, 0.06);
    });

    /// <summary>A hammer's bonk on a head.</summary>
    public static AudioClip Bonk(string name = "bonk") => OneShot(name, 0.22, s =>
    {
        // The square starts an octave above the sine below, 520 against 260 Hz, but falls further
        // in proportion, so the two drift apart as they drop.
        s.Add(new Tone(Waveform.Square, 520f) { EndFrequency = 170f, Volume = 0.35f, Duty = 0.4f, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.02f) }, 0, 0.1);
        s.Add(new Tone(Waveform.Sine, 260f) { EndFrequency = 120f, Volume = 0.6f, Envelope = Envelope.Hit }, 0, 0.08);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.4f, LowPass = 5000f, Envelope = Envelope.Click, Seed = 61 }, 0, 0.008);
    });

    /// <summary>A rising whoop: something popping up.</summary>
    public static AudioClip Whoop(string name = "whoop") => OneShot(name, 0.28, s =>
    {
        // A sustain of 0.7 keeps the note loud while it rises. At 18 Hz the vibrato makes about
        // 3.6 wobbles in the 0.2 s gate; a slow rate would hardly complete one.
        s.Add(new Tone(Waveform.Triangle, 280f) { EndFrequency = 900f, Volume = 0.6f, Envelope = new Envelope(0.01f, 0.05f, 0.7f, 0.06f), VibratoRate = 18f, VibratoDepth = 0.3f }, 0, 0.2);
    });

    /// <summary>Meat turned on a grill: a soft thud and a burst of sizzle.</summary>
    public static AudioClip Flip(string name = "flip") => OneShot(name, 0.4, s =>
    {
        s.Add(new Tone(Waveform.Sine, 150f) { EndFrequency = 80f, Volume = 0.5f, Envelope = Envelope.Hit }, 0, 0.08);
        // Both sizzle layers wait 0.02 s so that the thud lands first. This one is a steady hiss
        // and the next, with its low density, adds separate spits. They end at 0.02 + 0.3 + 0.05 =
        // 0.37 s of the 0.4 s clip.
        s.Add(new Noise(NoiseColor.White) { Volume = 0.5f, HighPass = 2500f, Envelope = new Envelope(0.01f, 0.3f, 0f, 0.05f), Seed = 67 }, 0.02, 0.3);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.6f, Density = 0.03f, HighPass = 1500f, Envelope = new Envelope(0.01f, 0.3f, 0f, 0.05f), Seed = 71 }, 0.02, 0.3);
    }, 0.8f);

    /// <summary>A fish gulped: two quick falling pops.</summary>
    public static AudioClip Gulp(string name = "gulp") => OneShot(name, 0.22, s =>
    {
        // This pop is over at 0.06 + 0.01 = 0.07 s and the next starts at 0.09 s. The 0.02 s gap
        // is what makes them two pops; the second is lower and softer.
        s.Add(new Tone(Waveform.Sine, 600f) { EndFrequency = 220f, Volume = 0.7f, Envelope = new Envelope(0.002f, 0.06f, 0f, 0.01f) }, 0, 0.06);
        s.Add(new Tone(Waveform.Sine, 480f) { EndFrequency = 180f, Volume = 0.6f, Envelope = new Envelope(0.002f, 0.07f, 0f, 0.01f) }, 0.09, 0.07);
    });

    /// <summary>A point scored: one short bright blip.</summary>
    public static AudioClip Blip(string name = "blip") => OneShot(name, 0.09, s =>
    {
        // Gate and release take 0.08 s of the 0.09 s clip, so there is little room to lengthen the
        // note.
        s.Add(new Tone(Waveform.Square, 1320f) { EndFrequency = 1560f, Volume = 0.4f, Duty = 0.25f, Envelope = new Envelope(0.001f, 0.04f, 0.3f, 0.02f) }, 0, 0.06);
    }, 0.8f);

    /// <summary>A bell's ding: something done.</summary>
    public static AudioClip Ding(string name = "ding") => OneShot(name, 0.9, s =>
    {
        var bell = new Envelope(0.001f, 0.8f, 0f, 0.05f);
        // The strike note is joined by one partial above and one an octave below. The factor 2.76
        // is not a whole number, so the upper partial falls outside the harmonic series and sounds
        // metallic. Its shorter decay lets it fade first, as in a struck bell; the with expression
        // makes a copy, so the other two keep the 0.8 s decay.
        s.Add(new Tone(Waveform.Sine, Hz("G6")) { Volume = 0.6f, Envelope = bell }, 0, 0.8);
        s.Add(new Tone(Waveform.Sine, Hz("G6") * 2.76f) { Volume = 0.2f, Envelope = bell with { Decay = 0.3f } }, 0, 0.3);
        s.Add(new Tone(Waveform.Sine, Hz("G5")) { Volume = 0.25f, Envelope = bell }, 0, 0.8);
    });

    /// <summary>A puff of smoke: something vanishes.</summary>
    public static AudioClip Poof(string name = "poof") => OneShot(name, 0.55, s =>
    {
        // Closing the filter from 3500 to 250 Hz while the level decays makes the puff grow duller
        // as it thins out.
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.9f, LowPass = 3500f, LowPassEnd = 250f, Envelope = new Envelope(0.01f, 0.45f, 0f, 0.05f), Seed = 73 }, 0, 0.45);
        s.Add(new Tone(Waveform.Sine, 220f) { EndFrequency = 55f, Volume = 0.5f, Envelope = new Envelope(0.005f, 0.35f, 0f, 0.05f) }, 0, 0.3);
    });
}
