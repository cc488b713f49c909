/*
 * Plays rounds of the ShipGame scene at sixty frames a second and checks how the boat, fish,
 * clock, effects and stored results behave. Each test builds its own TimedScene, and most of them
 * step until gamePlay turns true. They then force a situation by hand, such as a score just below
 * the target, a boat placed on a fish or a tilt, and step on to see the outcome. The static
 * shortcuts read the scene's singletons, so they may be used only once a TimedScene has been
 * loaded.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Games.ShipWitch.Ship;
using TenRoll.Game.Games.ShipWitch.Ship.Scenery;

namespace TenRoll.Game.Tests.ShipWitch;

public class ShipRoundTests
{
    /// <summary>
    /// The shortcuts look the instance up on every access instead of keeping it, so each test sees
    /// the objects of the scene it has just loaded.
    /// </summary>
    private static ShipDateManager Data => ShipDateManager.instance!;
    private static ShipTimer Timer => Data.playTime!;
    private static ShipCtrl Ship => ShipCtrl.instance!;
    private static ShipCtrl2 Engine => ShipCtrl2.instance!;
    private static bool Playing => ShipGameManager.instance!.gamePlay;

    [Fact]
    public void Both_controllers_sit_on_the_boat_and_it_moves_once_a_frame()
    {
        using var round = new TimedScene("ShipGame");
        round.StepUntil(() => Playing);
        Assert.Same(Ship.Entity, Engine.Entity);
        Assert.Equal("SHIP", Ship.Entity.Tag);
        round.Step(30);
        var before = Ship.Transform.Position;
        // Both controllers share one entity, so if each of them moved it, a single frame would
        // cover more than shipSpeed / 60. The second one's speed of 0 with its engine running
        // confirms that it adds no motion.
        round.Step();
        var moved = Vector3.Distance(before, Ship.Transform.Position);
        Assert.Equal(Ship.shipSpeed * TimedScene.Frame, moved, 3);
        Assert.Equal(0f, Engine.speed);
        Assert.True(Engine.engineRunning);
        Assert.Equal(-0.181f, Ship.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void The_fish_sit_one_per_spawn_point_in_one_of_its_first_three_slots_and_go_at_the_end()
    {
        using var round = new TimedScene("ShipGame");
        round.Step(3);
        var spawner = FishSpawn.instance!;
        Assert.Equal(spawner.fishSpawnPos.Count, spawner.fishAll.Count);
        for (var i = 0; i < spawner.fishSpawnPos.Count; i++)
        {
            Assert.InRange(spawner.posNum[i], 0, 2);
            // posNum[i] is the child index below spawn point i, so fishSpawnPos, posNum and
            // fishAll have to stay in step index by index.
            Assert.Same(spawner.fishSpawnPos[i].Transform.GetChild(spawner.posNum[i]), spawner.fishAll[i].Transform.Parent);
        }
        Assert.All(ShipUIManager.instance!.fishObj, e => Assert.True(e.ActiveSelf));
        round.StepUntil(() => Playing);
        round.StepUntil(() => !Playing, 2000);
        round.Step(3);
        Assert.All(spawner.fishAll, f => Assert.True(f.IsDestroyed));
        Assert.False(Engine.engineRunning);
    }

    [Fact]
    public void A_fish_eaten_1000_below_the_target_ends_the_round_as_a_success_that_frame()
    {
        using var round = new TimedScene("ShipGame");
        round.StepUntil(() => Playing);
        round.Step(60);
        // Leaves the score exactly one fish short, so a single catch must reach the target.
        Data.score = Data.totalScore - ShipDateManager.FishPoints;
        var fish = FishSpawn.instance!.fishAll[0];
        var left = Timer.timeLeft;
        // Takes only X and Z from the fish; the boat keeps its own height on the water.
        Ship.Transform.Position = fish.Transform.Position with { Y = -0.181f };
        for (var i = 0; i < 5 && Data.score < Data.totalScore; i++)
        {
            // Read before each step, so after the loop this holds the clock from before the catch.
            // copyTime must equal it, which means the clock did not tick again in the frame that
            // ended the round.
            left = Timer.timeLeft;
            round.Step();
        }
        Assert.Equal(Data.totalScore, Data.score);
        Assert.False(Playing);
        Assert.Equal(left, ShipTimer.copyTime);
        Assert.NotNull(Ship.instantiate);
        Assert.Same(Ship.particlePos, Ship.instantiate!.Parent);
        Assert.Equal("VFX_Clouds(Clone)", Ship.instantiate.Name);
        // The flag is static and outlives the scene, so the catch must leave it cleared;
        // TimedScene resets it for the same reason.
        Assert.False(FishCtrl.colldierShip);
        round.Step(3);
        Assert.True(fish.IsDestroyed);
        Assert.Equal("Success", round.Host.Settings.GetString("ShipState"));
        Assert.Equal(left, round.Host.Settings.GetFloat("ShipTime"));
        Assert.Equal("7000", round.Host.Settings.GetString("ShipScore"));
        // The cloud is still referenced after the round ends, but its entity must be gone a little
        // over a second later.
        round.Host.RunSeconds(1.1);
        Assert.True(Ship.instantiate.IsDestroyed);
    }

    [Fact]
    public void A_wall_stops_the_clock_that_frame_and_the_round_is_a_failure_with_only_the_state_written()
    {
        using var round = new TimedScene("ShipGame");
        var store = round.Host.Settings;
        // Plants the record of an earlier round, so that the checks below can tell a failure that
        // writes only ShipState from one that overwrites the time or level.
        store.SetFloat("ShipTime", 21f);
        store.SetString("ShipLevel", "Fantastic");
        round.StepUntil(() => Playing);
        round.Step(60);
        Ship.Transform.Position = new Vector3(8.4f, -0.181f, -8f);
        var left = Timer.timeLeft;
        for (var i = 0; i < 5 && !Ship.shipCollisionState; i++)
        {
            // Sampled before the step, so it is the reading from before the impact; an equal
            // timeLeft afterwards proves that the clock lost nothing in that frame.
            left = Timer.timeLeft;
            round.Step();
        }
        Assert.True(Ship.shipCollisionState);
        Assert.True(Engine.shipCollisionState);
        Assert.False(Playing);
        Assert.Equal(left, Timer.timeLeft);
        round.Step(3);
        Assert.Equal("Failure", store.GetString("ShipState"));
        Assert.Equal(21f, store.GetFloat("ShipTime"));
        Assert.Equal("Fantastic", store.GetString("ShipLevel"));
        Assert.True(round.IsShown("Failure"));
        Assert.Equal("HIT THE WALL!", round.Entity("Failure").Transform.Find("Header")!.Entity.Get<TextLabel>()!.Text);
        var stopped = Ship.Transform.Position;
        round.Step(30);
        Assert.Equal(stopped, Ship.Transform.Position);
    }

    [Fact]
    public void Steering_during_the_count_in_changes_nothing_and_tilt_turns_the_boat_in_play()
    {
        using var round = new TimedScene("ShipGame");
        round.Step(60);
        // The tilt stays set for the rest of the test. During the count it must leave the heading
        // at 270 degrees, and once play starts it takes effect without any new input, turning the
        // boat by 20 to 40 degrees in ten frames.
        round.Host.Input.SetTilt(1f);
        Engine.LeftShipMove();
        Ship.RightShipMove();
        round.Step(60);
        Assert.Equal(270f, Ship.Transform.LocalEulerAngles.Y, 2);
        Assert.False(Ship.animator!.GetBool("ShipLeft"));
        Assert.False(Ship.animator.GetBool("ShipRight"));
        Assert.False(round.Entity("Ship").Transform.Find("WaveLeft")!.Entity.ActiveSelf);
        round.StepUntil(() => Playing);
        round.Step(10);
        Assert.InRange(Ship.Transform.LocalEulerAngles.Y, 290f, 310f);
        Assert.True(Ship.animator.GetBool("ShipRight"));
        Assert.True(Engine.waveParticleLeft!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_wake_spray_of_a_turn_stops_with_the_turn_however_short(bool right, bool held)
    {
        using var round = new TimedScene("ShipGame");
        round.StepUntil(() => Playing);
        // The spray belongs to the outer side of the turn, so a right turn shows the left one.
        var outer = right ? Engine.waveParticleLeft! : Engine.waveParticleRight!;
        round.Host.Input.SetTilt(right ? 1f : -1f);
        round.Step(18);
        Assert.True(outer.ActiveSelf, "the spray of a running turn");
        if (held)
        {
            // A held turn's spray lasts 1.2 of its 0.6 s state, then the hull just leans.
            round.Step(30);
            // 18 + 30 frames make 0.8 s of turning, just past the 1.2 × 0.6 = 0.72 s that the
            // spray lasts.
            Assert.False(outer.ActiveSelf);
        }
        else
        {
            // Tilted back after 0.3 s: the spray goes with the turn, not a round later.
            round.Host.Input.SetTilt(0f);
            round.Step(3);
            Assert.False(outer.ActiveSelf);
        }
        // Two more seconds show that neither side starts again, whether the tilt is still held or
        // was let go.
        round.Step(120);
        Assert.False(Engine.waveParticleLeft!.ActiveSelf || Engine.waveParticleRight!.ActiveSelf);
    }

    [Fact]
    public void The_whole_lake_with_its_corners_lies_in_the_picture_below_the_score_bar()
    {
        using var round = new TimedScene("ShipGame");
        round.StepUntil(() => Playing);
        var cam = round.Host.Render.MainCamera!;
        // Converts the bar from canvas units to screen pixels, the space WorldToScreenPoint
        // answers in. Y grows downwards there, so below the bar means at least bar.Y + bar.Height.
        var bar = CanvasViewport.For(round.Host.Screen.Width, round.Host.Screen.Height).ToScreen(round.Host.Ui.RectOf(round.Entity("TopText")));
        foreach (var (name, centre, size) in ShipCourse.Walls)
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of corner choose the sign on X, Y and Z: corner 5 is binary 101
                // and gives (0.5, -0.5, 0.5), which is then scaled by the wall's size.
                var offset = new Vector3((corner & 1) == 0 ? -0.5f : 0.5f, (corner & 2) == 0 ? -0.5f : 0.5f, (corner & 4) == 0 ? -0.5f : 0.5f);
                var p = cam.WorldToScreenPoint(centre + offset * size);
                Assert.True(p.X >= 0f && p.X <= cam.PixelWidth && p.Y >= bar.Y + bar.Height && p.Y <= cam.PixelHeight,
                    $"{name} corner {corner} at ({p.X:F0}, {p.Y:F0})");
            }
        }
    }

    [Fact]
    public void The_wave_blinks_every_second_and_a_half_while_time_is_left()
    {
        using var round = new TimedScene("ShipGame");
        round.StepUntil(() => Playing);
        var wave = ShipUIManager.instance!.waveParticle!;
        // Starting two frames in puts the samples just past each switch: on at about 0.03 s, off
        // at 1.53 s and on again at 3.03 s.
        round.Step(2);
        Assert.True(wave.ActiveSelf);
        round.Host.RunSeconds(1.5);
        Assert.False(wave.ActiveSelf);
        round.Host.RunSeconds(1.5);
        Assert.True(wave.ActiveSelf);
    }

    [Fact]
    public void The_animals_keep_one_state_at_a_time_while_the_clock_runs()
    {
        using var round = new TimedScene("ShipGame");
        var animals = new List<AnimalMove>();
        round.Host.FindObjectsOfType(animals);
        Assert.Equal(3, animals.Count);
        round.Host.RunSeconds(1);
        foreach (var animal in animals)
        {
            // Counts how many of the three flags are set, so both an animal with none and one with
            // two at once fail. The next check ties the one flag to animalState.
            var on = new[] { "isIdle", "isEat", "isRest" }.Count(b => animal.animator!.GetBool(b));
            Assert.Equal(1, on);
            Assert.True(animal.animator!.GetBool("is" + Capital(animal.animalState.ToString())));
        }
    }

    /// <summary>
    /// Builds the flag's ending from the state's name, so "eat" becomes "Eat" and then "isEat". An
    /// empty string would throw at s[0].
    /// </summary>
    private static string Capital(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}
