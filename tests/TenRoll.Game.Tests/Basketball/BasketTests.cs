/*
 * Covers what happens to a ball after it leaves the hand: scoring through the hoop, the display
 * balls that pile up in the cart, and the sound of a bounce. Most tests load the scene with
 * FreeThrowPlay and use Drop to let a ball fall straight through the rim, which leaves aiming out
 * of the result. Time then runs just long enough for the step being checked.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Basketball;

public class BasketTests
{
    [Fact]
    public void A_ball_that_drops_through_the_hoop_scores_and_sends_a_display_ball_to_the_pile_with_the_sparkle()
    {
        using var game = new TestGame(seed: 41);
        var play = FreeThrowPlay.Load(game);
        var before = play.Score.score;
        var ball = Drop(game, play);
        game.Host.RunSeconds(0.6);
        Assert.True(ball.IsDestroyed);
        Assert.Equal(before + 1, play.Score.score);
        var display = Assert.Single(play.Detector.basketballs);
        Assert.Same(play.Detector.Entity, display.Parent);
        Assert.False(display.Get<Rigidbody>()!.IsKinematic);
        // Off the "Balls" layer, the display ball is not taken for a thrown one.
        Assert.NotEqual("Balls", game.Host.Layers.LayerToName(display.Layer));
        Assert.NotNull(game.Host.Find("BasketEffect(Clone)"));
        // By 1.8 seconds after the drop the sparkle must have removed itself.
        game.Host.RunSeconds(1.2);
        Assert.Null(game.Host.Find("BasketEffect(Clone)"));
        // The display ball was tossed up and came to rest in the cart by the side of the court.
        game.Host.RunSeconds(3);
        var rest = display.Transform.Position;
        var cart = play.Detector.spawnPoint!.Position;
        Assert.InRange(rest.X, cart.X - 0.5f, cart.X + 0.5f);
        Assert.InRange(rest.Z, cart.Z - 0.4f, cart.Z + 0.4f);
        Assert.InRange(rest.Y, 0.1f, 0.7f);
    }

    [Fact]
    public void The_pile_keeps_the_ten_newest_display_balls()
    {
        using var game = new TestGame(seed: 42);
        var play = FreeThrowPlay.Load(game);
        Entity? first = null;
        for (var i = 0; i < 11; i++)
        {
            Drop(game, play);
            game.Host.RunSeconds(0.5);
            // Taken on the first pass only, when the pile holds a single ball, so this is the one
            // the eleventh basket must push out.
            first ??= play.Detector.basketballs.Peek();
        }
        Assert.Equal(10, play.Detector.basketballs.Count);
        Assert.True(first!.IsDestroyed);
        // Baskets of the count-down do not count: the round starts from 0.
        Assert.InRange(play.Score.score, 1, 10);
    }

    [Fact]
    public void A_ball_on_another_layer_falling_through_scores_nothing()
    {
        using var game = new TestGame(seed: 43);
        var play = FreeThrowPlay.Load(game);
        var ball = Drop(game, play);
        // Changed while the ball is still above the rim, so the layer is the only difference from
        // a scoring drop.
        ball.Layer = Layers.Default;
        game.Host.RunSeconds(0.6);
        Assert.False(ball.IsDestroyed);
        Assert.Equal(0, play.Score.score);
        Assert.Empty(play.Detector.basketballs);
    }

    /// <summary>
    /// The volume equals the speed until it is capped: 0.25 stays 0.25, while 7.5 becomes 0.6.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(7.5f, 0.6f)]
    public void A_bounce_is_as_loud_as_the_ball_is_fast_up_to_0_6(float speed, float volume) =>
        Assert.Equal(volume, Games.Classic.BasketballFreeThrow.Basketball.BounceVolume(speed));

    [Fact]
    public void A_thrown_ball_landing_on_the_court_sounds_its_bounce()
    {
        using var game = new TestGame(seed: 44);
        var play = FreeThrowPlay.Load(game);
        play.Grab();
        var ball = play.Throw(new Vector2(640, 600), holdFrames: 20);
        var sfx = SoundManager.Instance!.sfx!;
        game.Host.RunSeconds(0.5);
        // The throw makes a sound of its own, so a bounce is recognised as a rise above this
        // count, not as any sound at all.
        var quiet = sfx.OneShotCount;
        var bounced = false;
        for (var i = 0; i < 120 && !bounced; i++)
        {
            game.Host.RunFrames(1);
            bounced = sfx.OneShotCount > quiet;
            // The baseline follows the count down as sounds end. If the swish fades from 1 to 0
            // and a bounce brings it back to 1, the rise is still noticed.
            quiet = Math.Min(quiet, sfx.OneShotCount);
        }
        Assert.True(bounced, "a bounce on the court rings");
        // Being this low ties the sound to the court and not to the rim or the board.
        Assert.True(ball.Transform.Position.Y < 1f);
    }

    // A thrown copy let go right above the rim, falling straight in.
    private static Entity Drop(TestGame game, FreeThrowPlay play)
    {
        // The copy stays kinematic for one frame and is then released, so callers receive a ball
        // that has barely begun to fall and can still change it.
        var ball = game.Host.Instantiate(play.Hand.balls[0], BasketballCourt.RimCentre + new Vector3(0, 0.5f, 0));
        game.Host.RunFrames(1);
        ball.Get<Rigidbody>()!.IsKinematic = false;
        return ball;
    }
}
