/*
 * Checks that the losing panel names the reason for the loss: a crash, a collision or the time
 * running out. Each test brings about one of these endings in a real scene, steps until the panel
 * is shown, and compares its header and note.
 */
using System.Numerics;
using TenRoll.Engine.UI;
using TenRoll.Game.Games.Classic.CarRace;
using TenRoll.Game.Games.Classic.CarRace.Scenery;
using TenRoll.Game.Scenes;
using TenRoll.Game.Tests.Starship;

namespace TenRoll.Game.Tests.Classic;

public class LossPanelTests
{
    /// <summary>
    /// A missing panel text throws here, so it fails the test instead of comparing as empty.
    /// </summary>
    private static (string Header, string Note) Panel(ClassicGame g) =>
        (g.Entity("LosePanel").Transform.Find("Header")!.Entity.Get<TextLabel>()!.Text,
            g.Entity("LosePanel").Transform.Find("Note")!.Entity.Get<TextLabel>()!.Text);

    [Fact]
    public void A_car_that_hits_a_building_is_told_so_and_one_that_runs_out_of_time_is_told_the_time_is_up()
    {
        // Each game has its own block, so the first is disposed before the second starts;
        // ClassicGame reads its managers through static instances.
        using (var g = new ClassicGame(CarRaceGame.SceneName))
        {
            var car = g.Host.FindObjectOfType<CarUserControl>()!;
            // The tilt stays on for the whole drive, which steers the car into a building.
            g.Host.Input.SetTilt(1f);
            // Waiting for the car first leaves the whole 600 frames, ten seconds, to the drive and
            // not to the count-down.
            g.StepUntil(() => car.carRunning);
            g.StepUntil(() => g.IsShown("LosePanel"), 600);
            Assert.Equal(("CRASHED!", "Your car hit a building"), Panel(g));
        }

        using (var g = new ClassicGame(CarRaceGame.SceneName))
        {
            g.Timer.roundLength = 2;
            g.StepUntil(() => g.IsShown("LosePanel"), 600);
            Assert.Equal(("TIME'S UP!", $"The target was {CarRaceScene.Target} points"), Panel(g));
        }
    }

    [Fact]
    public void A_starship_that_meets_a_rock_is_told_it_collided()
    {
        using var r = new StarshipRound();
        r.RockAhead(new Vector3(0f, 0f, 12f));
        // The rock is 12 units ahead, and the ship must meet it within 180 frames, three seconds.
        r.Game.StepUntil(() => r.Game.IsShown("LosePanel"), 180);
        Assert.Equal(("COLLISION!", "Your ship collided in space"), Panel(r.Game));
    }
}
