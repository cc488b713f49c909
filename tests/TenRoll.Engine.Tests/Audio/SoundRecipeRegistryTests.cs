/*
 * Checks that a registry lists its recipes by name, builds a new clip on each request and refuses
 * unknown or repeated names.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;

namespace TenRoll.Engine.Tests.Audio;

public sealed class SoundRecipeRegistryTests
{
    [Fact]
    public void Recipes_are_kept_by_name_in_order_and_made_on_demand()
    {
        var recipes = new SoundRecipeRegistry();
        recipes.Add("pip", () => SynthClip.OneShot("pip", 0.1, s => s.Add(new Tone(Waveform.Sine, 880f), 0, 0.05)));
        recipes.Add("hum", () => SynthClip.Loop("hum", 1.0, s => s.Add(new Tone(Waveform.Sine, 110f) { Envelope = Envelope.Steady }, 0, 1.0)));

        // The pip was added first, so the order comes from the names and not from adding.
        Assert.Equal(["hum", "pip"], recipes.Names);
        var pip = recipes.Make("pip");
        // Must be checked before Samples is read, since reading them renders the clip.
        Assert.False(pip.IsRendered);
        Assert.Equal(0.1, pip.Length, 3);
        Assert.Equal(0f, pip.Samples[0]);
        Assert.InRange(pip.Samples.Max(MathF.Abs), 0.89f, 0.91f);
        Assert.NotSame(pip, recipes.Make("pip"));
        Assert.Throws<KeyNotFoundException>(() => recipes.Make("crash"));
        Assert.Throws<ArgumentException>(() => recipes.Add("pip", () => SynthClip.OneShot("pip", 0.2, _ => { })));
    }
}
