using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Games.ShipWitch.Witch.Content;

/// <summary>The witch game's own voices: the witch's cackle and her cauldron's bubbling.</summary>
public static class WitchSoundRecipes
{
    /// <summary>Its recipes under their default names, for the checks that hear every sound of the game.</summary>
    public static void Register(SoundRecipeRegistry recipes)
    {
        recipes.Add(Cackle().Name, () => Cackle());
        recipes.Add(Bubbling().Name, () => Bubbling());
    }

    /// <summary>A witch's cackle: quick falling "heh"s with breath between.</summary>
    public static AudioClip Cackle(string name = "cackle") => OneShot(name, 1.0, s =>
    {
        for (var i = 0; i < 7; i++)
        {
            var t = i * 0.12;
            var f = 760f - i * 25f;
            s.Add(new Tone(Waveform.Square, f) { EndFrequency = f * 0.8f, Volume = 0.3f, Duty = 0.3f, Envelope = new Envelope(0.008f, 0.05f, 0.3f, 0.03f), VibratoRate = 30f, VibratoDepth = 0.5f }, t, 0.07);
            s.Add(new Noise(NoiseColor.Pink) { Volume = 0.25f, HighPass = 1500f, LowPass = 6000f, Envelope = Envelope.Hit, Seed = (uint)(200 + i) }, t, 0.03);
        }
    }, 0.8f);

    /// <summary>A cauldron bubbling: pops at random pitches and times over a low simmer.</summary>
    public static AudioClip Bubbling(string name = "bubbling") => Loop(name, 2.0, s =>
    {
        s.Add(new Noise(NoiseColor.Brown) { Volume = 0.3f, Envelope = Envelope.Steady, Seed = 331 }, 0, 2.0);
        var random = new Random(337);
        for (var i = 0; i < 26; i++)
        {
            var t = random.NextDouble() * 2.0;
            var f = 180f + 420f * (float)random.NextDouble();
            s.Add(new Tone(Waveform.Sine, f) { EndFrequency = f * 2.4f, Volume = 0.4f + 0.3f * (float)random.NextDouble(), Envelope = new Envelope(0.002f, 0.05f, 0f, 0.01f) }, t, 0.05);
        }
    }, 0.7f);
}
