using TenRoll.Engine.Audio.Synthesis;

namespace TenRoll.Engine.Audio;

/// <summary>
/// The game's sound effects, jingles, loops and music beds, synthesised from code. Each factory
/// makes a clip under the asset name it is given (game content registers them under the names
/// its scenes play); a clip renders on first use, so making them all costs nothing at start.
/// </summary>
public static partial class SoundRecipes
{
    public const int SampleRate = Synth.DefaultSampleRate;

    /// <summary>One clip of every recipe under its default name: for the showcase, the checks and the benchmark.</summary>
    public static AudioClip[] CreateAll() =>
    [
        Click(), Tick(), LightSwitch(), CountdownBeep(), CountdownGo(), CountDown(), CountIn(), WarningBeep(), WarningBeeps(),
        Swish(), Throw(), Pop(), Coin(), Slap(), Bounce(), Splat(), Bonk(), Whoop(), Flip(), Gulp(), Blip(), Ding(), Poof(),
        Crash(), Explosion(), Crumble(), Beam(), Thud(), Miss(),
        Success(), Trumpet(), Fail(), Cackle(), AlienCall(),
        Engine(), Buzz(), Sizzle(), Bubbling(),
        CalmBed(), UpbeatBed(), SpookyBed(), SpaceBed(), WaterBed(),
    ];

    /// <summary>A one-shot: drawn into a buffer of that length, eased in and out at its edges, normalised.</summary>
    private static AudioClip OneShot(string name, double seconds, Action<Synth> draw, float peak = 0.9f) =>
        AudioClip.FromRecipe(name, SampleRate, 1, Synth.FramesFor(seconds), () =>
        {
            var s = new Synth(seconds);
            draw(s);
            s.FadeEdges();
            s.Normalize(peak);
            return s.Samples;
        });

    /// <summary>A loop: drawn round its seam and normalised. Steady tones need whole cycles in the length.</summary>
    private static AudioClip Loop(string name, double seconds, Action<Synth> draw, float peak = 0.8f) =>
        AudioClip.FromRecipe(name, SampleRate, 1, Synth.FramesFor(seconds), () =>
        {
            var s = new Synth(seconds) { Wrap = true };
            draw(s);
            s.Normalize(peak);
            return s.Samples;
        });

    private static float Hz(string note) => Note.Frequency(note);
}
