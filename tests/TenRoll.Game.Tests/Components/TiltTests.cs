/*
 * Tests the two components that turn an entity by the device's movement: AccelerometerControl from
 * a tilt value and GyroRotate from an attitude. Inputs are set on the host first, then a step or
 * some frames run, and the entity's local angles are read back. Angles are kept from 0 to 360, so
 * a turn the other way shows as 358.5 and not -1.5. Tilted sets up the accelerometer cases, and
 * AssertAngles compares the three axes.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Components;

public class TiltTests
{
    /// <summary>
    /// The length of one frame, for tests that step the host by hand.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(AccelerometerControl.RotateAxis.Z, false, 0f, 0f, 1.5f)]
    [InlineData(AccelerometerControl.RotateAxis.Z, true, 0f, 0f, 358.5f)]
    [InlineData(AccelerometerControl.RotateAxis.X, false, 1.5f, 0f, 0f)]
    [InlineData(AccelerometerControl.RotateAxis.Y, true, 0f, 358.5f, 0f)]
    public void Half_a_tilt_turns_one_and_a_half_degrees_a_frame_about_the_axis(AccelerometerControl.RotateAxis axis,
        bool reversed, float x, float y, float z)
    {
        using var game = new TestGame();
        var (entity, tilt) = Tilted(game, axis);
        tilt.switchDirection = reversed;
        game.Host.Input.SetTilt(0.5f);
        game.Host.Step(Frame);
        AssertAngles(new Vector3(x, y, z), entity.Transform.LocalEulerAngles);
        game.Host.Step(Frame);
        // The angle builds up over steps: two of 1.5 give 3, or 357 when reversed.
        Assert.Equal(reversed ? 357f : 3f, tilt.angle, 3);
    }

    /// <summary>
    /// The limit reaches both ways from 0, so 300 counts as -60 and stops at -30, which reads as
    /// 330. No tilt is set, so the change comes from the clamp alone.
    /// </summary>
    [Theory]
    [InlineData(40f, 30f)]
    [InlineData(300f, 330f)]
    [InlineData(20f, 20f)]
    public void A_clamped_angle_stays_within_the_limit_and_the_other_axes_go_to_0(float start, float expected)
    {
        using var game = new TestGame();
        var (entity, tilt) = Tilted(game, AccelerometerControl.RotateAxis.Z);
        tilt.clamp = true;
        tilt.limit = 30f;
        // Set after the component was added but before the first step, which must therefore start
        // from these angles and not from 0.
        entity.Transform.LocalEulerAngles = new Vector3(10f, 20f, start);
        game.Host.Step(Frame);
        AssertAngles(new Vector3(0f, 0f, expected), entity.Transform.LocalEulerAngles);
    }

    [Fact]
    public void Switched_off_it_keeps_the_tilt_it_has()
    {
        using var game = new TestGame();
        var (entity, tilt) = Tilted(game, AccelerometerControl.RotateAxis.Y);
        game.Host.Input.SetTilt(1f);
        game.Host.RunFrames(10);
        tilt.Enabled = false;
        var held = entity.Transform.LocalEulerAngles;
        game.Host.RunFrames(10);
        // A full tilt turns 3 degrees a frame, so ten frames give 30. The tilt input stays at 1
        // afterwards, so only switching off can hold the angle.
        AssertAngles(new Vector3(0f, 30f, 0f), held);
        AssertAngles(held, entity.Transform.LocalEulerAngles);
    }

    [Fact]
    public void It_keeps_the_screen_awake_and_says_whether_the_device_can_tilt()
    {
        using var game = new TestGame();
        Tilted(game, AccelerometerControl.RotateAxis.Y);
        game.Host.Step(Frame);
        Assert.Equal(AccelerometerControl.NeverSleep, game.Host.Screen.SleepTimeout);
        Assert.True(game.Log.Contains("Accelerometer supported: True"));
    }

    /// <summary>
    /// With a roll of 0 the delta types add nothing and keep the 12 degrees, the literal types set
    /// the angle to the roll itself and so give 0, and lerp also stays at 12.
    /// </summary>
    [Theory]
    [InlineData(GyroRotate.Type.delta, 12f)]
    [InlineData(GyroRotate.Type.deltaClamp, 12f)]
    [InlineData(GyroRotate.Type.literal, 0f)]
    [InlineData(GyroRotate.Type.literalClamp, 0f)]
    [InlineData(GyroRotate.Type.lerp, 12f)]
    public void Without_a_gyroscope_the_roll_is_0(GyroRotate.Type type, float expected)
    {
        using var game = new TestGame();
        var entity = game.Host.CreateEntity("Wheel");
        entity.Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f);
        var gyro = entity.Add<GyroRotate>();
        gyro.type = type;
        gyro.rotateAxis = GyroRotate.RotateAxis.z;
        gyro.limit = 45f;
        game.Host.RunFrames(3);
        Assert.Equal(expected, entity.Transform.LocalEulerAngles.Z, 3);
        Assert.False(game.Host.Input.GyroEnabled);
    }

    [Theory]
    [InlineData(GyroRotate.Type.literal, false, 30f)]
    [InlineData(GyroRotate.Type.literal, true, 330f)]
    [InlineData(GyroRotate.Type.literalClamp, false, 20f)]
    [InlineData(GyroRotate.Type.delta, false, 0.5f)]
    public void A_rolled_device_turns_the_entity_by_its_roll_alone(GyroRotate.Type type, bool reversed, float expected)
    {
        using var game = new TestGame();
        var input = game.Host.Input;
        // Must be set before the component runs, since it then turns the gyroscope on, as the
        // GyroEnabled check shows.
        input.HasGyroscope = true;
        // The attitude whose scene rotation is a 30° roll about forward, with some pitch mixed in.
        var scene = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 6f);
        // Solves for the attitude: if scene = A × attitude × B, then attitude = inverse(A) × scene
        // × inverse(B). The order matters, as quaternion products do not commute.
        input.GyroAttitude = Quaternion.Inverse(new Quaternion(0.5f, 0.5f, -0.5f, 0.5f)) * scene * Quaternion.Inverse(new Quaternion(0f, 0f, 1f, 0f));
        var entity = game.Host.CreateEntity("Wheel");
        var gyro = entity.Add<GyroRotate>();
        gyro.type = type;
        gyro.rotateAxis = GyroRotate.RotateAxis.x;
        // Only literalClamp is cut to 20; plain literal still gives the full 30 with the same
        // limit set.
        gyro.limit = 20f;
        gyro.speed = 3f;
        gyro.switchDirection = reversed;
        game.Host.Step(Frame);
        Assert.True(input.GyroEnabled);
        Assert.Equal(expected, entity.Transform.LocalEulerAngles.X, 2);
    }

    private static (Entity, AccelerometerControl) Tilted(TestGame game, AccelerometerControl.RotateAxis axis)
    {
        var entity = game.Host.CreateEntity("Car");
        var tilt = entity.Add<AccelerometerControl>();
        tilt.axis = axis;
        return (entity, tilt);
    }

    /// <summary>
    /// Compares the numbers as they are, to two decimals, so 0 and 360 would not match.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Z, actual.Z, 2);
    }
}
