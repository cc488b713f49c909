using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Content;
using TenRoll.Game.Games.ShipWitch.Ship.Content;
using static TenRoll.Game.SceneKits.WorldKit;

namespace TenRoll.Game.Games.ShipWitch.Ship.Scenery;

/// <summary>
/// The boat: one entity carrying both ship controllers. <see cref="ShipCtrl"/> runs it forward and
/// hears the walls for the clock; <see cref="ShipCtrl2"/>'s engine has no speed of its own here
/// (its top speed is 0), so the boat moves once a frame, but it switches the tilt steering on and
/// off with the round. Its hull leans and throws spray on the turns.
/// </summary>
public static class ShipBoat
{
    public const float BoatScale = 1.3f;

    public static Entity Build(Scene scene)
    {
        // Scaled up to read from the camera above the lake; its trigger grows with it.
        var boat = Node(scene, null, "Ship", ShipCourse.Start, new Vector3(0f, -90f, 0f), new Vector3(BoatScale));
        boat.Tag = ShipCtrl.ShipTag;
        var body = boat.Add<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var hullBox = boat.Add<BoxCollider>();
        hullBox.IsTrigger = true;
        hullBox.Size = new Vector3(1.2f, 1f, 2.6f);
        hullBox.Center = new Vector3(0f, 0.4f, 0.05f);
        Body(scene, boat, "Hull", scene.Host.Resources.Load<Mesh>(ShipContent.Boat), Lit("Boat", Color.White), Vector3.Zero);
        boat.Add<Animator>().Controller = Leaning();

        var steer = boat.Add<AccelerometerControl>();
        steer.axis = AccelerometerControl.RotateAxis.Y;
        var run = boat.Add<ShipCtrl>();
        var engine = boat.Add<ShipCtrl2>();
        engine.speed = 0f;
        engine.maxSpeed = 0f;
        engine.acceleration = 0f;
        boat.Add<ShipTurnControl>();

        var left = Spray(scene, boat, "WaveLeft", -1f);
        var right = Spray(scene, boat, "WaveRight", 1f);
        var bow = Node(scene, boat, "ParticlePos", new Vector3(0f, 0.6f, 1.2f));
        run.waveParticleLeft = engine.waveParticleLeft = left;
        run.waveParticleRight = engine.waveParticleRight = right;
        run.particlePos = engine.particlePos = bow;
        Wake(scene, boat);
        return boat;
    }

    /// <summary>Cruising bobs gently for a whole round; a turn leans the hull for 0.6 s.</summary>
    private static AnimatorController Leaning()
    {
        var c = new AnimatorController("Ship").AddBool("ShipLeft").AddBool("ShipRight").AddBool("isMove");
        var bob = new TrackKey[61];
        for (var i = 0; i < bob.Length; i++) bob[i] = new TrackKey(i, new Vector3(0f, i % 2 == 0 ? 0f : 0.05f, 0f));
        c.AddState("ShipMove", 60f).Track(new TransformTrack("Hull", TrackProperty.LocalPosition, bob))
            .Turn("Hull", Vector3.Zero, Vector3.Zero);
        c.AddState("ShipLeft", 0.6f, loop: false).Turn("Hull", new Vector3(0f, 0f, 4f), new Vector3(0f, 0f, 14f));
        c.AddState("ShipRight", 0.6f, loop: false).Turn("Hull", new Vector3(0f, 0f, -4f), new Vector3(0f, 0f, -14f));
        c.AddAnyStateTransition("ShipLeft").WhenTrue("ShipLeft");
        c.AddAnyStateTransition("ShipRight").WhenTrue("ShipRight");
        c.AddTransition("ShipLeft", "ShipMove").WhenFalse("ShipLeft");
        c.AddTransition("ShipRight", "ShipMove").WhenFalse("ShipRight");
        c.SetDefault("ShipMove");
        return c;
    }

    private static Entity Spray(Scene scene, Entity boat, string name, float side)
    {
        var p = Particles(scene, boat, name, new Vector3(0.55f * side, 0.2f, -0.6f), new Vector3(-20f, 90f * side + 30f * side, 0f));
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 20f;
        p.EmissionRate = 70f;
        p.LifetimeMin = 0.35f;
        p.LifetimeMax = 0.6f;
        p.SpeedMin = 2f;
        p.SpeedMax = 3.5f;
        p.SizeMin = 0.12f;
        p.SizeMax = 0.24f;
        p.Gravity = 0.6f;
        p.StartColor = Color.White;
        p.StartColor2 = Color.FromHex("#BDEBFF");
        return p.Entity;
    }

    private static void Wake(Scene scene, Entity boat)
    {
        var p = Particles(scene, boat, "Wake", new Vector3(0f, 0.05f, -1.25f), new Vector3(0f, 180f, 0f));
        p.Shape = ParticleShape.Cone;
        p.ConeAngle = 15f;
        p.EmissionRate = 30f;
        p.LifetimeMin = 1.2f;
        p.LifetimeMax = 1.6f;
        p.SpeedMin = 0.3f;
        p.SpeedMax = 0.6f;
        p.SizeMin = 0.3f;
        p.SizeMax = 0.45f;
        p.EndSize = 2.5f;
        p.StartColor = Color.White.WithAlpha(0.7f);
    }
}
