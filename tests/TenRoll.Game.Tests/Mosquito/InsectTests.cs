/*
 * Follows the first insect of a round through its growth, its flight to a destination, the hover
 * there and the next flight. Both tests start a round, run frames until the pool holds an insect,
 * and then read its scale, velocity, destination and animation state after each frame.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic.Mosquito;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Mosquito;

public class InsectTests
{
    [Fact]
    public void An_insect_grows_from_nothing_to_its_size_in_about_a_tenth_of_it_in_seconds_and_only_then_flies()
    {
        using var game = new TestGame(seed: 5);
        var play = MosquitoPlay.Load(game).Started();
        while (play.Spawner.pool.Count == 0) game.Host.RunFrames(1);
        var insect = play.Spawner.pool[0].Get<Insect>()!;
        var body = insect.Get<Rigidbody>()!;
        var animator = insect.Get<Animator>()!;
        var born = game.Host.Time.Time;
        Assert.True(insect.scale.X > 1f, "the template is bigger than one unit");
        var sizes = new List<float>();
        // Growth is watched on X alone, and the loop ends in the frame in which the full size is
        // reached or passed.
        while (insect.Transform.LocalScale.X < insect.scale.X)
        {
            game.Host.RunFrames(1);
            sizes.Add(insect.Transform.LocalScale.X);
            Assert.Equal(Vector3.Zero, body.Velocity);
            Assert.Equal("Idle", animator.GetCurrentAnimatorStateInfo(0).Name);
        }
        var grown = game.Host.Time.Time - born;
        // The size grows by ten units a second, so an insect of scale 2 needs 0.2 seconds; the
        // tolerance is a little over two frames.
        Assert.InRange(grown, insect.scale.X / 10f - 0.04, insect.scale.X / 10f + 0.04);
        Assert.True(sizes[0] <= 0.45f, $"it starts small: {sizes[0]}");
        // A list equal to its own sorted copy shows that the insect never shrank on the way.
        Assert.Equal(sizes.Order(), sizes);
        // The last growth step may overshoot a little; the next step sets the size exactly.
        game.Host.RunFrames(2);
        Assert.Equal(insect.scale, insect.Transform.LocalScale);
        game.Host.RunSeconds(0.2);
        Assert.Equal("Fly", animator.GetCurrentAnimatorStateInfo(0).Name);
        Assert.True(body.Velocity.Length() > 0.3f, "it flies toward its destination");
    }

    [Fact]
    public void It_flies_to_its_destination_hovers_there_and_flies_on()
    {
        using var game = new TestGame(seed: 6);
        var play = MosquitoPlay.Load(game).Started();
        while (play.Spawner.pool.Count == 0) game.Host.RunFrames(1);
        var insect = play.Spawner.pool[0].Get<Insect>()!;
        var animator = insect.Get<Animator>()!;
        var seenIdle = false;
        var destinations = new HashSet<Vector3>();
        for (var i = 0; i < 60 * 8; i++)
        {
            game.Host.RunFrames(1);
            destinations.Add(insect.destination);
            // Idle is also the state while the insect grows, so it counts as hovering only after
            // the destination has changed at least once.
            if (animator.GetCurrentAnimatorStateInfo(0).Name == "Idle" && destinations.Count > 1) seenIdle = true;
            // A zero destination means none has been chosen yet, so it isn't held to the box.
            if (insect.destination != Vector3.Zero) Assert.True(play.Spawner.collider!.Bounds.Contains(insect.destination));
        }
        Assert.True(seenIdle, "it hovers when it arrives");
        // The zero from before the first flight may be one of the entries, so three ensure at
        // least two real destinations.
        Assert.True(destinations.Count >= 3, $"it keeps flying on: {destinations.Count} destinations");
    }
}
