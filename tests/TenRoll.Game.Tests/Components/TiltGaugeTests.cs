/*
 * Runs three vehicle scenes in the started game and checks that the tilt gauge is dimmed until
 * steering comes on, then mirrors the tilt.
 */
using TenRoll.Game.Components;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Components;

public class TiltGaugeTests
{
    [Theory]
    [InlineData("CarRace")]
    [InlineData("Starship")]
    [InlineData("ShipGame")]
    public void The_gauge_shows_the_tilt_the_vehicle_steers_by_and_dims_while_steering_is_off(string scene)
    {
        using var game = new TestGame().Start();
        game.Host.RunFrames(1);
        game.Host.Scenes.Load(scene);
        game.Host.RunFrames(3);
        var gauge = game.Entity("TiltGauge").Get<TiltGauge>()!;
        Assert.NotNull(gauge.steering);
        Assert.Equal(TiltGauge.Dimmed, gauge.group!.Alpha);

        // Waits up to 900 frames, about 15 s, for steering to come on. If it never does, the loop
        // still ends and the Alpha check below fails.
        for (var i = 0; i < 900 && !gauge.steering!.IsActiveAndEnabled; i++) game.Host.RunFrames(1);
        game.Host.Input.SetTilt(-0.5f);
        game.Host.RunFrames(1);
        Assert.Equal(1f, gauge.group.Alpha);
        Assert.Equal(-0.5f, gauge.Shown);
        Assert.Equal(-0.5f * gauge.halfTrack, gauge.knob!.LocalPosition2D.X, 3);
        // The fill takes the size of the tilt without its sign, while the knob moves to the
        // negative side.
        Assert.Equal(0.5f * gauge.halfTrack, gauge.fill!.Size.X, 3);
    }
}
