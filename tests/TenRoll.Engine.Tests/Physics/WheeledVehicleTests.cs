/*
 * Checks the wheeled vehicle's driving, braking, turning and crashing in a hosted scene. xUnit
 * makes a new instance of the class for each test, so the constructor gives every test a fresh
 * road and car, and Dispose takes down the host afterwards. Tests set inputs on the Driver
 * component, which hands them to the vehicle at each fixed update while the scene runs. Results
 * are read from the car's transform, rigidbody and vehicle.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Tests.Physics;

public sealed class WheeledVehicleTests : IDisposable
{
    private readonly PhysicsScene _scene = new();
    private readonly Entity _car;
    private readonly WheeledVehicle _vehicle;
    private readonly Driver _driver;

    public WheeledVehicleTests()
    {
        // The road runs from z = -50 to z = 150 with its top at y = 0, long enough for the runs
        // along +z. The car's box is 1 high and centred at 0.5, so it starts just touching the
        // road.
        _scene.Block("Road", new Vector3(0, -0.5f, 50), new Vector3(40, 1, 200));
        _car = _scene.Host.CreateEntity("Car");
        _car.Transform.Position = new Vector3(0, 0.5f, 0);
        _car.Add<BoxCollider>().Size = new Vector3(2, 1, 4);
        _car.Add<Rigidbody>().Mass = 100;
        _vehicle = _car.Add<WheeledVehicle>();
        _driver = _car.Add<Driver>();
    }

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Half_throttle_drives_the_car_ahead_and_both_brakes_stop_it()
    {
        _driver.Throttle = 0.5f;
        _scene.Run(3);
        // Half of 12 units per second squared, for three seconds.
        Assert.Equal(18, _vehicle.CurrentSpeed, 0.5f);
        // Distance from rest is half the acceleration times time squared: 0.5 * 6 * 9 = 27.
        Assert.Equal(27, _car.Transform.Position.Z, 1f);
        Assert.Equal(0, _car.Transform.Position.X, 0.05f);
        Assert.True(_vehicle.Grounded);

        _driver.Throttle = 0;
        _driver.FootBrake = _driver.HandBrake = 1;
        _scene.Run(1);
        Assert.True(_vehicle.CurrentSpeed <= 0.1f, $"still at {_vehicle.CurrentSpeed}");
        // A further second with the brakes on must not move the car, which rules out creeping or
        // being pushed backwards by the brakes.
        var stopped = _car.Transform.Position;
        _scene.Run(1);
        Assert.True(Vector3.Distance(stopped, _car.Transform.Position) < 0.05f);
    }

    [Fact]
    public void A_car_that_stood_on_the_road_before_driving_off_is_as_quick()
    {
        // Resting first, the car touches the road before its tyres are fitted on the first move.
        _driver.Enabled = false;
        _scene.Run(1);
        _driver.Enabled = true;
        _driver.Throttle = 0.5f;
        _scene.Run(3);
        Assert.Equal(18, _vehicle.CurrentSpeed, 0.5f);
    }

    [Fact]
    public void Turning_the_car_steers_it_and_it_stays_upright()
    {
        _driver.Throttle = 0.5f;
        _scene.Run(1);
        // A quarter turn to the right over one second, as tilting does, frame by frame.
        for (int frame = 1; frame <= 60; frame++)
        {
            // The angle is computed from the frame number instead of being added up, so frame 30
            // is at 45 degrees and frame 60 at exactly 90, where the car's forward axis points
            // along +x.
            _car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2 * frame / 60);
            _scene.Host.RunFrames(1);
        }

        float x = _car.Transform.Position.X;
        _scene.Run(0.5f);

        Assert.True(_car.Transform.Position.X > x + 5, "the car now drives along +x");
        // At 6 units per second squared the car has about 6 after the first second, 12 after the
        // turn and 15 at the end, so a result above 11 means the turn cost little speed.
        Assert.True(_vehicle.CurrentSpeed > 11, $"the speed was carried round the turn: {_vehicle.CurrentSpeed}");
        var velocity = _car.Get<Rigidbody>()!.Velocity;
        // The old direction of travel, z, is now sideways to the car, so any speed left there
        // would be a slide.
        Assert.True(MathF.Abs(velocity.Z) < 0.5f, $"no sideways slide left: {velocity}");
        Assert.True(Vector3.Dot(_car.Transform.Up, Vector3.UnitY) > 0.999f, $"up is {_car.Transform.Up}, rotation {_car.Transform.Rotation}");
    }

    [Fact]
    public void The_car_crashes_into_a_building_as_a_body()
    {
        // The near face is at z = 11 and the car reaches 2 ahead of its centre, so it should be
        // stopped near z = 9. Unhindered, full throttle would carry it 0.5 * 12 * 9 = 54 units in
        // the three seconds.
        var building = _scene.Block("Building", new Vector3(0, 1.5f, 12), new Vector3(6, 3, 2));
        var probe = _car.Add<ContactProbe>();
        _driver.Throttle = 1;

        _scene.Run(3);

        Assert.Contains(probe.Contacts, c => c.Other.Entity == building);
        Assert.True(_car.Transform.Position.Z < 11, "the building stopped the car");
        // A dot product above 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(_car.Transform.Up, Vector3.UnitY) > 0.999f);
    }

    private sealed class Driver : Behaviour
    {
        public float Throttle { get; set; }

        public float FootBrake { get; set; }

        public float HandBrake { get; set; }

        /// <summary>
        /// Steering stays at 0, as the test that turns does so by rotating the transform. The
        /// component needs a WheeledVehicle on the same entity.
        /// </summary>
        protected internal override void OnFixedUpdate() => Get<WheeledVehicle>()!.Move(0, Throttle, FootBrake, HandBrake);
    }
}
