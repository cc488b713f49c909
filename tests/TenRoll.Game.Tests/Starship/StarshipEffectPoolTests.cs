/*
 * Checks that a shot's explosion is drawn from a set of ready copies and not made anew. The test
 * clears the scene of other explosions, fires the right gun at a rock placed on its line, waits
 * for a copy to light up there and go dark again, then repeats. The list of copies taken at the
 * start is the yardstick for both shots.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.Starship;
using TenRoll.Game.Games.Classic.Starship.Scenery;

namespace TenRoll.Game.Tests.Starship;

public class StarshipEffectPoolTests
{
    /// <summary>
    /// Goes through the scene's roots because Find passes over switched-off entities, and idle
    /// copies are switched off.
    /// </summary>
    private static List<Entity> Explosions(StarshipRound r)
    {
        var roots = r.Game.Host.Scenes.Active.Roots;
        return roots.Where(e => e.Name == "Explosion(Clone)" && e.Get<AutoDeactivate>() is not null).ToList();
    }

    [Fact]
    public void A_miss_plays_an_idle_explosion_where_it_hits_which_goes_off_after_its_time_and_plays_again_at_the_next_miss()
    {
        using var r = new StarshipRound();
        // The ship holds still and the comets stay home, so only the shots explode.
        r.Ship.maxSpeed = 0f;
        r.Ship.speed = 0f;
        foreach (var launcher in r.All<Launcher>()) launcher.Entity.SetActive(false);
        // Outlasts the 92 frames used below, so an explosion already playing has ended before the
        // copies are checked for being idle.
        r.Game.Step(100);
        var copies = Explosions(r);
        Assert.NotEmpty(copies);
        Assert.All(copies, e => Assert.False(e.ActiveSelf));

        var rock = r.RockAhead(new Vector3(StarshipShip.GunX, 0f, 25f));
        r.Touch(0, r.Width * 0.9f);
        r.Game.StepUntil(() => r.Game.Host.Find("Explosion(Clone)") is not null, 60);
        var first = r.Game.Host.Find("Explosion(Clone)")!;
        Assert.Contains(first, copies);
        Assert.True(Vector3.Distance(first.Transform.Position, rock.Transform.Position) < 4f);
        var burst = first.Get<ParticleEffect>()!;
        Assert.True(burst.IsPlaying && burst.ParticleCount > 0);

        // 1.5 s on it is switched off and kept, not removed.
        r.Game.Step(92);
        Assert.False(first.ActiveSelf);
        Assert.True(first.IsAlive());
        Assert.Equal(0, burst.ParticleCount);

        // The next miss, elsewhere, plays one of the same copies there.
        r.Lift(0);
        // Finger 0 has to be up before it can count as a new touch, and only a new touch fires.
        r.Game.Step();
        var again = r.RockAhead(new Vector3(StarshipShip.GunX, 0f, 25f));
        r.Touch(0, r.Width * 0.9f);
        r.Game.StepUntil(() => r.Game.Host.Find("Explosion(Clone)") is not null, 60);
        var second = r.Game.Host.Find("Explosion(Clone)")!;
        Assert.Contains(second, copies);
        Assert.True(Vector3.Distance(second.Transform.Position, again.Transform.Position) < 4f);
        Assert.True(second.Get<ParticleEffect>()!.ParticleCount > 0);
        // An unchanged count shows that neither shot added or destroyed a copy.
        Assert.Equal(copies.Count, Explosions(r).Count);
    }
}
