/*
 * Follows the SaturationInterpolator as it takes a volume from full colour, 0, to grey, -100. The
 * component writes the volume's saturation on each step, and the render world's effective value is
 * compared with it. The second test switches the entity off and on to show that the fade restarts
 * instead of staying at grey.
 */
using TenRoll.Engine.Rendering;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class SaturationInterpolatorTests
{
    [Fact]
    public void The_picture_fades_to_grey_in_53_frames_and_the_render_world_grades_with_it()
    {
        using var rig = new EffectRig();
        PostProcessVolume? volume = null;
        rig.Build("grade", e =>
        {
            volume = e.Add<PostProcessVolume>();
            e.Add<SaturationInterpolator>();
        });
        var last = 0f;
        for (var frame = 1; frame <= 52; frame++)
        {
            rig.Frames(1);
            // Using the previous value as the upper bound means the saturation may never rise, and
            // -99.5 keeps it short of full grey during these 52 frames.
            Assert.InRange(volume!.Saturation, -99.5f, last);
            Assert.Equal(volume.Saturation, rig.Host.Render.EffectiveSaturation);
            last = volume.Saturation;
        }
        Assert.True(last > -100f);
        rig.Frames(2);
        Assert.Equal(-100f, volume!.Saturation);
        Assert.Equal(-100f, rig.Host.Render.EffectiveSaturation);
    }

    [Fact]
    public void Activated_again_it_starts_over_from_full_colour()
    {
        using var rig = new EffectRig();
        PostProcessVolume? volume = null;
        var e = rig.Build("grade", e =>
        {
            volume = e.Add<PostProcessVolume>();
            e.Add<SaturationInterpolator>();
        });
        rig.Host.RunSeconds(2);
        Assert.Equal(-100f, volume!.Saturation);
        e.SetActive(false);
        // The volume stops counting while its entity is inactive, so the picture is back to full
        // colour though the fade had finished.
        Assert.Equal(0f, rig.Host.Render.EffectiveSaturation);
        e.SetActive(true);
        // The first step runs at once, with the last frame's time.
        Assert.InRange(volume.Saturation, -9f, -8f);
        rig.Frames(10);
        // Eleven steps have run by now. Equal steps of 8 to 9 would give at least -88, so the
        // range shows that the steps shrink as grey gets nearer.
        Assert.InRange(volume.Saturation, -65f, -58f);
        rig.Host.RunSeconds(1);
        Assert.Equal(-100f, volume.Saturation);
    }
}
