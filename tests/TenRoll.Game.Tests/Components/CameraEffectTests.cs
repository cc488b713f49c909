/*
 * Exercises the camera components and the spinning one on an EffectRig, by moving the pointer or
 * other entities and then reading transforms. CameraLook is tested through a whole drag, glide and
 * reset, since its angles carry over from frame to frame. The follower, looker and spinner share
 * one rig but act on their own entities. VectorNear supplies the tolerance for comparing vectors.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class CameraEffectTests
{
    [Fact]
    public void CameraLook_turns_with_the_drag_glides_out_and_goes_back_when_deactivated()
    {
        using var rig = new EffectRig();
        CameraLook? look = null;
        var cam = rig.Build("cam", e =>
        {
            e.Transform.LocalEulerAngles = new Vector3(10f, 20f, 0f);
            look = e.Add<CameraLook>();
        });
        var input = rig.Host.Input;
        // The press gets a frame of its own so that prevPos holds the starting point before the
        // pointer moves; the drag is measured from there.
        input.PressPointer(new Vector2(600, 300));
        rig.Frames(1);
        Assert.Equal(new Vector2(600, 300), look!.prevPos);
        input.MovePointer(new Vector2(610, 304));
        rig.Frames(1);
        // 4 px down pitches by 4 × 0.05, 10 px right yaws back by 10 × 0.08.
        Assert.Equal(10.2f, look.rotX, 3);
        Assert.Equal(19.2f, look.rotY, 3);
        input.MovePointer(new Vector2(700, 304));
        rig.Frames(1);
        input.ReleasePointer();
        rig.Frames(1);
        var afterRelease = look.rotY;
        // The drag covers 100 px in all, which alone gives 20 - 100 × 0.08 = 12, so a yaw below 11
        // can only come from the glide.
        Assert.True(afterRelease < 11f, "the turn carries on after release");
        rig.Host.RunSeconds(2);
        Assert.Equal(0f, look.deltaRotY);
        Assert.Equal(0f, look.deltaRotX);
        var rest = look.rotY;
        rig.Frames(5);
        Assert.Equal(rest, look.rotY);
        // Deactivating puts back both the transform and the component's own rotX and rotY, so the
        // angles seen at the start are restored together.
        cam.SetActive(false);
        AssertAngles(new Vector3(10f, 20f, 0f), cam.Transform.LocalEulerAngles);
        Assert.Equal(10f, look.rotX, 3);
        Assert.Equal(20f, look.rotY, 3);
    }

    [Fact]
    public void CameraLook_pitch_stops_at_straight_down()
    {
        using var rig = new EffectRig();
        CameraLook? look = null;
        rig.Build("cam", e => look = e.Add<CameraLook>());
        rig.Host.Input.PressPointer(new Vector2(600, 0));
        rig.Frames(1);
        // Each 700 px move is worth 700 × 0.05 = 35 degrees, so three would reach 105 without the
        // stop at 90.
        for (var i = 1; i <= 3; i++)
        {
            rig.Host.Input.MovePointer(new Vector2(600, 700 * i));
            rig.Frames(1);
        }
        Assert.Equal(90f, look!.rotX);
    }

    [Fact]
    public void LookAt_follow_and_spin_work_on_their_own_entity()
    {
        using var rig = new EffectRig();
        var target = rig.Build("target", e => e.Transform.Position = new Vector3(5f, 1f, 5f));
        var ship = rig.Build("ship", e => e.Transform.Position = new Vector3(0f, 0f, 10f));
        var looker = rig.Build("looker", e => e.Add<CameraLookAt>().target = target);
        var follower = rig.Build("follower", e =>
        {
            e.Transform.Position = new Vector3(0f, 3f, 4f);
            e.Add<CameraMove>().ship = ship;
        });
        var spinner = rig.Build("spinner", e => e.Add<Speen>().speed = 0.9f);
        // One frame runs before anything moves, so the follower starts from the original layout.
        // Its offset from the ship is (0, 3, -6), which from the ship's new place at (2, 0, 17)
        // gives (2, 3, 11).
        rig.Frames(1);
        ship.Transform.Position += new Vector3(2f, 0f, 7f);
        target.Transform.Position = new Vector3(-3f, 0f, 0f);
        rig.Host.RunSeconds(1);
        Assert.Equal(Vector3.Normalize(new Vector3(-3f, 0f, 0f)), looker.Transform.Forward, new VectorNear());
        Assert.Equal(new Vector3(2f, 3f, 11f), follower.Transform.Position, new VectorNear());
        // 0.9 × 100 degrees a second, about the forward axis, over 61 frames.
        Assert.Equal(90f * 61 / 60f, spinner.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(Vector3.UnitZ, spinner.Transform.Forward, new VectorNear());
    }

    private static void AssertAngles(Vector3 expected, Vector3 actual) => Assert.Equal(expected, actual, new VectorNear());

    private sealed class VectorNear : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Compares by distance, so two angles that differ by a full turn count as different.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Near vectors may differ in their bits, so one constant hash keeps the hash in step with
        /// Equals.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
