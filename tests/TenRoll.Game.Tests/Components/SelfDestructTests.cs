/*
 * Checks how long the self-destroying components let their entity live, looking just before and
 * just after the expected moment.
 */
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class SelfDestructTests
{
    [Fact]
    public void AutoSelfDestruct_without_a_scene_value_goes_at_the_end_of_its_first_frame()
    {
        using var rig = new EffectRig();
        var e = rig.Build("spark", e => e.Add<AutoSelfDestruct>());
        Assert.False(e.IsDestroyed);
        rig.Frames(1);
        Assert.True(e.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.8f)]
    public void The_entity_lives_for_its_set_time(bool auto, float seconds)
    {
        using var rig = new EffectRig();
        var e = rig.Build("effect", e =>
        {
            if (auto) e.Add<AutoSelfDestruct>().selfDestructInSeconds = seconds;
            else e.Add<Destroy>();
        });
        // Looks 0.05 s, or three frames, either side of the set time, so frame rounding does not
        // decide the result.
        rig.Host.RunSeconds(seconds - 0.05);
        Assert.False(e.IsDestroyed);
        rig.Host.RunSeconds(0.1);
        Assert.True(e.IsDestroyed);
    }
}
