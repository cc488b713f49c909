/*
 * Watches a Lightbulb for 600 frames, about ten seconds, and records the time of each frame in
 * which the light leaves its constant level.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class LightbulbTests
{
    [Fact]
    public void The_light_dips_for_single_frames_at_random_intervals_after_the_first_second()
    {
        using var rig = new EffectRig();
        Light? light = null;
        rig.Build("bulb", e =>
        {
            light = e.Add<Light>();
            // Starts away from constantIntens on purpose: if the component did not take over at
            // once, 3 would count as a dip and fail the range check.
            light.Intensity = 3f;
            e.Add<Lightbulb>().constantIntens = 1.2f;
        });
        var dips = new List<double>();
        var previousDipped = false;
        for (var i = 0; i < 600; i++)
        {
            rig.Frames(1);
            var dipped = light!.Intensity != 1.2f;
            if (dipped)
            {
                Assert.InRange(light.Intensity, 0.76f, 0.85f);
                Assert.False(previousDipped, "a dip lasts one frame");
                dips.Add(rig.Host.Time.Time);
            }
            previousDipped = dipped;
        }
        Assert.InRange(dips[0], 0.99, 1.04);
        // Times are read at whole frames, so a gap can only be measured to about 1/60 s.
        for (var i = 1; i < dips.Count; i++) Assert.InRange(dips[i] - dips[i - 1], 0.2, 0.84);
        Assert.InRange(dips.Count, 12, 40);
    }
}
