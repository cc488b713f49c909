/*
 * Checks two moving parts of the Starship scene over time: the launcher with its comets, and the
 * ship's engine sound. The comet test starts before the round runs and follows one comet from
 * launch to explosion to its successor. The sound test recomputes pitch and volume from the ship's
 * current speed and acceleration, then forces the sound off by distance.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Games.Classic.Starship;

namespace TenRoll.Game.Tests.Starship;

public class StarshipPiecesTests
{
    [Fact]
    public void A_launcher_sends_one_comet_at_a_time_that_explodes_where_it_hits_and_leaves_its_trail()
    {
        using var r = new StarshipRound(running: false);
        var launcher = r.All<Launcher>()[0];
        Assert.Null(launcher.rb);
        r.Game.Step(70);
        var comet = launcher.rb!;
        Assert.Same(launcher.Entity, comet.Entity.Parent);
        Assert.Equal(new Vector3(0f, 0f, launcher.Speed), comet.Velocity);
        r.Game.Step(120);
        Assert.Same(comet, launcher.rb);
        r.Game.StepUntil(() => !comet.IsAlive(), 400);
        Assert.NotNull(r.Game.Host.Find("Explosion(Clone)"));
        // A parentless trail has been detached from its comet, so it stays when the comet is
        // destroyed.
        Assert.Contains(r.All<ParticleEffect>(), p => p.Entity.Name == "Trail" && p.Entity.Parent is null);
        // The field can still hold the dead comet, so the wait asks for one that is both alive and
        // different.
        r.Game.StepUntil(() => launcher.rb.IsAlive() && launcher.rb != comet, 200);
    }

    [Fact]
    public void The_engine_sound_blends_four_loops_by_the_ship_s_speed()
    {
        using var r = new StarshipRound();
        r.Game.Step(60);
        var audio = r.Ship.Entity.Get<CarAudio>()!;
        Assert.True(audio.m_StartedSound);
        var players = new List<AudioSource>();
        r.Ship.Entity.GetAll(players);
        Assert.Equal(4, players.Count);
        Assert.All(players, p => Assert.True(p.IsPlaying && p.Loop));
        var s = r.Ship.speed;
        // Runs from 1 at rest to 6 at full speed: s = 0.5 gives 0.5 + 3 = 3.5, and the high loop
        // plays at a quarter of that, 0.875.
        var pitch = MathF.Min(6f, (1f - s) + s * 6f);
        Assert.Equal(pitch, audio.m_LowDecel!.Pitch, 3);
        Assert.Equal(pitch * 0.25f, audio.m_HighDecel!.Pitch, 3);
        var high = (s - 0.2f) / 0.6f;
        // Lifts middle values so a cross-fade does not dip: 0.5 becomes 0.75, while 0 and 1 stay
        // put.
        static float Ease(float f) => 1f - (1f - f) * (1f - f);
        Assert.Equal(Ease(1f - high) * Ease(1f - r.Ship.acceleration), audio.m_LowDecel.Volume, 3);
        Assert.Equal(Ease(high) * Ease(r.Ship.acceleration), audio.m_HighAccel!.Volume, 3);

        // Far from the camera the engine goes quiet: its players are removed.
        audio.maxRolloffDistance = 1f;
        r.Game.Step(2);
        players.Clear();
        r.Ship.Entity.GetAll(players);
        Assert.Empty(players);
        Assert.False(audio.m_StartedSound);
    }
}
