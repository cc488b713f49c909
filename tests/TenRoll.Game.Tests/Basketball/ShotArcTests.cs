/*
 * Holds a grabbed ball at different heights and checks the aiming arc's verdict against the shot
 * that follows: a low hold ends more than a unit under the rim and is off target, while a hold the
 * arc marks as on target adds exactly one to the score once thrown.
 */
using System.Numerics;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Basketball;

public class ShotArcTests
{
    [Fact]
    public void A_shot_the_arc_lights_up_in_the_hoop_scores_and_one_held_low_flies_under_it()
    {
        using var game = new TestGame(seed: 41);
        var play = FreeThrowPlay.Load(game);
        var arc = game.Entity("AimArc").Get<ShotArc>()!;
        game.Host.RunSeconds(4.5);
        var before = play.Score.score;

        play.Grab();
        game.Host.Input.MovePointer(new Vector2(640, 400));
        game.Host.RunFrames(30);
        Assert.False(arc.OnTarget);
        Assert.True(arc.LandingPoint.Y < BasketballCourt.RimCentre.Y - 1f, $"ends at {arc.LandingPoint}");

        // Raised a little at a time, as a player would, until the ring lights up in the hoop.
        var y = 400f;
        // Screen y shrinks upwards, so each pass raises the hold by 4 and gives the arc 8 frames
        // to follow. From 400 the search gives up at 40, after 90 steps.
        while (!arc.OnTarget && y > 40f)
        {
            y -= 4f;
            game.Host.Input.MovePointer(new Vector2(640, y));
            game.Host.RunFrames(8);
        }
        Assert.True(arc.OnTarget, "some hold lights the hoop up");
        game.Host.RunFrames(20);
        Assert.True(arc.OnTarget);
        Assert.Equal(BasketballCourt.RimCentre.Y, arc.LandingPoint.Y, 3);
        play.Throw(new Vector2(640, y), 1);
        Assert.False(game.IsShown("AimLanding"));
        game.Host.RunSeconds(2);
        Assert.Equal(before + 1, play.Score.score);
    }
}
