/*
 * Checks the synthesized clips, some rules over the whole set and others on chosen recipes. Names
 * feeds the theory with clip names; each case makes the set again and picks its clip by name.
 * Creating the set renders nothing, and the work happens when Samples is read.
 */
using TenRoll.Engine.Audio;

namespace TenRoll.Engine.Tests.Audio;

public sealed class SoundRecipeTests
{
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var clip in SoundRecipes.CreateAll()) data.Add(clip.Name);
        return data;
    }

    [Fact]
    public void Making_the_clips_renders_nothing_until_they_are_heard()
    {
        var clips = SoundRecipes.CreateAll();
        Assert.All(clips, c => Assert.False(c.IsRendered));
        // The tests below look clips up with Single, which throws on a repeated name.
        Assert.Equal(clips.Length, clips.Select(c => c.Name).Distinct().Count());
        Assert.Equal(0.06, SoundRecipes.Click().Length, 6); // the length is known before rendering
        Assert.Equal("sfx-coin", SoundRecipes.Coin("sfx-coin").Name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_recipe_renders_its_length_audibly_and_without_clipping(string name)
    {
        var clip = SoundRecipes.CreateAll().Single(c => c.Name == name);
        var samples = clip.Samples;
        Assert.Equal(clip.Frames, samples.Length);
        Assert.Equal(SoundRecipes.SampleRate, clip.SampleRate);
        Assert.InRange(clip.Length, 0.04, 40);

        var peak = samples.Max(MathF.Abs);
        // Catches a clip with one loud spike and little else, which the peak check would pass.
        // Squaring in double keeps precision over a long sum.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(peak, 0.5f, 1f);
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:F4})");
    }

    [Theory]
    [InlineData("engine")]
    [InlineData("buzz")]
    [InlineData("bgmCalm")]
    [InlineData("bgmUpbeat")]
    [InlineData("bgmSpooky")]
    [InlineData("bgmSpace")]
    [InlineData("bgmWater")]
    public void Loops_join_without_a_jump_at_the_seam(string name)
    {
        var samples = SoundRecipes.CreateAll().Single(c => c.Name == name).Samples;
        var meanStep = 0.0;
        for (var i = 1; i < samples.Length; i++) meanStep += Math.Abs(samples[i] - samples[i - 1]);
        meanStep /= samples.Length - 1;
        // A loop steps from its last sample to its first. That step is held against the clip's own
        // mean step, so a mean of 0.01 allows a seam of 0.041; a larger jump could be heard as a
        // click.
        var seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= 4 * meanStep + 1e-3, $"{name}: seam step {seam:F4} against a mean step of {meanStep:F4}");
    }

    [Fact]
    public void One_shots_start_and_end_at_silence()
    {
        foreach (var clip in new[] { SoundRecipes.Coin(), SoundRecipes.Explosion(), SoundRecipes.CountDown(), SoundRecipes.Trumpet() })
        {
            Assert.Equal(0f, clip.Samples[0]);
            // The start must be exactly zero, while the end may be up to 0.001 away, as a fade
            // need not reach zero.
            Assert.True(Math.Abs(clip.Samples[^1]) < 1e-3f, clip.Name);
        }
    }

    [Fact]
    public void Warning_beeps_and_count_downs_take_the_asked_time()
    {
        Assert.Equal(5.0, SoundRecipes.WarningBeeps().Length, 6);
        Assert.Equal(10.0, SoundRecipes.WarningBeeps("timer", 10).Length, 6);
        // The total is 2.4 + 0.55 = 2.95 s; the count-in below follows its spacing argument, 2 ×
        // 0.5 + 0.45 = 1.45 s.
        Assert.Equal(3 * 0.8 + 0.55, SoundRecipes.CountDown().Length, 6);
        Assert.Equal(2 * 0.5 + 0.45, SoundRecipes.CountIn("onetwo", 0.5).Length, 6);
        Assert.Equal(8 * 4 * 60.0 / 124, SoundRecipes.UpbeatBed().Length, 4);
    }
}
