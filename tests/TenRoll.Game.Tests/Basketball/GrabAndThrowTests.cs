/*
 * Plays the throwing hand by pointer alone: touch a rack ball, drag, release, then inspect the
 * ball's body and the hand's state. Grab and Throw from FreeThrowPlay supply the ordinary gesture,
 * and tests that need exact timing or a refused touch drive the input themselves. A held ball is
 * kinematic and a thrown one is not, which is how the tests tell the two apart.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.BasketballFreeThrow;
using TenRoll.Game.Tests.Fixtures;
using Ball = TenRoll.Game.Games.Classic.BasketballFreeThrow.Basketball;

namespace TenRoll.Game.Tests.Basketball;

public class GrabAndThrowTests
{
    [Fact]
    public void Touching_a_ball_on_the_rack_takes_a_copy_of_its_kind_and_size_that_follows_the_finger()
    {
        using var game = new TestGame(seed: 31);
        var play = FreeThrowPlay.Load(game);
        var rackBall = play.RackBall(2);
        // An unusual size, so the copy can only match by taking its scale from the touched ball.
        rackBall.Transform.LocalScale = new Vector3(1.2f);
        var ball = play.Grab(2);
        Assert.Equal("BasketballGold(Clone)", ball.Entity.Name);
        Assert.Same(rackBall.GetInChildren<MeshRenderer>()!.SharedMaterial, ball.Entity.GetInChildren<MeshRenderer>()!.SharedMaterial);
        Assert.Equal(new Vector3(1.2f), ball.Transform.LocalScale);
        Assert.True(ball.Get<Rigidbody>()!.IsKinematic);
        // Held at the depth of the touched point on the ball's surface.
        var centre = Vector3.Distance(play.Camera.Transform.Position, rackBall.Transform.Position);
        // The lower limit allows the scaled radius, 0.11 × 1.2 = 0.132, plus 0.01 of slack; the
        // upper one rejects a depth measured to the ball's centre.
        Assert.InRange(play.Hand.dist, centre - 0.11f * 1.2f - 0.01f, centre - 0.05f);

        var to = new Vector2(700, 200);
        game.Host.Input.MovePointer(to);
        // Lets the hand take in the new finger position before the approach is measured.
        game.Host.RunFrames(1);
        var target = play.Camera.ScreenPointToRay(to).GetPoint(play.Hand.dist);
        var start = ball.Transform.Position;
        game.Host.RunFrames(1);
        // Each frame it closes 25 × 1/60 of the way to the finger's point.
        Assert.True(Vector3.Distance(ball.Transform.Position, target) < Vector3.Distance(start, target) * 0.6f);
        // With about 0.583 of the distance left after each frame, thirty more frames shrink it to
        // roughly a ten-millionth.
        game.Host.RunFrames(30);
        Assert.True(Vector3.Distance(ball.Transform.Position, target) < 1e-3f);
        Assert.True(ball.rigidBody!.IsKinematic, "it is held until the finger lets go");
    }

    [Fact]
    public void A_still_finger_throws_toward_half_a_unit_above_the_release_point_with_the_set_strength()
    {
        using var game = new TestGame(seed: 32);
        var play = FreeThrowPlay.Load(game);
        play.Grab();
        var release = play.Hand.rayPointPos;
        var ball = play.Throw(new Vector2(640, 150));
        // Read again after the throw, because the point moves with the finger and the drag has
        // changed it since the grab.
        release = play.Hand.rayPointPos;
        var expected = Vector3.Normalize(release + new Vector3(0, 0.5f, 0) - play.Camera.Transform.Position);
        var v = ball.rigidBody!.Velocity;
        Assert.False(ball.rigidBody.IsKinematic);
        Assert.Null(play.Hand.currentBall);
        Assert.True(Vector3.Dot(Vector3.Normalize(v), expected) > 0.999f, $"{Vector3.Normalize(v)} vs {expected}");
        // The strength acts as an impulse: the speed at release is strength divided by mass,
        // compared to one decimal.
        Assert.Equal(play.Hand.strength / ball.rigidBody.Mass, v.Length(), 1);
        Assert.True(SoundManager.Instance!.sfx!.OneShotCount > 0, "the throw swishes");
    }

    [Fact]
    public void A_flick_bends_the_throw_the_way_the_finger_was_going()
    {
        using var game = new TestGame(seed: 33);
        var play = FreeThrowPlay.Load(game);
        play.Grab();
        game.Host.Input.MovePointer(new Vector2(640, 300));
        // Holding still first leaves the jump from 640 to 900 as the only movement the hand can
        // read as a flick.
        game.Host.RunFrames(30);
        game.Host.Input.MovePointer(new Vector2(900, 300));
        game.Host.RunFrames(1);
        game.Host.Input.ReleasePointer();
        // Fetched before the next frame, in which the release clears currentBall.
        var ball = play.Hand.currentBall!;
        game.Host.RunFrames(1);
        // The direction a still finger would give from the same release point, so the extra X can
        // come only from the flick.
        var still = Vector3.Normalize(play.Hand.rayPointPos + new Vector3(0, 0.5f, 0) - play.Camera.Transform.Position);
        Assert.True(Vector3.Normalize(ball.rigidBody!.Velocity).X > still.X + 0.05f, "the throw leans right");
    }

    [Fact]
    public void A_ball_in_flight_or_beyond_5_units_cannot_be_grabbed()
    {
        using var game = new TestGame(seed: 34);
        var play = FreeThrowPlay.Load(game);
        play.Grab();
        var flying = play.Throw(new Vector2(640, 150));
        // Stopped in mid-air, but still a ball in flight: its body is no longer kinematic.
        var body = flying.rigidBody!;
        // Without gravity or speed the ball hangs in place, so the touch can be aimed at it.
        body.UseGravity = false;
        body.Velocity = Vector3.Zero;
        game.Host.RunFrames(2);
        var clones = Clones(game);
        var at = play.ScreenOf(flying.Transform.Position);
        var ray = play.Camera.ScreenPointToRay(at);
        // Proves that the touch ray does reach the ball within 5 units; the refused grab is then
        // due to its being in flight, not to a miss.
        Assert.True(game.Host.Physics.Raycast(ray, 5f, play.Hand.projectileLayer, out var hit) && hit.Entity == flying.Entity);
        game.Host.Input.MovePointer(at);
        game.Host.Input.PressPointer(at);
        game.Host.RunFrames(1);
        Assert.Null(play.Hand.currentBall);
        Assert.Equal(clones, Clones(game));
        game.Host.Input.ReleasePointer();
        game.Host.RunFrames(1);

        // The centre goes to 5.2 units, so even the near side of a ball of radius 0.11 is at about
        // 5.09, still out of reach.
        var far = play.RackBall(0);
        var dir = Vector3.Normalize(far.Transform.Position - play.Camera.Transform.Position);
        // The touch ray starts on the camera's near plane and reaches 5 units from there.
        far.Transform.Position = play.Camera.Transform.Position + dir * (play.Camera.NearClip + 5.2f);
        game.Host.RunFrames(2);
        game.Host.Input.PressPointer(play.ScreenOf(far.Transform.Position));
        game.Host.RunFrames(1);
        Assert.Null(play.Hand.currentBall);
        Assert.Equal(clones, Clones(game));
    }

    [Fact]
    public void The_eleventh_ball_thrown_takes_the_first_away_wherever_it_is()
    {
        using var game = new TestGame(seed: 35);
        var play = FreeThrowPlay.Load(game);
        var thrown = new List<Ball>();
        for (var i = 0; i < 11; i++)
        {
            // Goes round the three rack balls, so the limit of ten is counted over all kinds
            // together.
            play.Grab(i % 3);
            thrown.Add(play.Throw(new Vector2(400 + i * 40, 500), holdFrames: 3));
        }
        // The hand keeps ten; the eleventh throw has already dropped the oldest from its
        // collection.
        Assert.Equal(10, play.Hand.basketballs.Count);
        game.Host.RunFrames(1);
        Assert.True(thrown[0].Entity.IsDestroyed);
        Assert.All(thrown.Skip(1), b => Assert.False(b.Entity.IsDestroyed));
    }

    /// <summary>
    /// Callers compare two counts, so balls that were there before cancel out and only a newly made
    /// copy shows.
    /// </summary>
    internal static int Clones(TestGame game)
    {
        var balls = new List<Ball>();
        game.Host.FindObjectsOfType(balls);
        return balls.Count;
    }
}
