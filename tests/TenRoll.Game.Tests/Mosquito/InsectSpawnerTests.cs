/*
 * Checks how many insects the spawner makes at a time, how long it waits between batches, and
 * where and when they appear. MosquitoPlay loads the scene and Started brings it to a running
 * round; new insects are noticed by the growth of the spawner's pool after each frame.
 */
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Mosquito;

public class InsectSpawnerTests
{
    [Fact]
    public void With_the_default_settings_a_batch_holds_1_to_5_insects_after_a_wait_of_0_7_to_1_5_seconds()
    {
        using var game = new TestGame(seed: 21);
        // The scene keeps the spawner's own defaults.
        var play = MosquitoPlay.Load(game).Started();
        // The maximum is exclusive, so 1 and 6 give batches of one to five.
        Assert.Equal((1, 6, 0.5f), (play.Spawner.minPerBatch, play.Spawner.maxPerBatch, play.Spawner.minTimeBetweenSpawns));
        var sizes = new HashSet<int>();
        var count = play.Spawner.pool.Count;
        var last = game.Host.Time.Time;
        var batches = 0;
        // The longest regular wait is 1.5 seconds, so three without a batch end the loop, and the
        // count of 20 below then fails instead of the test hanging.
        while (game.Host.Time.Time - last < 3 && batches < 20)
        {
            game.Host.RunFrames(1);
            var n = play.Spawner.pool.Count - count;
            if (n == 0) continue;
            var wait = game.Host.Time.Time - last;
            Assert.InRange(n, 1, 5);
            // The wait grows with the batch: 0.5 s and 0.2 s an insect (a frame late when the room is crowded).
            Assert.InRange(wait, 0.5 + n * 0.2 - 0.02, 0.5 + n * 0.2 + 0.04);
            sizes.Add(n);
            count = play.Spawner.pool.Count;
            last = game.Host.Time.Time;
            batches++;
        }
        Assert.Equal(20, batches);
        // All five sizes have to turn up within twenty batches, which rests on the seed chosen
        // above.
        Assert.Equal([1, 2, 3, 4, 5], sizes.Order());
    }

    [Fact]
    public void Insects_appear_inside_the_box_as_children_of_the_spawner_and_only_while_the_round_runs()
    {
        using var game = new TestGame(seed: 4);
        var play = MosquitoPlay.Load(game);
        // The scene is loaded but the round is not started, so three seconds must pass without an
        // insect.
        game.Host.RunSeconds(3);
        Assert.Empty(play.Spawner.pool);
        play.Started();
        game.Host.RunSeconds(4);
        Assert.NotEmpty(play.Spawner.pool);
        var bounds = play.Spawner.collider!.Bounds;
        foreach (var e in play.Spawner.pool)
        {
            Assert.Same(play.Spawner.Entity, e.Parent);
            Assert.EndsWith("(Clone)", e.Name, StringComparison.Ordinal);
        }
        foreach (var insect in play.LiveInsects())
        {
            var p = insect.Transform.Position;
            // Positions are read after the insects have had time to fly, not at birth, so a margin
            // of 0.6 units around the box is allowed.
            Assert.InRange(p.X, bounds.Min.X - 0.6f, bounds.Max.X + 0.6f);
            Assert.InRange(p.Y, bounds.Min.Y - 0.6f, bounds.Max.Y + 0.6f);
            Assert.InRange(p.Z, bounds.Min.Z - 0.6f, bounds.Max.Z + 0.6f);
        }
    }
}
