namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>
/// Clips drawn by the synthesiser on first use: a one-shot eased in and out at its edges, or a
/// loop drawn round its seam, each normalised to a peak. Making one costs nothing until it is heard.
/// </summary>
public static class SynthClip
{
    public const int SampleRate = Synth.DefaultSampleRate;

    /// <summary>A one-shot: drawn into a buffer of that length, eased in and out at its edges, normalised.</summary>
    public static AudioClip OneShot(string name, double seconds, Action<Synth> draw, float peak = 0.9f) =>
        AudioClip.FromRecipe(name, SampleRate, 1, Synth.FramesFor(seconds), () =>
        {
            var s = new Synth(seconds);
            draw(s);
            s.FadeEdges();
            s.Normalize(peak);
            return s.Samples;
        });

    /// <summary>A loop: drawn round its seam and normalised. Steady tones need whole cycles in the length.</summary>
    public static AudioClip Loop(string name, double seconds, Action<Synth> draw, float peak = 0.8f) =>
        AudioClip.FromRecipe(name, SampleRate, 1, Synth.FramesFor(seconds), () =>
        {
            var s = new Synth(seconds) { Wrap = true };
            draw(s);
            s.Normalize(peak);
            return s.Samples;
        });
}
