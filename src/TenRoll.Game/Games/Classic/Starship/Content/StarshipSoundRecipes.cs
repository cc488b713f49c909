using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Games.Classic.Starship.Content;

/// <summary>Starship's own voice: the aliens' call.</summary>
public static class StarshipSoundRecipes
{
    /// <summary>Its recipes under their default names, for the checks that hear every sound of the game.</summary>
    public static void Register(SoundRecipeRegistry recipes)
    {
        recipes.Add(AlienCall().Name, () => AlienCall());
    }

    /// <summary>An alien's warbling call.</summary>
    public static AudioClip AlienCall(string name = "alienCall") => OneShot(name, 0.9, s =>
    {
        s.Add(new Tone(Waveform.Sine, 500f) { EndFrequency = 950f, Volume = 0.6f, Envelope = new Envelope(0.05f, 0.2f, 0.7f, 0.2f), VibratoRate = 9f, VibratoDepth = 2.5f }, 0, 0.65);
        s.Add(new Tone(Waveform.Triangle, 1000f) { EndFrequency = 1900f, Volume = 0.15f, Envelope = new Envelope(0.05f, 0.2f, 0.6f, 0.2f), VibratoRate = 9f, VibratoDepth = 2.5f }, 0, 0.65);
    });
}
