using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Fruit.FruitSlice.Content;

/// <summary>Sounds made for the fruit game alone.</summary>
public static class FruitSounds
{
    /// <summary>The title's two steps in quiet, then a beep on 3, 2 and 1 and the go on the play's start.</summary>
    public const double Lead = 1.6;

    public static AudioClip CountIn()
    {
        var beeps = SoundRecipes.CountDown("beeps", 3, 0.8);
        var seconds = Lead + beeps.Length;
        return AudioClip.FromRecipe("onetwo_soung", beeps.SampleRate, 1, Synth.FramesFor(seconds, beeps.SampleRate), () =>
        {
            var samples = new float[Synth.FramesFor(seconds, beeps.SampleRate)];
            var source = beeps.Samples;
            var start = (int)Math.Round(Lead * beeps.SampleRate);
            Array.Copy(source, 0, samples, start, Math.Min(source.Length, samples.Length - start));
            return samples;
        });
    }
}
