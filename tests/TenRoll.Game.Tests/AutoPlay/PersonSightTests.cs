using System.Numerics;
using TenRoll.Game.AutoPlay.Person;

namespace TenRoll.Game.Tests.AutoPlay;

/// <summary>The person-limited player's eyes: everything it acts on is a reaction time old.</summary>
public class PersonSightTests
{
    [Fact]
    public void A_thing_is_recalled_only_as_it_was_a_reaction_time_ago()
    {
        var sight = new Sight<string>();
        const string fly = "fly";
        for (var tick = 0; tick < 40; tick++)
        {
            sight.BeginLook();
            if (tick >= 10) sight.See(fly, new Vector3(tick, 0f, 0f));
            sight.EndLook();
            var recalled = sight.Recall(fly, out var at, out var velocity);
            // Seen from tick 10 on: answerable from tick 25, at its place of 15 ticks before.
            Assert.Equal(tick >= 10 + PersonLimits.ReactionTicks, recalled);
            if (!recalled) continue;
            Assert.Equal(tick - PersonLimits.ReactionTicks, at.X);
            if (tick >= 10 + PersonLimits.ReactionTicks + 6) Assert.Equal(60f, velocity.X, 3);
        }
    }

    [Fact]
    public void A_value_seen_each_tick_comes_back_fifteen_ticks_later()
    {
        var lagged = new Lagged<int>();
        for (var tick = 0; tick < 30; tick++)
        {
            lagged.See(tick);
            Assert.Equal(tick >= PersonLimits.ReactionTicks ? tick - PersonLimits.ReactionTicks : 0, lagged.Value);
        }
    }
}
