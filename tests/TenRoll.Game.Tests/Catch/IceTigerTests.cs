/*
 * Checks the moving targets of one tap scene, played frame by frame on the real host. Each test
 * loads the scene through IceTigerFixture, waits with Started until the clock runs, and then
 * mostly takes a cub out of its random cycle with Held or Raised, so that only the test moves it.
 * Hits arrive either through Tap, which goes through the camera and the hammer and runs a frame,
 * or through OnDown directly, which runs none. The results are read from the shared score, the
 * cub's own fields, its animator and its position.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.IceTiger;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

/// <summary>The cubs of "Ice Tiger": hits through the hammer hand, the rising and sinking, the cycle, the round's end.</summary>
public class IceTigerTests
{
    /// <summary>
    /// With damage 10 each hit empties the health and scores 1000. With damage 5 the first hit
    /// leaves 5 and scores nothing, the second scores 1000 and the health is back at 10, so four
    /// hits give 0, 1000, 1000, 2000.
    /// </summary>
    [Theory]
    [InlineData(10f, new[] { 1000, 2000, 3000, 4000 })]
    [InlineData(5f, new[] { 0, 1000, 1000, 2000 })]
    public void Each_hit_on_a_raised_cub_takes_the_hammers_damage_and_scores_when_its_health_runs_out(float damage, int[] scores)
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        ice.Data.hammerDamage = damage;
        for (var hit = 0; hit < scores.Length; hit++)
        {
            // A hit clears randMove and sends the cub down, so it has to be raised again before
            // each tap.
            var cub = ice.Raised(2);
            ice.Tap(cub);
            Assert.Equal(scores[hit], ice.Data.score);
            Assert.False(cub.randMove);
            Assert.NotNull(cub.hitParticle);
            // The health is read after the hit has been dealt with, so a cub that was just beaten
            // already shows the refilled 10 and never 0.
            Assert.Equal(hit % 2 == 1 || damage >= 10f ? 10f : 5f, cub.health);
        }
        Assert.Equal(scores[^1].ToString(System.Globalization.CultureInfo.InvariantCulture), game.Entity("Score").Get<Engine.UI.TextLabel>()!.Text);
    }

    [Fact]
    public void A_cub_hit_while_rising_shows_the_effect_above_it_sinks_at_once_eating_and_is_idle_again_at_rest()
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        var cub = ice.Held(0);
        // Ten seconds of time up are far more than the test needs, so the cub goes down because of
        // the hit and not because its time ran out.
        cub.DownCount = 10f;
        cub.randMove = true;
        game.Host.RunFrames(3);
        var y = cub.Transform.Position.Y;
        // The margin of 0.02 at both ends proves that the cub is really on its way, neither still
        // at rest nor already raised.
        Assert.InRange(y, cub.initPos.Y + 0.02f, cub.RaisedPosition.Y - 0.02f);

        // OnDown is called directly because Tap would run a frame, and the score, the effect and
        // the flags are to be checked before the cub moves.
        cub.OnDown();
        Assert.Equal(1000, ice.Data.score);
        Assert.Equal(cub.Entity, cub.hitParticle!.Parent);
        // Made 0.4 above the cub and kept on it, so it goes down with it.
        Assert.True(IceTigerFixture.Near(cub.hitParticle.Transform.Position, cub.Transform.Position + new System.Numerics.Vector3(0f, 0.4f, 0f)));
        Assert.Equal((false, true), IceTigerFixture.Look(cub));
        game.Host.RunFrames(1);
        Assert.True(cub.Transform.Position.Y < y, "it goes down at once");
        Assert.Equal("Eat", IceTigerFixture.State(cub));

        for (var i = 0; i < 120 && !IceTigerFixture.AtRest(cub); i++) game.Host.RunFrames(1);
        // The loop stops in the first frame that finds the cub at rest; two more let the flags and
        // the animator's state catch up.
        game.Host.RunFrames(2);
        Assert.True(IceTigerFixture.AtRest(cub));
        Assert.Equal((true, false), IceTigerFixture.Look(cub));
        Assert.Equal("Idle", IceTigerFixture.State(cub));
        // The effect goes by itself.
        game.Host.RunSeconds(1);
        Assert.False(cub.hitParticle.IsAlive());
    }

    [Fact]
    public void A_tap_on_a_resting_cub_scores_nothing_and_only_shows_it_eating_for_a_frame()
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        var cub = ice.Held(4);
        // Tap has already run a frame when it returns, so the flags read below are those after the
        // cub has gone back to idle.
        ice.Tap(cub);
        Assert.Equal(0, ice.Data.score);
        Assert.Null(cub.hitParticle);
        Assert.Equal((true, false), IceTigerFixture.Look(cub));
        // This compares exactly, without the tolerance of AtRest: the tap must not move the cub at
        // all.
        Assert.Equal(cub.initPos, cub.Transform.Position);
    }

    [Fact]
    public void Through_a_round_a_resting_cub_leaves_its_hole_only_after_a_true_draw_and_every_cub_rises_now_and_then()
    {
        // The fixed seed makes the random draws repeatable, which the counts at the end depend on.
        using var game = new TestGame(seed: 3);
        var ice = IceTigerFixture.Load(game).Started();
        var rises = new int[6];
        var restingPauses = 0;
        var atRest = new bool[6];
        var restFrames = new int[6];
        // At 60 frames a second this is 26 seconds, which ends before the 30-second round does.
        for (var frame = 0; frame < 60 * 26; frame++)
        {
            // The state before the frame is kept so that a departure shows as a cub at rest before
            // it and away after it.
            for (var i = 0; i < 6; i++) atRest[i] = IceTigerFixture.AtRest(ice.Cub(i));
            game.Host.RunFrames(1);
            for (var i = 0; i < 6; i++)
            {
                var cub = ice.Cub(i);
                var moved = !IceTigerFixture.AtRest(cub);
                if (atRest[i] && moved)
                {
                    Assert.True(cub.randMove, "a resting cub moves only after a true draw");
                    rises[i]++;
                    // Moving frames are not counted, so clearing here makes the next rest start
                    // from zero. The test for exactly 100 then counts each long rest once, however
                    // long it lasts.
                    restFrames[i] = 0;
                }
                // Resting through a whole pause of the cycle (at least 1.3 s) means a false draw.
                if (!moved && ++restFrames[i] == 100) restingPauses++;
            }
        }
        Assert.All(rises, n => Assert.InRange(n, 2, 12));
        Assert.True(restingPauses >= 3, "some draws leave cubs at rest");
    }

    /// <summary>
    /// The three ranges overlap, so one draw proves little: 0.72 would fit every row. That is why
    /// twenty draws are checked against both ends.
    /// </summary>
    [Theory]
    [InlineData(25f, 0.7f, 1.1f)]
    [InlineData(15f, 0.6f, 1.0f)]
    [InlineData(5f, 0.35f, 0.75f)]
    public void The_time_up_is_shorter_in_each_later_phase_of_the_round(float timeLeft, float shortest, float longest)
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        // The clock is set by hand to land in the wanted phase; the twenty frames below take only
        // about a third of a second off it.
        ice.Clock.timeLeft = timeLeft;
        var cub = ice.Held(1);
        // The cycle draws in the frame after its start, once it has seen the clock run.
        for (var i = 0; i < 20; i++)
        {
            // Held stopped the cycle, so it is started again for each new draw of DownCount.
            cub.RoundStart();
            game.Host.RunFrames(1);
            Assert.InRange(cub.DownCount, shortest, longest);
        }
    }

    [Fact]
    public void A_round_that_ends_while_a_cub_is_up_sends_it_to_rest_for_good_and_later_taps_score_nothing()
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        var cub = ice.Raised(3);
        // Adding exactly the missing points brings the score up to the target, which ends the
        // round as a success while the cub is still up.
        ice.Data.AddScore(ice.Data.highscore - ice.Data.score);
        game.Host.RunFrames(1);
        Assert.False(IceTiger_Timer.isPlaying && ice.Clock.timeLeft > 0f);
        Assert.False(cub.randMove);
        for (var i = 0; i < 60 * 4; i++)
        {
            game.Host.RunFrames(1);
            // The cub gets a second to sink, then has to stay at rest in every frame of the
            // remaining three.
            if (i > 60) Assert.True(IceTigerFixture.AtRest(cub));
        }
        var score = ice.Data.score;
        for (var i = 0; i < 6; i++)
        {
            ice.Tap(ice.Cub(i));
            Assert.True(IceTigerFixture.AtRest(ice.Cub(i)));
        }
        Assert.Equal(score, ice.Data.score);
        Assert.Equal("Success", game.Store.GetString("IceTigerState"));
    }

    /// <summary>
    /// A step of 0.1 s takes move to 1.5, yet the cub stands exactly at RaisedPosition, so a long
    /// frame must not overshoot. Of the 0.15 s up, 0.05 are left after the first step and none
    /// after the second, which also brings the cub the whole way back.
    /// </summary>
    [Fact]
    public void In_a_long_frame_a_cub_jumps_all_the_way_up_and_back_down()
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        var cub = ice.Held(5);
        cub.DownCount = 0.15f;
        cub.randMove = true;
        game.Host.Step(0.1f);
        Assert.Equal(1.5f, cub.move, 3);
        Assert.Equal(cub.RaisedPosition, cub.Transform.Position);
        Assert.True(cub.randMove, "still its time up");
        // Its time runs out in the next long frame, and the sinking starts in that frame: it is back at once.
        game.Host.Step(0.1f);
        Assert.False(cub.randMove);
        Assert.Equal(cub.initPos, cub.Transform.Position);
        cub.OnDown();
        game.Host.Step(0.1f);
        Assert.Equal((true, false), IceTigerFixture.Look(cub));
    }

    [Fact]
    public void A_cub_is_drawn_from_the_frame_it_leaves_its_rest_under_the_ice_until_it_is_back()
    {
        using var game = new TestGame();
        var ice = IceTigerFixture.Load(game).Started();
        var cub = ice.Held(0);
        var looks = new List<Engine.Rendering.MeshRenderer>();
        cub.Entity.GetAllInChildren(looks, includeInactive: true);
        // Assert.All passes on an empty list, so without this check the test would prove nothing
        // if no renderer were found.
        Assert.NotEmpty(looks);
        Assert.All(looks, r => Assert.False(r.Enabled));

        cub.DownCount = 0.2f;
        cub.randMove = true;
        game.Host.RunFrames(1);
        Assert.All(looks, r => Assert.True(r.Enabled));

        for (var i = 0; i < 240 && !IceTigerFixture.AtRest(cub); i++) game.Host.RunFrames(1);
        // The renderers are checked one frame after the cub is back, to give them time to be
        // switched off.
        game.Host.RunFrames(1);
        Assert.All(looks, r => Assert.False(r.Enabled));
    }
}
