/*
 * Makes and renders the sounds in the game's recipe registry and measures the samples: length,
 * loudness, loop seams and silent ends. The registry is built once from a short-lived test game
 * and shared by all tests, and its names also feed the theory that runs once per recipe. Clips
 * render lazily, so reading Samples is what does the real work.
 */
using TenRoll.Engine.Audio;
using TenRoll.Game.Sounds;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Sounds;

/// <summary>Every sound recipe the game registers at start, its kit's and each game's own.</summary>
public sealed class SoundRecipeTests
{
    /// <summary>
    /// Static because Names has to supply the theory's cases without a test instance.
    /// </summary>
    private static readonly SoundRecipeRegistry Recipes = Registered();

    public static TheoryData<string> Names() => [.. Recipes.Names];

    [Fact]
    public void The_kit_and_every_game_register_their_recipes_and_making_them_renders_nothing_until_heard()
    {
        Assert.Contains("cackle", Recipes.Names);
        Assert.Contains("alienCall", Recipes.Names);
        Assert.Contains("buzz", Recipes.Names);
        Assert.Contains("sizzle", Recipes.Names);
        Assert.Contains("bgmUpbeat", Recipes.Names);
        // ToList makes each clip once, so the checks below look at the same clips; a lazy query
        // would make new ones on every pass.
        var clips = Recipes.Names.Select(Recipes.Make).ToList();
        Assert.All(clips, c => Assert.False(c.IsRendered));
        Assert.Equal(Recipes.Names, clips.Select(c => c.Name));
        Assert.Equal(0.06, SoundRecipes.Click().Length, 6); // the length is known before rendering
        Assert.Equal("sfx-coin", SoundRecipes.Coin("sfx-coin").Name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_recipe_renders_its_length_audibly_and_without_clipping(string name)
    {
        var clip = Recipes.Make(name);
        var samples = clip.Samples;
        Assert.Equal(clip.Frames, samples.Length);
        Assert.Equal(SoundRecipes.SampleRate, clip.SampleRate);
        Assert.InRange(clip.Length, 0.04, 40);

        var peak = samples.Max(MathF.Abs);
        // The root mean square catches what the peak misses: a clip with one loud spike and
        // silence around it would pass the peak check alone.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(peak, 0.5f, 1f);
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:F4})");
    }

    [Theory]
    [InlineData("engine")]
    [InlineData("buzz")]
    [InlineData("sizzle")]
    [InlineData("bubbling")]
    [InlineData("bgmCalm")]
    [InlineData("bgmUpbeat")]
    [InlineData("bgmSpooky")]
    [InlineData("bgmSpace")]
    [InlineData("bgmWater")]
    public void Loops_join_without_a_jump_at_the_seam(string name)
    {
        var samples = Recipes.Make(name).Samples;
        var meanStep = 0.0;
        for (var i = 1; i < samples.Length; i++) meanStep += Math.Abs(samples[i] - samples[i - 1]);
        meanStep /= samples.Length - 1;
        // When a loop repeats, the last sample is followed by the first. That jump is measured
        // against the clip's usual step between neighbours: a mean step of 0.01 allows a seam of 4
        // × 0.01 + 0.001 = 0.041.
        var seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= 4 * meanStep + 1e-3, $"{name}: seam step {seam:F4} against a mean step of {meanStep:F4}");
    }

    [Theory]
    [InlineData("coin")]
    [InlineData("explosion")]
    [InlineData("CountDown")]
    [InlineData("trumpet")]
    [InlineData("cackle")]
    public void One_shots_start_and_end_at_silence(string name)
    {
        var clip = Recipes.Make(name);
        // A jump from or to silence is heard as a click, so the first sample must be exactly zero
        // and the last within 0.001 of it.
        Assert.Equal(0f, clip.Samples[0]);
        Assert.True(Math.Abs(clip.Samples[^1]) < 1e-3f, clip.Name);
    }

    [Fact]
    public void Warning_beeps_and_count_downs_take_the_asked_time()
    {
        Assert.Equal(5.0, SoundRecipes.WarningBeeps().Length, 6);
        Assert.Equal(10.0, SoundRecipes.WarningBeeps("timer", 10).Length, 6);
        // The gaps between the beats plus the length of the last one: 3 × 0.8 + 0.55 = 2.95 s. The
        // bed is 32 beats at 124 a minute, about 15.48 s.
        Assert.Equal(3 * 0.8 + 0.55, SoundRecipes.CountDown().Length, 6);
        Assert.Equal(2 * 0.5 + 0.45, SoundRecipes.CountIn("onetwo", 0.5).Length, 6);
        Assert.Equal(8 * 4 * 60.0 / 124, SoundRecipes.UpbeatBed().Length, 4);
    }

    // The recipes as the game registers them on a host; the host itself is not kept.
    private static SoundRecipeRegistry Registered()
    {
        using var game = new TestGame();
        return game.Host.Audio.Recipes;
    }
}
