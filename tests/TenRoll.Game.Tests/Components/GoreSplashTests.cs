/*
 * Tests GoreSplash first as plain arithmetic, through LaunchDirection and ForceCentre, and then as
 * forces on real bodies. The body tests step the physics once by 0.02 s and work back from the
 * resulting velocity to the force and tilt. Ball builds bodies without gravity or angular drag, so
 * the motion read after the step comes from the splash.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Tests.Components;

public class GoreSplashTests
{
    /// <summary>
    /// The angle is measured from straight up, without a sign, so (-0.5, 0.5) gives 45 and a centre
    /// of 100 - 45 / 2 = 77.5. The length of the input does not matter.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 100f)]
    [InlineData(0f, -1f, 180f, 10f)]
    [InlineData(1f, 0f, 90f, 55f)]
    [InlineData(-0.5f, 0.5f, 45f, 77.5f)]
    public void The_force_centre_falls_by_half_a_unit_per_degree_of_tilt(float ux, float uy, float angle, float centre)
    {
        var dir = GoreSplash.LaunchDirection(new Vector2(ux, uy), 0.2f, out var a);
        Assert.Equal(angle, a, 2);
        Assert.Equal(centre, GoreSplash.ForceCentre(100f, a), 2);
        Assert.Equal(2f, dir.Length(), 4);
        // The launch leans toward d by a fifth of the angle.
        var lean = MathF.Acos(Vector3.Dot(Vector3.Normalize(dir), Vector3.UnitY)) * 180f / MathF.PI;
        Assert.Equal(angle * 0.2f, lean, 1);
        Assert.Equal(0f, dir.Z, 4);
    }

    [Fact]
    public void A_launch_pushes_the_body_up_with_the_force_its_tilt_allows()
    {
        using var rig = new EffectRig(seed: 11);
        GoreSplash? splash = null;
        rig.Build("splasher", e =>
        {
            splash = e.Add<GoreSplash>();
            // Without fluctuation the force equals its centre, which lets the test predict it from
            // the tilt alone.
            splash.splashForceFluctuation = 0f;
        });
        var tilts = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            // Earlier balls stay in the scene, so they are laid 3 units apart; with a radius of
            // 0.5 they do not start in contact.
            var ball = Ball(rig, new Vector3(i * 3f, 0f, 0f));
            rig.Frames(1);
            splash!.RandomForceAndTorque(ball.Transform);
            var body = ball.Get<Rigidbody>()!;
            rig.Host.Step(0.02f);
            var v = body.Velocity;
            var lean = MathF.Acos(Vector3.Normalize(v).Y) * 180f / MathF.PI;
            // A force F acting for one step gives v = F × 0.02 / mass, solved here for F. A lean
            // of 18 degrees, for instance, means a tilt of 90 and a force of 55.
            var force = v.Length() * body.Mass / 0.02f;
            // The lean is a fifth of the tilt, and the force is 100 less half a unit per degree of tilt.
            Assert.Equal(100f - 0.5f * lean * 5f, force, 0);
            // The largest tilt is 180 degrees, and a fifth of that is 36.
            Assert.InRange(lean, 0f, 36.01f);
            Assert.True(body.AngularVelocity.Length() > 0f);
            tilts.Add(lean * 5f);
        }
        Assert.True(tilts.Max() - tilts.Min() > 45f, "the tilt is drawn at random");
    }

    [Fact]
    public void RandomTorque_spins_the_body_about_the_axis_from_the_point_given()
    {
        using var rig = new EffectRig();
        var ball = Ball(rig, Vector3.Zero);
        GoreSplash? splash = null;
        // The component joins a ball that is already built, so a second construct scope is opened;
        // it wakes when that scope closes and the collider can then be found.
        using (rig.Host.Construct()) splash = ball.Add<GoreSplash>();
        rig.Frames(1);
        splash.RandomTorque(ball.Transform, new Vector3(0f, 0f, -1f));
        rig.Host.Step(0.02f);
        var w = ball.Get<Rigidbody>()!.AngularVelocity;
        Assert.True(w.Length() > 0.1f);
        Assert.True(w.Z > 0f && MathF.Abs(w.Y) < 1e-3f, $"the axis is (x, 0, 1) for a point behind the ball: {w}");
        Assert.Same(ball.Get<Collider>(), splash.col);
    }

    private static Entity Ball(EffectRig rig, Vector3 at) => rig.Build("ball", e =>
    {
        e.Transform.Position = at;
        var body = e.Add<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 0.6f;
        body.AngularDrag = 0f;
        e.Add<SphereCollider>().Radius = 0.5f;
    });
}
