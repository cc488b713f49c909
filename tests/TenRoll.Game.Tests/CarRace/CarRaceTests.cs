/*
 * Steps the car race scene and checks a round's start and crash, who may pick up a treasure, and
 * how road pieces are moved ahead. Each test builds its own ClassicGame and, where the car has to
 * drive, first waits for carRunning, because the car stands still until the count-down is over.
 * Results are read from the scene's components and from the saved settings.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Games.Classic.CarRace;
using TenRoll.Game.Scenes;
using TenRoll.Game.Tests.Classic;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Tests.CarRace;

public class CarRaceTests
{
    private static CarUserControl Car(ClassicGame g) => g.Host.FindObjectOfType<CarUserControl>()!;

    [Fact]
    public void The_car_waits_out_the_count_down_then_runs_and_a_building_ends_the_round_once_as_a_loss()
    {
        using var g = new ClassicGame(CarRaceGame.SceneName);
        var car = Car(g);
        var start = car.Transform.Position;
        // The tilt is given before the count-down ends, so the zero heading below shows that it
        // does not steer a waiting car. It is left on, and later takes the car into the buildings.
        g.Host.Input.SetTilt(1f);
        g.Step(120);
        Assert.False(car.carRunning);
        Assert.Equal(0f, car.Transform.EulerAnglesWorld.Y, 3);
        Assert.True(Vector3.Distance(start, car.Transform.Position) < 0.05f, "the car stands during the count-down");

        var ends = 0;
        void Count() => ends++;
        // RoundEnd belongs to the Timer type, not to this game, so the handler would stay
        // subscribed after the test. That is why it is removed in the finally block, even when an
        // assertion fails.
        Timer.RoundEnd += Count;
        try
        {
            // Tilted hard right from the start, the car runs into the buildings on that side.
            g.StepUntil(() => car.carRunning);
            g.StepUntil(() => ends > 0, 600);
            // The round lasts 30 s, so this is the time driven until the crash: 18 s left would
            // give 12. It is taken right at the end and compared below with the saved time.
            var time = 30f - g.Timer.timeLeft;
            Assert.False(car.carRunning);
            Assert.True(car.Transform.Position.X > 5f, $"crashed at {car.Transform.Position}");
            Assert.True(SoundManager.Instance!.fail!.IsPlaying);
            Assert.True(SoundManager.Instance.sfx!.OneShotCount > 0, "the crash sounds");
            // The car gets 60 steps to brake before its place is noted, then 180 more to show that
            // it stays there. The count of ends is read only after both, so a second end in that
            // time would be caught.
            g.Step(60);
            var stopped = car.Transform.Position;
            g.Step(180);
            Assert.Equal(1, ends);
            Assert.All(car.accelerometers, a => Assert.False(a.Enabled));
            Assert.True(Vector3.Distance(stopped, car.Transform.Position) < 1f, "the car braked to a stop against the building");
            Assert.Equal("Failure", g.State);
            Assert.Equal(time, g.Host.Settings.GetFloat("CarRaceTime"), 0.1f);
            Assert.Equal("", g.Host.Settings.GetString("CarRaceLevel"));
            Assert.Empty(g.Host.FindObjectOfType<TreasureSpawner>()!.spawnedList);
        }
        finally
        {
            Timer.RoundEnd -= Count;
        }
    }

    [Fact]
    public void Only_the_car_collects_a_treasure()
    {
        using var g = new ClassicGame(CarRaceGame.SceneName);
        var treasure = g.Host.FindObjectOfType<Treasure>()!;
        var at = treasure.Transform.Position;
        var stranger = Ball(g, "Stranger", at + Vector3.UnitY * 3f, Layers.Default);
        g.Step(90);
        Assert.True(stranger.Transform.Position.Y < at.Y, "the ball fell through the treasure");
        Assert.True(treasure.IsAlive());
        Assert.Equal(0, g.Score.score);

        // Same size, height and fall as the stranger: only the layer differs, so the layer is what
        // lets this ball collect.
        Ball(g, "Runner", at + Vector3.UnitY * 3f, g.Host.Layers.NameToLayer("Player"));
        g.Step(90);
        Assert.False(treasure.IsAlive());
        Assert.Equal(100, g.Score.score);
    }

    [Fact]
    public void Reaching_a_segment_moves_the_rearmost_one_ahead()
    {
        using var g = new ClassicGame(CarRaceGame.SceneName);
        var loader = g.Host.FindObjectOfType<SegmentLoader>()!;
        var car = Car(g);
        Entity Piece(int i) => g.Entity("Segment" + i);
        Assert.Equal(Piece(0), loader.segments.Peek());
        g.StepUntil(() => car.carRunning);
        // The car starts in the second piece: entering its middle moves the first one ahead.
        g.StepUntil(() => car.Transform.Position.Z > 1f);
        // The pieces lie 33 apart: with piece 1 at 0 and piece 2 at 33, piece 0 lands at 4 × 33 =
        // 132, and piece 1 later at 5 × 33 = 165.
        Assert.Equal(132f, Piece(0).Transform.Position.Z, 2);
        Assert.Equal(0f, Piece(1).Transform.Position.Z, 2);
        g.StepUntil(() => car.Transform.Position.Z > 34f);
        Assert.Equal(165f, Piece(1).Transform.Position.Z, 2);
        Assert.Equal(33f, Piece(2).Transform.Position.Z, 2);
        // The head of the queue is the rearmost piece, so after two moves it is piece 2.
        Assert.Equal(Piece(2), loader.segments.Peek());
        var treasures = new List<Treasure>();
        g.Host.FindObjectsOfType(treasures);
        Assert.Equal(20, treasures.Count);
    }

    private static Entity Ball(ClassicGame g, string name, Vector3 at, int layer)
    {
        var e = g.Host.CreateEntity(name);
        e.Layer = layer;
        e.Transform.Position = at;
        e.Add<SphereCollider>().Radius = 0.3f;
        e.Add<Rigidbody>();
        return e;
    }
}
