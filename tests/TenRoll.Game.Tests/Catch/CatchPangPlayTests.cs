/*
 * Checks what happens between balls, animals and the player: points for a hit, points lost to a
 * strike, an animal's walk and attack, and where and how often animals appear. Tests about a
 * single animal stop the spawner and place their own; the spawning tests let it run. The score in
 * the data manager is the common measure, and distances are counted from the player, who stands at
 * the origin.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Catch;

public class CatchPangPlayTests
{
    [Fact]
    public void A_pig_worth_10_hit_7_38_from_the_player_adds_73_and_goes_with_its_last_hit_point()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var pig = pang.Animal(0, new Vector3(0, 0, 7.38f));
        Assert.Equal(10f, pig.points);
        Assert.Equal(7.38f, pig.GetDistanceToPlayer(), 4);
        // The ball starts just 1.58 units in front of the pig, so the hit is certain. It also
        // shows that the score goes by the pig's distance from the player, not by the length of
        // the flight.
        var ball = game.Host.Instantiate(pang.Hand.balls[0], new Vector3(0, 0.5f, 5.8f));
        game.Host.RunFrames(1);
        ball.Get<Ball>()!.Throw(Vector3.UnitZ, 12f);
        for (var i = 0; i < 30 && pang.Data.score == 0; i++) game.Host.RunFrames(1);

        // 10 points × 7.38 units = 73.8, and the fraction is dropped.
        Assert.Equal(73, pang.Data.score);
        Assert.Equal("73", game.Entity("Score").Get<TenRoll.Engine.UI.TextLabel>()!.Text);
        game.Host.RunFrames(1);
        Assert.True(pig.Entity.IsDestroyed);
        Assert.True(game.Log.Contains("왜 안맞냐구?") && game.Log.Contains("이게뭐냐구??"));
        Assert.NotNull(ball.Transform.Find("HitEffect(Clone)"));
        // The ball is hidden at once but lives on for about 2 s, since the hit effect is its child
        // and would go with it.
        Assert.False(ball.Get<MeshRenderer>()!.Enabled);
        game.Host.RunSeconds(2.1);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void Two_quick_strikes_each_cost_points_never_below_0_and_restart_the_flash()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var pig = pang.Animal(0, new Vector3(0, 0, 6));
        // A strike costs 20: the first takes 30 to 10, and the second would give -10 but stops at
        // 0.
        pang.Data.AddScore(30);
        pig.HitPlayer();
        Assert.Equal(10, pang.Data.score);
        game.Host.RunFrames(3);
        var flash = pang.Hand.playerHit!;
        Assert.InRange(flash.Alpha, 0.1f, 0.99f);
        pig.HitPlayer();
        Assert.Equal(0, pang.Data.score);
        // The flash was already fading from the first strike, so a full 1 shows that the second
        // began it anew instead of letting the old fade run on.
        Assert.Equal(1f, flash.Alpha);
        game.Host.RunSeconds(0.2);
        Assert.Equal(0f, flash.Alpha);
    }

    [Fact]
    public void An_animal_walks_up_to_the_player_and_its_attack_animation_strikes()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game).Started(spawning: false);
        var pig = pang.Animal(0, new Vector3(1, 0, 6), walks: true);
        var animator = pig.animator!;
        var model = pig.Entity.Transform.Find("Model")!;
        game.Host.RunSeconds(0.5);
        Assert.Equal(AnimalStates.Walk, animator.GetCurrentAnimatorStateInfo(0).Name);
        Assert.True(animator.GetBool("Running"));
        Assert.True(pig.GetDistanceToPlayer() < 6f);
        for (var i = 0; i < 600 && pig.GetDistanceToPlayer() > Animal.AttackDistance; i++) game.Host.RunFrames(1);
        // One more frame, so that the animal can act on having come within reach and switch to its
        // attack.
        game.Host.RunFrames(1);
        Assert.Equal(AnimalStates.Attack, animator.GetCurrentAnimatorStateInfo(0).Name);
        Assert.True(pig.navMeshAgent!.IsStopped && animator.GetBool("Attacking") && !animator.GetBool("Running"));

        pang.Data.AddScore(100);
        var stands = pig.Transform.Position;
        // The largest offset seen in all the frames, because the model swings back after a strike
        // and a single look at the end could miss it.
        var lunge = 0f;
        for (var i = 0; i < 180; i++)
        {
            game.Host.RunFrames(1);
            lunge = MathF.Max(lunge, model.LocalPosition.Z);
        }
        // 100 - 2 × 20 = 60, so exactly two strikes land within the 180 frames.
        Assert.Equal(60, pang.Data.score);
        Assert.True(lunge > 0.3f, "the model lunges forward in each strike");
        // The animation moves the model inside the animal, while the animal itself keeps its
        // place.
        Assert.Equal(stands, pig.Transform.Position);
    }

    [Fact]
    public void Of_three_templates_only_the_first_two_come_up_one_a_second_in_the_spawn_area()
    {
        using var game = new TestGame();
        var pang = CatchPangFixture.Load(game);
        var spawner = pang.Spawner;
        Assert.Empty(spawner.animalPool);
        // Shortened while the pool is still empty and before the round starts, so that each spawn
        // picks from these three.
        spawner.cuteAnimals = spawner.cuteAnimals[..3];
        pang.Started();
        game.Host.RunSeconds(9.95);
        // The first animal comes as the clock starts and one follows each second: 1 + 9 = 10 in
        // 9.95 s, with 11 allowed for the frames around the start.
        Assert.InRange(spawner.animalPool.Count, 10, 11);
        Assert.All(spawner.animalPool, a => Assert.Contains(a.Name, new[] { "Pig(Clone)", "Sheep(Clone)" }));
        Assert.Contains(spawner.animalPool, a => a.Name == "Sheep(Clone)");
        Assert.All(spawner.animalPool, a => Assert.Same(spawner.Entity, a.Parent));

        pang.Data.AddScore(5000);
        game.Host.RunFrames(5);
        Assert.All(spawner.animalPool, a => Assert.True(a.IsDestroyed));
        // The pool keeps its destroyed animals, so its count is the number ever spawned, and an
        // unchanged count means that nothing new came.
        var count = spawner.animalPool.Count;
        game.Host.RunSeconds(2);
        Assert.Equal(count, spawner.animalPool.Count);
    }

    [Fact]
    public void Each_spawn_stands_between_the_corners_on_the_ground()
    {
        using var game = new TestGame(seed: 3);
        var pang = CatchPangFixture.Load(game).Started();
        var animal = pang.Spawner.animalPool[0];
        var p = animal.Transform.Position;
        Assert.InRange(p.X, pang.Spawner.westPoint!.Transform.Position.X, pang.Spawner.eastPoint!.Transform.Position.X);
        Assert.Equal(0f, p.Y, 3);
        // The animal is already walking towards the player when it is looked at, so it may be a
        // little south of where it appeared.
        Assert.InRange(p.Z, pang.Spawner.southPoint!.Transform.Position.Z - 0.2f, pang.Spawner.northPoint!.Transform.Position.Z);
    }
}
