/*
 * Checks that pointing the mouse at a fruit cuts it, and that distance, layer or a round not in
 * play prevents the cut. The slicing tests put a motionless fruit ahead of the camera, step a
 * frame, aim the pointer at it and step again, since the blade sees a pointer move only in the
 * next frame. The last two tests cover the trail drawn at the pointer and the motion each fruit
 * records for itself.
 */
using System.Numerics;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Fruit.FruitSlice;
using TenRoll.Game.Games.Fruit.FruitSlice.Content;

namespace TenRoll.Game.Tests.Fruit;

public class FruitSlicingTests
{
    [Fact]
    public void The_mouse_over_a_fruit_slices_it_into_two_halves_that_fly_apart_with_juice_for_100_points_and_one_sound()
    {
        using var round = new FruitRound().Playing();
        var fruit = round.HeldFruit(round.Ahead(10f));
        round.Step();
        var own = round.Sound.myAudio!;
        // Counted just before the cut, so that the check below sees only the sound which the cut
        // adds.
        var sounds = own.OneShotCount;
        // Kept now because the cut destroys the fruit, and both the halves and the juice are
        // compared with this place.
        var at = fruit.Transform.Position;
        round.PointAt(at);
        round.Step();

        Assert.Equal(100, round.Data.score);
        Assert.Equal("100", round.Ui.score!.Text);
        Assert.Equal(sounds + 1, own.OneShotCount);
        Assert.True(fruit.IsDestroyed);
        var sliced = round.Host.Find("WatermelonSliced(Clone)")!;
        // The sliced copy stands at the root of the scene, not under the spawner as thrown fruits
        // do.
        Assert.Null(sliced.Parent);
        Assert.Equal(at, sliced.Transform.Position);
        var a = sliced.Transform.GetChild(0);
        var b = sliced.Transform.GetChild(1);
        Assert.NotNull(a.Entity.Get<Rigidbody>());
        Assert.NotNull(b.Entity.Get<Rigidbody>());
        // Measured in the frame of the cut, as the base for the distance the halves must gain in
        // the frames that follow.
        var gap = Vector3.Distance(a.Position, b.Position);
        round.Step();
        var juice = round.Host.Find("JuiceSpray")!.Get<ParticleEffect>()!;
        Assert.True(juice.ParticleCount >= 30, "a splash of juice");
        Assert.Equal(FruitKinds.Watermelon.Juice, juice.StartColor);
        Assert.True(Vector3.Distance(at, juice.Transform.Position) < 0.01f);
        round.Step(20);
        Assert.True(Vector3.Distance(a.Position, b.Position) > gap + 0.5f, "the halves fly apart");
        Assert.True(a.Entity.Get<Rigidbody>()!.Velocity.Length() > 1f);

        // Four hundred frames are over six and a half seconds, an upper limit for the clean-up and
        // not its exact moment.
        round.Step(400);
        Assert.True(sliced.IsDestroyed, "the halves clear themselves away");
    }

    [Theory]
    [InlineData(14f, true)]
    [InlineData(16f, false)]
    public void The_blade_reaches_fifteen_units(float distance, bool sliced)
    {
        using var round = new FruitRound().Playing();
        // The distance is to the fruit's centre, and a ray meets the surface sooner, so the two
        // cases stand a full unit either side of 15.
        var fruit = round.HeldFruit(round.Ahead(distance), kind: 1);
        round.Step();
        round.PointAt(fruit.Transform.Position);
        round.Step(2);
        Assert.Equal(sliced, fruit.IsDestroyed);
        Assert.Equal(sliced ? 100 : 0, round.Data.score);
    }

    [Fact]
    public void A_fruit_off_the_fruit_layer_is_not_sliced_even_when_the_ray_sees_it()
    {
        using var round = new FruitRound().Playing();
        var player = PlayerController_FruitSlice.Instance!;
        // The mask is widened so that the ray can hit the default layer; what then spares the
        // fruit is its own layer and not a missed ray.
        player.layerMask = Layers.DefaultRaycastLayers;
        var fruit = round.HeldFruit(round.Ahead(10f));
        fruit.Layer = Layers.Default;
        round.Step();
        round.PointAt(fruit.Transform.Position);
        round.Step(2);
        Assert.False(fruit.IsDestroyed);
        Assert.Equal(0, round.Data.score);
    }

    [Fact]
    public void Nothing_is_sliced_before_the_play_starts_or_after_the_round_ended()
    {
        using var round = new FruitRound();
        round.Step(30);
        var early = round.HeldFruit(round.Ahead(10f));
        round.Step();
        round.PointAt(early.Transform.Position);
        round.Step(2);
        Assert.False(early.IsDestroyed);
        // The pointer still rests on this fruit, so leaving it there would let it be cut, and
        // scored, once play begins.
        round.Host.Destroy(early);

        round.Playing();
        round.Data.AddScore(round.Data.highscore);
        round.Step(3);
        Assert.False(round.App.gamePlay);
        var late = round.HeldFruit(round.Ahead(9f), kind: 2);
        round.Step();
        round.PointAt(late.Transform.Position);
        round.Step(2);
        Assert.False(late.IsDestroyed);
        // The score must stay at the target exactly; one more cut would have added 100.
        Assert.Equal(round.Data.highscore, round.Data.score);
    }

    [Fact]
    public void The_blade_trail_follows_the_pointer_at_its_distance_along_the_ray()
    {
        using var round = new FruitRound();
        round.Step();
        var player = PlayerController_FruitSlice.Instance!;
        round.Host.Input.MovePointer(new Vector2(300, 200));
        round.Step();
        var ray = round.Camera.ScreenPointToRay(new Vector2(300, 200));
        var trail = player.Transform.GetChild(0);
        // The trail's place is a fixed distance along the pointer's ray, so it needs no fruit
        // under the pointer.
        Assert.Equal(ray.GetPoint(player.trailDist), player.rayPointPos);
        Assert.Equal(player.rayPointPos, trail.Position);
        Assert.Equal(trail.Position, trail.Entity.Get<LineRenderer>()!.GetPosition(0));
    }

    [Fact]
    public void A_fruit_keeps_its_motion_of_the_last_frame()
    {
        using var round = new FruitRound().Playing();
        round.StepUntil(() => round.Spawner.fruitPool.Count > 0, 200);
        var fruit = round.Spawner.fruitPool[0].Get<Games.Fruit.FruitSlice.Fruit>()!;
        round.Step(10);
        var before = fruit.Transform.Position;
        round.Step();
        Assert.Equal(fruit.Transform.Position - before, fruit.deltaVector);
        // After the step prevPos already equals the present position, so the motion has to be
        // taken from deltaVector and not worked out again from prevPos.
        Assert.Equal(fruit.Transform.Position, fruit.prevPos);
        Assert.True(fruit.deltaVector.Y != 0f);
    }
}
