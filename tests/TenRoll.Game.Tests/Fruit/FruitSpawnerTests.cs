/*
 * Checks the size and timing of the batches of fruits, where and how they are thrown, and that the
 * spawner stops when the clock is at zero. Batches aren't announced, so the tests notice them by
 * the growth of fruitPool from one frame to the next. Fixed seeds keep the random throws
 * repeatable.
 */
using System.Numerics;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Tests.Fruit;

public class FruitSpawnerTests
{
    [Fact]
    public void Batches_hold_one_to_five_fruits_after_a_pause_of_half_a_second_and_a_fifth_per_fruit()
    {
        using var round = new FruitRound(seed: 3).Playing();
        // The upper limit is exclusive: 6 here means at most five fruits in a batch.
        Assert.Equal(6, round.Spawner.maxFruitsPerBatch);
        // Each batch lands in one frame; the frames between them are the pauses.
        var batches = new List<(int Size, int Frame)>();
        var seen = 0;
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            round.Step();
            var thrown = round.Spawner.fruitPool.Count;
            if (thrown > seen) batches.Add((thrown - seen, frame));
            seen = thrown;
        }
        // Even if each pause were the longest, 1.5 seconds, twenty seconds would hold about 13
        // batches.
        Assert.True(batches.Count > 12, $"{batches.Count} batches");
        Assert.All(batches, b => Assert.InRange(b.Size, 1, 5));
        Assert.Contains(batches, b => b.Size == 1);
        Assert.Contains(batches, b => b.Size == 5);
        for (var i = 1; i < batches.Count; i++)
        {
            var pause = (batches[i].Frame - batches[i - 1].Frame) / 60f;
            // The pause depends on the batch that ends it, not the one before: three fruits come
            // after 0.5 + 0.6 = 1.1 seconds, or 66 frames. The tolerance is a little over one
            // frame.
            Assert.Equal(0.5f + 0.2f * batches[i].Size, pause, 0.02f);
        }
    }

    [Fact]
    public void Fruits_start_between_the_markers_and_fly_up_leaning_at_most_a_fifth_of_the_way_off_straight()
    {
        using var round = new FruitRound(seed: 5).Playing();
        round.StepUntil(() => round.Spawner.fruitPool.Count >= 20, 3000);
        var spawner = round.Spawner;
        round.Step(2);
        foreach (var fruit in spawner.fruitPool)
        {
            Assert.Same(spawner.Entity, fruit.Parent);
            Assert.Equal(13, fruit.Layer);
        }
        // A fresh batch: its fruits are still where they were put, and moving after the next step.
        var before = spawner.fruitPool.Count;
        round.StepUntil(() => spawner.fruitPool.Count > before, 200);
        for (var i = before; i < spawner.fruitPool.Count; i++)
        {
            var at = spawner.fruitPool[i].Transform.Position;
            Assert.InRange(at.X, spawner.westPoint!.Transform.Position.X, spawner.eastPoint!.Transform.Position.X);
            Assert.InRange(at.Z, spawner.southPoint!.Transform.Position.Z, spawner.northPoint!.Transform.Position.Z);
            Assert.Equal(spawner.Transform.Position.Y, at.Y, 3);
        }
        // The fruits must be moving before the lean is measured, as normalizing a zero velocity
        // gives no usable direction.
        round.Step(2);
        for (var i = before; i < spawner.fruitPool.Count; i++)
        {
            var v = spawner.fruitPool[i].Get<Rigidbody>()!.Velocity;
            var lean = MathF.Acos(Vector3.Dot(Vector3.Normalize(v), Vector3.UnitY)) * 180f / MathF.PI;
            // A fifth of a half turn is 36 degrees, one less than the limit.
            Assert.InRange(lean, 0f, 37f);
            Assert.InRange(v.Y, 8f, 16f);
        }
    }

    [Fact]
    public void Once_the_clock_is_at_zero_the_spawner_throws_no_further_batch()
    {
        using var round = new FruitRound().Playing();
        round.Step(200);
        // The clock stops short of ending the round, so only the spawner's own check is seen.
        round.Timer.StopAllRoutines();
        round.Timer.timeLeft = 0f;
        // A batch may already be waiting out its pause, at most 1.5 seconds or 90 frames, so it
        // gets time to come before the count is taken.
        round.Step(100);
        var thrown = round.Spawner.fruitPool.Count;
        round.Step(600);
        Assert.Equal(thrown, round.Spawner.fruitPool.Count);
    }
}
