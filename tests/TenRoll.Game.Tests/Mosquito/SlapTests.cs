/*
 * Checks how a touch becomes a slap: a hit, a touch blocked by the lamp shade and a pointer that
 * is not pressed. Each test takes a grown insect from Grown, projects its world position to the
 * screen through the game's camera and sends the pointer there. Frames must run after the input
 * before its effect on the insect, the score or the trail can be read.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Mosquito;

public class SlapTests
{
    [Fact]
    public void A_held_touch_slaps_the_insect_under_it_with_its_points_its_splat_and_the_slap_sound()
    {
        using var game = new TestGame(seed: 8);
        var play = MosquitoPlay.Load(game).Started();
        var insect = Grown(game, play);
        var before = play.Score.score;
        var sfx = SoundManager.Instance!.sfx!;
        game.Host.Input.PressPointer(play.ScreenOf(insect.Transform.Position));
        game.Host.RunFrames(1);
        Assert.True(insect.Entity.IsDestroyed);
        Assert.Equal(before + insect.points, play.Score.score);
        Assert.NotNull(game.Host.Find("SlapEffect(Clone)"));
        Assert.True(sfx.OneShotCount > 0);
        // The trail's point follows the finger at its set depth.
        var ray = play.Camera.ScreenPointToRay(game.Host.Input.PointerPosition);
        // Both distances allow for rounding: the hand's point must lie trailDist along the
        // pointer's ray, and the trail, its first child, must sit on that point.
        Assert.True(Vector3.Distance(ray.GetPoint(play.Hand.trailDist), play.Hand.rayPointPos) < 1e-4f);
        Assert.True(Vector3.Distance(play.Hand.rayPointPos, play.Hand.Transform.GetChild(0).Position) < 1e-4f);
        game.Host.Input.ReleasePointer();
        // The splat has to remove itself within this time.
        game.Host.RunSeconds(1.2);
        Assert.Null(game.Host.Find("SlapEffect(Clone)"));
    }

    [Fact]
    public void A_touch_that_first_meets_the_lamp_shade_slaps_nothing_behind_it()
    {
        using var game = new TestGame(seed: 9);
        var play = MosquitoPlay.Load(game).Started();
        var insect = Grown(game, play);
        var shade = game.Host.Find("Shade")!.Transform.Position;
        // Hold the insect still right behind the shade, on the line from the camera.
        var behind = shade + Vector3.Normalize(shade - play.Camera.Transform.Position) * 1.2f;
        // With physics, routines and the component's own updates all stopped, nothing moves the
        // insect off the line behind the shade.
        insect.Get<Rigidbody>()!.IsKinematic = true;
        insect.StopAllRoutines();
        insect.Enabled = false;
        insect.Transform.Position = behind;
        game.Host.RunFrames(2);
        var ray = play.Camera.ScreenPointToRay(play.ScreenOf(behind));
        // The mask lets this ray ignore the shade, which proves that the insect is on the touch
        // line. Without the check, a touch that simply missed would pass the test too.
        Assert.True(game.Host.Physics.Raycast(ray, 15f, game.Host.Layers.GetMask("Insects"), out var hit) && hit.Entity == insect.Entity,
            "the insect lies under the touch");
        var before = play.Score.score;
        game.Host.Input.PressPointer(play.ScreenOf(behind));
        // Several frames with the touch held, so a slap that came a little late would also be
        // caught.
        game.Host.RunFrames(5);
        Assert.False(insect.Entity.IsDestroyed);
        Assert.Equal(before, play.Score.score);
    }

    [Fact]
    public void Without_a_touch_nothing_is_slapped_and_the_trail_stays()
    {
        using var game = new TestGame(seed: 10);
        var play = MosquitoPlay.Load(game).Started();
        var insect = Grown(game, play);
        // Moved over the insect but not pressed, so hovering alone must neither slap nor drag the
        // trail.
        game.Host.Input.MovePointer(play.ScreenOf(insect.Transform.Position));
        var trail = play.Hand.Transform.GetChild(0).Position;
        game.Host.RunFrames(10);
        Assert.False(insect.Entity.IsDestroyed);
        Assert.Equal(trail, play.Hand.Transform.GetChild(0).Position);
    }

    /// <summary>
    /// Returns the first live insect that has reached its full size, looking before each of up to
    /// 600 frames. It throws when there is none, so a test cannot go on without a target.
    /// </summary>
    internal static Insect Grown(TestGame game, MosquitoPlay play)
    {
        for (var i = 0; i < 600; i++)
        {
            foreach (var insect in play.LiveInsects())
            {
                if (insect.Transform.LocalScale.X >= insect.scale.X) return insect;
            }
            game.Host.RunFrames(1);
        }
        throw new InvalidOperationException("no insect grew");
    }
}
