/*
 * Plays the hand's side of the game through pointer input: taking a copy of a lying ball, carrying
 * it, throwing it, and reading the arc that foretells the throw. Each test loads its own scene
 * with the spawner stopped, so no stray animal can get in a ball's way. A ball's rigid body tells
 * its stage: kinematic while held, not kinematic in flight, kinematic again once it is spent at
 * its first touch.
 */
using System.Numerics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

public class CatchPangHandTests
{
    [Fact]
    public void A_touch_on_a_ball_takes_a_copy_of_its_kind_that_follows_the_finger()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var lying = pang.LyingBall("Blue");
        pang.Press(pang.OnScreen(lying.Transform.Position));
        var held = pang.Hand.currentBall!;
        Assert.Equal("BlueBall(Clone)", held.Name);
        Assert.Same(lying.Get<MeshRenderer>()!.SharedMaterial, held.Get<MeshRenderer>()!.SharedMaterial);
        // The copy hangs half a unit nearer to the camera than the ball that was touched: a ball 3
        // units away gives a dist of 2.5.
        Assert.Equal(Vector3.Distance(pang.Cam.Transform.Position, lying.Transform.Position) - 0.5f, pang.Hand.dist, 4);
        Assert.True(lying.ActiveInHierarchy, "the touched ball stays where it lies");

        pang.MoveTo(new Vector2(900, 300));
        // The held ball sits on the pointer's ray at the distance fixed by the press, so moving
        // the finger changes its direction from the camera but not how far away it is.
        var ray = pang.Cam.ScreenPointToRay(new Vector2(900, 300));
        Assert.Equal(ray.GetPoint(pang.Hand.dist), held.Transform.Position);
        Assert.True(held.rigidBody!.IsKinematic);
    }

    [Fact]
    public void A_touch_off_the_balls_or_on_a_ball_out_of_reach_takes_nothing_and_a_release_throws_nothing()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        pang.Press(new Vector2(640, 60));
        Assert.Null(pang.Hand.currentBall);
        pang.Release();

        var far = pang.LyingBall("Red");
        far.Transform.Position = new Vector3(0, 1.2f, 6.5f);
        game.Host.RunFrames(2);
        // The press is aimed at the ball's own place on the screen, so it is the distance that
        // makes it fail, not the aim.
        pang.Press(pang.OnScreen(far.Transform.Position));
        Assert.Null(pang.Hand.currentBall);
        pang.Release();
        // The balls on the pile carry no Ball component, so zero means that neither press made a
        // copy and neither release left one flying.
        Assert.Equal(0, pang.Count<Ball>());
    }

    [Fact]
    public void A_throw_with_a_still_finger_leaves_along_the_line_from_the_camera_at_the_throws_strength()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        pang.Press(pang.OnScreen(pang.LyingBall("Yellow").Transform.Position));
        var ball = pang.Hand.currentBall!;
        pang.MoveTo(new Vector2(700, 250), 3);
        // The aim is read before the release, while the hand still holds the ball and its point on
        // the ray belongs to this throw.
        var aim = Vector3.Normalize(pang.Hand.rayPointPos - pang.Cam.Transform.Position);
        pang.Release();
        Assert.Null(pang.Hand.currentBall);
        Assert.False(ball.rigidBody!.IsKinematic);
        game.Host.RunFrames(2);
        var v = ball.rigidBody.Velocity;
        // Gravity changes only the vertical speed, so the heading is compared with Y taken out. X
        // and Z must then match strength times aim closely, while Y may have lost up to 0.5 in the
        // two frames.
        var flat = Vector3.Normalize(v with { Y = 0 });
        Assert.Equal(Vector3.Normalize(aim with { Y = 0 }).X, flat.X, 3);
        Assert.Equal(pang.Hand.strength * aim.X, v.X, 2);
        Assert.Equal(pang.Hand.strength * aim.Z, v.Z, 2);
        Assert.InRange(v.Y, pang.Hand.strength * aim.Y - 0.5f, pang.Hand.strength * aim.Y);
    }

    [Fact]
    public void A_quick_click_on_a_lying_ball_still_throws_it_and_frees_the_hand()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var at = pang.OnScreen(pang.LyingBall("Blue").Transform.Position);
        // Press and release are both given before a frame runs, unlike with the fixture's Press
        // and Release, which run a frame each.
        game.Host.Input.MovePointer(at);
        game.Host.Input.PressPointer(at);
        game.Host.Input.ReleasePointer();
        // The press lands on one tick and its release on the next.
        game.Host.RunFrames(2);
        var thrown = new List<Ball>();
        game.Host.FindObjectsOfType(thrown);
        var ball = Assert.Single(thrown);
        Assert.Null(pang.Hand.currentBall);
        Assert.False(ball.rigidBody!.IsKinematic, "it flies");
        game.Host.RunFrames(5);
        // After five frames the ball may be in flight or may already have struck something and
        // gone, so either passes; a ball left hanging still would fail.
        Assert.True(ball.rigidBody.Velocity.Length() > 1f || ball.Entity.IsDestroyed);

        // The hand can take the next ball at once: nothing hangs in front of the pile.
        pang.Press(at);
        Assert.NotNull(pang.Hand.currentBall);
    }

    [Fact]
    public void While_a_ball_is_held_the_arc_shows_the_flight_the_throw_then_takes()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var arc = game.Entity("AimArc").Get<LineRenderer>()!;
        Assert.False(arc.Enabled, "no ball, no arc");
        pang.Press(pang.OnScreen(pang.LyingBall("Red").Transform.Position));
        var ball = pang.Hand.currentBall!;
        // Held still at the release point, so the swipe adds nothing.
        pang.MoveTo(new Vector2(640, 230), 4);
        Assert.True(arc.Enabled);
        // Copied into an array, so that the flight is held against the arc as it stood before the
        // release, whatever happens to the line afterwards.
        var predicted = arc.Positions.ToArray();
        Assert.Equal(ball.Transform.Position, predicted[0]);

        // Frames of one physics step each: after n of them the ball has flown n steps.
        const float step = 0.02f;
        game.Host.Input.ReleasePointer();
        game.Host.RunFrames(1, step);
        Assert.False(arc.Enabled || game.IsShown("AimLanding"), "let go, the arc goes");
        // The arc has one point for every stepsPerPoint physics steps, so running that many frames
        // of one step each carries the ball from one predicted point to the next.
        var perPoint = game.Entity("AimArc").Get<AimArc>()!.stepsPerPoint;
        var point = 0;
        while (true)
        {
            game.Host.RunFrames(perPoint, step);
            // The ball turns kinematic where it comes down, which is mostly between two points of
            // the arc. The loop therefore leaves before comparing, and the landing is checked on
            // its own below.
            if (ball.rigidBody!.IsKinematic) break;
            point++;
            Assert.True(Vector3.Distance(predicted[point], ball.Transform.Position) < 0.02f,
                $"point {point}: the arc says {predicted[point]}, the ball is at {ball.Transform.Position}");
        }
        Assert.True(point >= 10, "a long throw");
        // The arc ends on the grass where the ball comes down.
        var landed = ball.Transform.Position;
        Assert.True(predicted[^1].Y < 0.01f, $"the arc ends at {predicted[^1]}");
        // Only the distance along the ground counts here; the arc's final height has its own check
        // above.
        Assert.True(new Vector2(predicted[^1].X - landed.X, predicted[^1].Z - landed.Z).Length() < 0.4f,
            $"the arc ends at {predicted[^1]}, the ball came down at {landed}");
    }

    [Fact]
    public void The_arc_s_ring_lights_up_when_the_throw_would_meet_an_animal()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var arc = game.Entity("AimArc").Get<AimArc>()!;
        var ring = arc.landing!.Get<MeshRenderer>()!;
        pang.Press(pang.OnScreen(pang.LyingBall("Yellow").Transform.Position));
        pang.MoveTo(new Vector2(640, 250), 3);
        Assert.False(arc.OnTarget);
        Assert.Equal(arc.landingColor, ring.Material.Color);
        // Where the throw would land on empty grass. An animal is then put on that very spot with
        // the finger unmoved, so the animal alone accounts for the change of the ring.
        var landing = arc.LandingPoint;

        pang.Animal(0, landing with { Y = 0f });
        game.Host.RunFrames(1);
        Assert.True(arc.OnTarget);
        Assert.Equal(arc.onTargetColor, ring.Material.Color);
        // The animal's body reaches towards the camera from the spot it stands on, so the arc
        // meets it earlier, at a smaller Z.
        Assert.True(arc.LandingPoint.Z < landing.Z, "the arc stops at the animal");
    }

    [Fact]
    public void A_ball_that_lands_on_the_grass_misses_with_a_sound_and_a_puff_and_is_gone_2_s_later()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        pang.Press(pang.OnScreen(pang.LyingBall("Red").Transform.Position));
        var ball = pang.Hand.currentBall!;
        // Low on the screen, so the throw is short and comes down on the grass; the three frames
        // at rest keep the move itself from adding a swipe.
        pang.MoveTo(new Vector2(150, 560), 3);
        pang.Release();
        for (var i = 0; i < 120 && ball.rigidBody!.IsKinematic == false; i++) game.Host.RunFrames(1);
        Assert.True(ball.rigidBody!.IsKinematic, "spent at its first touch");
        Assert.True(ball.Transform.Position.Y < 0.3f, "on the grass");
        Assert.NotNull(ball.Transform.Find("MissEffect(Clone)"));
        // The "or" belongs to the pattern, so either clip name will do, but only on a player that
        // is playing.
        Assert.Contains(pang.Sound.sfxPlayer, p => p.IsPlaying && p.Clip?.Name is "Thud" or "Plop");
        Assert.Equal(0, pang.Data.score);
        // Slightly more than the 2 s, so that the frame that removes the ball has surely run.
        game.Host.RunSeconds(2.05);
        Assert.True(ball.Entity.IsDestroyed);
    }
}
