/*
 * Drives the Bee component with number keys and reads the animator's bools to see which pose it is
 * in. A key sets a passing pose such as takeoff at once, and running the host on lets the timed
 * routine swap it for a settled one such as idle. The steps form one sequence on one bee, so each
 * starts from the pose the step before left.
 */
using TenRoll.Engine.Animation;
using TenRoll.Engine.Input;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class BeeTests
{
    private static readonly string[] Bools =
        ["idle", "idle2", "takeoff", "gotoflyfast", "gotoflyslow", "flyingfast", "landing", "hited", "attack", "death"];

    [Fact]
    public void Number_keys_move_the_bee_between_its_poses_and_the_routines_settle_them()
    {
        using var rig = new EffectRig();
        var controller = new AnimatorController("Bee");
        foreach (var b in Bools) controller.AddBool(b);
        controller.AddState("Idle", 1f);
        Animator? animator = null;
        rig.Build("bee", e =>
        {
            // The controller is assigned inside the build, so the bools are there when the
            // components wake.
            animator = e.Add<Animator>();
            animator.Controller = controller;
            e.Add<Bee>().bee = animator;
        });
        var input = rig.Host.Input;

        Tap(rig, Key.Alpha2);
        Assert.True(animator!.GetBool("takeoff"));
        rig.Host.RunSeconds(0.6);
        Assert.True(animator.GetBool("idle"));
        Assert.False(animator.GetBool("takeoff"));

        Tap(rig, Key.Alpha3);
        Assert.True(animator.GetBool("gotoflyfast"));
        Assert.False(animator.GetBool("idle"));
        rig.Host.RunSeconds(0.6);
        Assert.True(animator.GetBool("flyingfast"));
        Assert.False(animator.GetBool("gotoflyfast"));

        Tap(rig, Key.Alpha5);
        Assert.True(animator.GetBool("landing"));
        // Landing takes longer than the other changes: it still holds after 0.6 s and has given
        // way to idle2 by about 1.1 s.
        rig.Host.RunSeconds(0.6);
        Assert.True(animator.GetBool("landing"));
        rig.Host.RunSeconds(0.5);
        Assert.False(animator.GetBool("landing"));
        Assert.True(animator.GetBool("idle2"));

        input.KeyPress(Key.Alpha8);
        rig.Frames(3);
        Assert.True(animator.GetBool("death"));
        Assert.DoesNotContain(rig.Log.Lines, l => l.Contains("Animator", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs a frame after the press and another after the release, so the bee sees a full tap and
    /// the next key starts clean.
    /// </summary>
    private static void Tap(EffectRig rig, Key key)
    {
        rig.Host.Input.KeyPress(key);
        rig.Frames(1);
        rig.Host.Input.KeyRelease(key);
        rig.Frames(1);
    }
}
