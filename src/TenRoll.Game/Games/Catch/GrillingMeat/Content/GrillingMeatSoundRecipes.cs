using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Content;

/// <summary>Grilling Meat's own sound: the grill's sizzle.</summary>
public static class GrillingMeatSoundRecipes
{
    /// <summary>Its recipes under their default names, for the checks that hear every sound of the game.</summary>
    public static void Register(SoundRecipeRegistry recipes)
    {
        recipes.Add(Sizzle().Name, () => Sizzle());
    }

    /// <summary>Meat sizzling: a fine hiss full of crackle.</summary>
    public static AudioClip Sizzle(string name = "sizzle") => Loop(name, 2.0, s =>
    {
        s.Add(new Noise(NoiseColor.Pink) { Volume = 0.25f, HighPass = 3000f, Envelope = Envelope.Steady, Seed = 311 }, 0, 2.0);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.8f, Density = 0.015f, HighPass = 1200f, LowPass = 8000f, Envelope = Envelope.Steady, Seed = 313 }, 0, 2.0);
        s.Add(new Noise(NoiseColor.White) { Volume = 0.5f, Density = 0.004f, LowPass = 2500f, Envelope = Envelope.Steady, Seed = 317 }, 0, 2.0);
    }, 0.7f);
}
