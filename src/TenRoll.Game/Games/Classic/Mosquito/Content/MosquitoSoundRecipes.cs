using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Games.Classic.Mosquito.Content;

/// <summary>Mosquito's own sound: the insects' whine.</summary>
public static class MosquitoSoundRecipes
{
    /// <summary>Its recipes under their default names, for the checks that hear every sound of the game.</summary>
    public static void Register(SoundRecipeRegistry recipes)
    {
        recipes.Add(Buzz().Name, () => Buzz());
    }

    /// <summary>A mosquito's whine: a buzzing saw with a fast wobble.</summary>
    public static AudioClip Buzz(string name = "buzz") => Loop(name, 1.0, s =>
    {
        s.Add(new Tone(Waveform.Saw, 560f) { Volume = 0.4f, Envelope = Envelope.Steady, VibratoRate = 11f, VibratoDepth = 0.4f, Phase = 0.5f }, 0, 1.0);
        s.Add(new Tone(Waveform.Square, 1120f) { Volume = 0.1f, Duty = 0.2f, Envelope = Envelope.Steady, VibratoRate = 11f, VibratoDepth = 0.4f, Phase = 0.1f }, 0, 1.0);
        s.LowPass(4000f);
    }, 0.6f);
}
