/*
 * Checks the bounds of GameRandom's ranges and that equal seeds give equal draws. The seeds are
 * fixed, so a result repeats from run to run.
 */
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Tests.Services;

public sealed class GameRandomTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-3, 2)]
    [InlineData(7, 8)]
    public void An_integer_range_gives_every_value_but_the_upper_bound(int min, int max)
    {
        var random = new GameRandom(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++) seen.Add(random.Range(min, max));
        // Comparing whole sets catches both a missing value and one out of range; 7 to 8 may give
        // only 7.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void A_real_range_can_give_either_end()
    {
        // Each end is one outcome in 2^24 + 1; this seed draws both within its first 75,000.
        var random = new GameRandom(Seed);
        bool low = false, high = false;
        for (var i = 0; i < Draws && !(low && high); i++)
        {
            var v = random.Range(-2f, 3f);
            Assert.InRange(v, -2f, 3f);
            // Exact comparison is meant here: the end itself must be drawn, not a value close to
            // it.
            low |= v == -2f;
            high |= v == 3f;
        }
        Assert.True(low && high);
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        GameRandom a = new(99), b = new(99);
        for (var i = 0; i < 100; i++) Assert.Equal(a.Range(0f, 1f), b.Range(0f, 1f));
        // Equal only if both generators have used up the same number of draws so far.
        Assert.Equal(a.InsideUnitCircle(), b.InsideUnitCircle());
        Assert.InRange(a.InsideUnitCircle().Length(), 0f, 1f);
    }

    /// <summary>
    /// The real-range test depends on this seed, so a change to how GameRandom draws may call for
    /// finding another.
    /// </summary>
    private const int Seed = 904;
    private const int Draws = 100_000;
}
