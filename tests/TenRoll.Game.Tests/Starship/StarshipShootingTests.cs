/*
 * Checks when the ship fires, from which gun, and what a shot does to what it hits. Touches and
 * keys go in through the host's input, frames are stepped, and the live PlasmaBall objects are
 * counted or compared with the gun points. Targets are placed on a gun's line, at plus or minus
 * GunX, and the touch is made on the matching half of the screen. Counts are taken soon after
 * firing, since a shot removes itself after about 90 frames.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.Starship;

namespace TenRoll.Game.Tests.Starship;

public class StarshipShootingTests
{
    [Fact]
    public void A_new_finger_fires_for_itself_and_for_each_finger_held_and_lifting_fires_nothing()
    {
        using var r = new StarshipRound();
        r.Touch(0, r.Width * 0.2f);
        Assert.Single(r.All<PlasmaBall>());
        r.Touch(1, r.Width * 0.8f);
        var shots = r.All<PlasmaBall>();
        // One shot from the first touch, then two from the second: finger 0, still held, fires
        // left again and finger 1 fires right. That makes two left of the ship and one right.
        Assert.Equal(3, shots.Count);
        var x = r.Ship.Transform.Position.X;
        Assert.Equal(2, shots.Count(s => s.Transform.Position.X < x));
        Assert.Single(shots, s => s.Transform.Position.X > x);
        r.Lift(1);
        r.Game.Step(2);
        Assert.Equal(3, r.All<PlasmaBall>().Count);
    }

    [Theory]
    [InlineData(Key.F, true)]
    [InlineData(Key.J, false)]
    [InlineData(Key.Space, false)]
    public void A_tap_key_fires_one_shot_from_its_hands_side_and_the_steering_keys_fire_none(Key key, bool left)
    {
        using var r = new StarshipRound();
        var input = r.Game.Host.Input;
        input.KeyPress(Key.A);
        input.KeyPress(Key.D);
        r.Game.Step(2);
        Assert.Empty(r.All<PlasmaBall>());
        input.KeyPress(key);
        r.Game.Step(1);
        var shot = Assert.Single(r.All<PlasmaBall>());
        // Read after the step, as the ship is moving and its gun points move with it.
        var muzzle = (left ? r.Ship.leftGunPoint : r.Ship.rightGunPoint)!.Position;
        Assert.True(Vector3.Distance(muzzle, shot.Transform.Position) < 2f, $"shot at {shot.Transform.Position}, muzzle at {muzzle}");
    }

    [Fact]
    public void A_touch_at_exactly_half_the_width_fires_from_the_right_gun_and_the_shot_lives_a_second_and_a_half()
    {
        using var r = new StarshipRound();
        r.Touch(0, r.Width / 2f);
        var shot = Assert.Single(r.All<PlasmaBall>());
        var muzzle = r.Ship.rightGunPoint!.Position;
        Assert.True(Vector3.Distance(muzzle, shot.Transform.Position) < 2f, $"shot at {shot.Transform.Position}, muzzle at {muzzle}");
        // Sent off sideways, where nothing is in the way.
        shot.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        // The quarter turn takes +Z to -X, so from x = -40 the shot flies further away from the
        // course.
        shot.Transform.Position = new Vector3(-40f, 0f, r.Ship.Transform.Position.Z);
        r.Game.Step(85);
        Assert.True(shot.IsAlive());
        // Touch itself steps one frame, so the shot is alive at frame 86 and gone by frame 92; 1.5
        // s at 60 frames a second is frame 90.
        r.Game.Step(6);
        Assert.False(shot.IsAlive());
    }

    [Fact]
    public void A_shot_at_an_asteroid_explodes_and_leaves_it_whole()
    {
        using var r = new StarshipRound();
        var rock = r.RockAhead(new Vector3(Scenes.Starship.StarshipShip.GunX, 0f, 25f));
        r.Touch(0, r.Width * 0.9f);
        r.Game.StepUntil(() => r.All<PlasmaBall>().Count == 0, 60);
        Assert.NotNull(r.Game.Host.Find("Explosion(Clone)"));
        // Whole means still alive with its collider on, so the rock can still be hit.
        Assert.True(rock.IsAlive() && r.IsOn(rock.Get<Collider>()));
        Assert.Equal(0, r.Game.Score.score);
        Assert.True(r.Ship.engineRunning);
    }

    [Fact]
    public void A_shot_at_an_alien_scores_200_and_the_alien_is_gone()
    {
        using var r = new StarshipRound();
        // Start and destination are set to the same point, so the alien does not drift off the
        // left gun's line before the shot arrives.
        var alien = r.AlienAt(new Vector3(-Scenes.Starship.StarshipShip.GunX, 0f, 30f));
        r.Touch(0, r.Width * 0.1f);
        r.Game.StepUntil(() => !alien.IsAlive(), 60);
        Assert.Equal(200, r.Game.Score.score);
        Assert.NotNull(r.Game.Host.Find("Gold(Clone)"));
        Assert.Empty(r.All<PlasmaBall>());
    }

    [Fact]
    public void During_the_count_down_the_ship_stands_and_touches_fire_nothing()
    {
        using var r = new StarshipRound(running: false);
        var start = r.Ship.Transform.Position;
        r.Touch(0, r.Width * 0.2f);
        // The finger stays down all this time, so a held touch is covered as well as a new one.
        r.Game.Step(60);
        Assert.Empty(r.All<PlasmaBall>());
        Assert.Equal(start, r.Ship.Transform.Position);
        Assert.Equal(0f, r.Ship.speed);
    }
}
