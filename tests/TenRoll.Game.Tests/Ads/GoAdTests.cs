/*
 * Follows the balloon's moving flag through one CatchPang round: off before the timer plays, on
 * while it does, off again afterwards. Along the way a second GoAd is added, which must destroy
 * itself and leave the static instance alone.
 */
using TenRoll.Engine.Animation;
using TenRoll.Game.Ads;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Ads;

public class GoAdTests
{
    [Fact]
    public void The_balloon_sets_off_once_the_catch_round_runs_and_stops_at_its_end()
    {
        using var game = new TestGame().Start();
        game.Host.Scenes.Load("CatchPang");
        game.Host.RunFrames(2);
        // The scene's own balloon, set off by the scene with Go().
        var ad = GoAd.Instance!;
        var animator = ad.Entity.Get<Animator>()!;
        var copy = game.Host.CreateEntity("Balloon copy").Add<GoAd>();
        game.Host.RunFrames(1);
        Assert.True(copy.Entity.IsDestroyed);
        Assert.Same(ad, GoAd.Instance);

        Assert.False(animator.GetBool(GoAd.Moving));
        // The frame limit makes a round that never starts fail the assertion below instead of
        // looping forever; the extra frame lets the balloon react to the timer.
        for (var i = 0; i < 1200 && !CatchPang_Timer.isPlaying; i++) game.Host.RunFrames(1);
        game.Host.RunFrames(1);
        Assert.True(animator.GetBool(GoAd.Moving));

        for (var i = 0; i < 3600 && CatchPang_Timer.isPlaying; i++) game.Host.RunFrames(1);
        game.Host.RunFrames(1);
        Assert.False(animator.GetBool(GoAd.Moving));
    }
}
