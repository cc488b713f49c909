/*
 * Assembles the player's car in Build, and in FollowCamera the camera and skyline that travel with
 * it. Physics, throttle and steering sit on the car entity, while the shell and wheels are parts
 * placed relative to it. Build returns the car because FollowCamera needs it as the target for
 * both CameraMove components. Both methods work from Start.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Scenes;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Classic.CarRace.Content;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Games.Classic.CarRace.Scenery;

/// <summary>The car on the layer "Player" with its wheels and tilt steering, and the camera that follows it.</summary>
public static class CarRaceCar
{
    public const string Layer = "Player";
    /// <summary>
    /// The collider is 1.1 high, so its floor starts at 0.56 - 0.55 = 0.01, just above the road
    /// mesh's surface at y = 0.
    /// </summary>
    public static readonly Vector3 Start = new(0f, 0.56f, -10f);
    public const float TopSpeed = 20f;

    /// <summary>How far the tilt may turn the car off the road's line, in degrees.</summary>
    public const float SteerLimit = 35f;

    /// <summary>
    /// CarRacePlayer scales its tilt by this value too, so a change also alters how sharply it
    /// steers.
    /// </summary>
    public const float SteerSpeed = 2f;

    public static Entity Build(Scene scene)
    {
        var res = scene.Host.Resources;
        var layer = scene.Host.Layers.NameToLayer(Layer);
        var car = scene.CreateEntity("Car");
        car.Tag = "Player";
        car.Layer = layer;
        car.Transform.Position = Start;
        car.Add<BoxCollider>().Size = new Vector3(1.9f, 1.1f, 4f);
        var body = car.Add<Rigidbody>();
        body.Mass = 1200f;
        var vehicle = car.Add<WheeledVehicle>();
        vehicle.TopSpeed = TopSpeed;
        vehicle.GroundReach = 0.8f;
        // In OnStart it looks for the WheeledVehicle on this same entity and gathers the tilt
        // controls under it, then keeps them off until the round starts the car.
        car.Add<CarUserControl>();
        var steer = car.Add<AccelerometerControl>();
        steer.axis = AccelerometerControl.RotateAxis.Y;
        steer.clamp = true;
        steer.limit = SteerLimit;
        steer.speed = SteerSpeed;

        var paint = new Material("CarPaint", Color.White) { Glossiness = 0.7f };
        var shell = WorldKit.Body(scene, car, "Body", CarRaceContent.Load(res, CarRaceContent.CarBody), paint, Vector3.Zero);
        shell.Layer = layer;
        // The body leans a little into the turns.
        var lean = shell.Add<AccelerometerControl>();
        lean.axis = AccelerometerControl.RotateAxis.Z;
        lean.clamp = true;
        lean.limit = 4f;
        lean.speed = 0.4f;
        lean.switchDirection = true;

        var rubber = new Material("Tyre", Color.White) { Glossiness = 0.1f };
        var wheel = CarRaceContent.Load(res, CarRaceContent.Wheel);
        // Centred at -0.17 with a radius of 0.38, the wheels touch down at -0.55, level with the
        // collider's floor.
        foreach (var (name, x, z) in new[] { ("WheelFL", -0.86f, 1.3f), ("WheelFR", 0.86f, 1.3f), ("WheelRL", -0.86f, -1.25f), ("WheelRR", 0.86f, -1.25f) })
            WorldKit.Body(scene, car, name, wheel, rubber, new Vector3(x, -0.17f, z)).Layer = layer;
        return car;
    }

    /// <summary>The camera behind and above the car, and the skyline far ahead, both keeping their distance to it.</summary>
    public static void FollowCamera(Scene scene, Entity car)
    {
        var eye = scene.CreateEntity("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        // Measured from Start, not from the car's present position, so the distance is right only
        // while the car still stands there.
        eye.Transform.Position = Start + new Vector3(0f, 5.2f, -9.5f);
        eye.Transform.LocalEulerAngles = new Vector3(15f, 0f, 0f);
        var camera = eye.Add<Camera>();
        camera.FieldOfView = 60f;
        // The skyline's sphere is centred 230 + 30 + 9.5 = 269.5 ahead of the camera along z; a
        // much shorter range would cut it off.
        camera.FarClip = 320f;
        camera.BackgroundColor = Color.FromHex("#A9D8F5");
        eye.Add<AudioListener>();
        eye.Add<CameraMove>().ship = car;

        var sky = new Material("Skyline", Color.White) { Unlit = true };
        // Has no parent, so it doesn't swing round when the car turns; CameraMove alone carries it
        // along.
        var skyline = WorldKit.Body(scene, null, "Skyline", CarRaceContent.Load(scene.Host.Resources, CarRaceContent.Skyline), sky,
            Start + new Vector3(0f, 0f, 230f));
        skyline.Get<MeshRenderer>()!.CastShadows = false;
        skyline.Add<CameraMove>().ship = car;
    }
}
