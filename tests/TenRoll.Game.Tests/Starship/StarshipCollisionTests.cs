/*
 * Flies the starship into asteroids and aliens, and checks that a hit ends the round once and that
 * hits after the end are ignored. Each test gets a fresh StarshipRound, places an obstacle ahead
 * of the ship and steps until _ends, raised by the static Timer.RoundEnd event, shows that the
 * round is over.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.Starship;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Tests.Starship;

public sealed class StarshipCollisionTests : IDisposable
{
    private readonly StarshipRound _r = new();
    private int _ends;

    public StarshipCollisionTests() => Timer.RoundEnd += Count;

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // counting the rounds of later tests.
        Timer.RoundEnd -= Count;
        _r.Dispose();
    }

    private void Count() => _ends++;

    [Fact]
    public void Flying_into_an_asteroid_breaks_it_and_ends_the_round_as_a_loss()
    {
        _r.Game.Step(30);
        var rock = _r.RockAhead(new Vector3(0f, 0f, 12f));
        _r.Game.StepUntil(() => _ends > 0, 120);
        Assert.False(_r.Ship.engineRunning);
        Assert.Equal(0f, _r.Ship.speed);
        // The collider goes off at the hit itself, while the asteroid stays alive until its
        // fragments have faded.
        Assert.False(_r.IsOn(rock.Get<Collider>()));
        Assert.True(_r.Game.Game.Log.Contains(rock.Entity.Name));
        Assert.True(SoundManager.Instance!.fail!.IsPlaying);
        _r.Game.Step(3);
        Assert.Equal("Failure", _r.Game.State);
        Assert.InRange(_r.Game.Host.Settings.GetFloat("StarshipTime"), 0.3f, 2f);
        Assert.Empty(_r.All<Alien>());

        // The fragments fly apart, fade after two and a half seconds, and the asteroid is gone.
        _r.Game.Step(165);
        Assert.True(rock.IsAlive());
        Assert.InRange(rock.material!.Color.A, 0.1f, 0.9f);
        // All the pieces share one material, so fading its alpha fades them together.
        Assert.All(rock.meshRenderers, m => Assert.Same(rock.material, m.SharedMaterial));
        _r.Game.Step(30);
        Assert.False(rock.IsAlive());
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Touching_an_alien_ends_the_round_too()
    {
        _r.AlienAt(new Vector3(0f, 0f, 8f));
        _r.Game.StepUntil(() => _ends > 0, 120);
        Assert.False(_r.Ship.engineRunning);
        _r.Game.Step(3);
        Assert.Equal("Failure", _r.Game.State);
    }

    [Fact]
    public void After_the_round_ends_the_ship_glides_to_a_stop_and_ignores_what_it_touches()
    {
        _r.Game.Step(60);
        // Adding the whole high score at once reaches the target, so this round ends as a win and
        // not by a crash.
        _r.Game.Score.Add(_r.Game.Score.highscore);
        _r.Game.StepUntil(() => _ends > 0, 10);
        _r.Game.Step(3);
        Assert.False(_r.Ship.engineRunning);
        Assert.True(_r.Ship.speed > 0f, "it glides on");
        Assert.Equal("Success", _r.Game.State);
        // Placed in the path of the gliding ship: its collider must stay on and _ends must stay at
        // 1.
        var rock = _r.RockAhead(new Vector3(0f, 0f, 4f));
        _r.Game.Step(120);
        Assert.Equal(1, _ends);
        Assert.True(_r.IsOn(rock.Get<Collider>()), "the asteroid is not broken");
        Assert.Equal(0f, _r.Ship.speed);
        Assert.Equal(AppManager_Starship.CameraSequence, _r.Game.Entity("Main Camera").Get<Engine.Animation.Animator>()!.GetCurrentAnimatorStateInfo(0).Name);
    }
}
