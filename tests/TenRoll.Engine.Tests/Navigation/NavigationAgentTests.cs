/*
 * Walks an agent over a flat walkable area and checks where it is, how far it has to go and which
 * way it faces. The constructor loads a scene, lays out a 20 by 20 field and puts an agent of
 * speed 2 near one corner. A test then sets a destination, runs the host for some simulated time
 * and compares the result with distance and speed worked out by hand.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Navigation;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Navigation;

public sealed class NavigationAgentTests : IDisposable
{
    private readonly Host _host = TestHosts.Create();
    private readonly WalkableArea _field;
    private readonly NavigationAgent _agent;

    public NavigationAgentTests()
    {
        _host.Scenes.LoadNow("Main");
        _field = _host.CreateEntity("Field").Add<WalkableArea>();
        // Centred on the origin, so it reaches from -10 to 10 along x and z; the agent starts 2
        // units in from two edges.
        _field.SetRectangle(new Vector2(20, 20));
        var animal = _host.CreateEntity("Animal");
        animal.Transform.Position = new Vector3(-8, 0, -8);
        _agent = animal.Add<NavigationAgent>();
        _agent.Speed = 2;
    }

    public void Dispose() => _host.Dispose();

    private Vector3 Position => _agent.Transform.Position;

    [Fact]
    public void The_agent_walks_to_its_destination_at_its_speed_and_stops_there()
    {
        Assert.True(_agent.SetDestination(new Vector3(-8, 0, 2)));
        Assert.Equal(10, _agent.RemainingDistance, 1e-3f);

        _host.RunSeconds(2);
        // Two seconds at 2 units a second, less a quarter second of speeding up.
        Assert.InRange(Position.Z, -4.6f, -4.1f);
        // The same stretch seen from the other end: what remains is 2 - z, so z from -4.6 to -4.1
        // gives 6.6 to 6.1.
        Assert.InRange(_agent.RemainingDistance, 6.1f, 6.6f);
        Assert.Equal(2, _agent.Velocity.Length(), 0.05f);

        // Ten units at speed 2 take five seconds; six in all leave time for speeding up and
        // stopping.
        _host.RunSeconds(4);
        Assert.Equal(new Vector3(-8, 0, 2), Position);
        Assert.Equal(0, _agent.RemainingDistance);
        Assert.Equal(Vector3.Zero, _agent.Velocity);
    }

    [Fact]
    public void A_stopped_agent_stands_until_it_goes_on()
    {
        _agent.SetDestination(new Vector3(8, 0, -8));
        _host.RunSeconds(1);
        _agent.Stop();
        var stoppedAt = Position;
        _host.RunSeconds(1);
        Assert.Equal(stoppedAt, Position);
        // Stopping keeps the path, which is why Resume needs no new destination.
        Assert.True(_agent.HasPath);

        _agent.Resume();
        _host.RunSeconds(10);
        Assert.Equal(new Vector3(8, 0, -8), Position);
    }

    [Fact]
    public void The_agent_keeps_within_its_stopping_distance()
    {
        _agent.StoppingDistance = 2.5f;
        _agent.SetDestination(new Vector3(2, 0, -8));

        _host.RunSeconds(8);

        // It halts 2.5 short of x = 2, which is -0.5.
        Assert.Equal(-0.5f, Position.X, 0.01f);
    }

    [Fact]
    public void On_a_bent_area_the_agent_walks_round_the_corner_and_never_leaves_it()
    {
        // An L: the lower arm along x, the upper arm along z at the right.
        _field.SetPolygon(new(-10, -10), new(-10, -6), new(6, -6), new(6, 10), new(10, 10), new(10, -10));
        _agent.Speed = 4;
        _agent.SetDestination(new Vector3(8, 0, 8));
        // The straight line is about 22.6 long but crosses ground outside the L; the way round the
        // inner corner (6, -6) is about 28.3.
        Assert.True(_agent.RemainingDistance > Vector3.Distance(Position, new Vector3(8, 0, 8)));

        for (int frame = 0; frame < 600; frame++)
        {
            _host.RunFrames(1);
            // Checked after each frame, since a cut corner would not show in the final position.
            Assert.True(_field.Contains(Position), $"the agent left the area at {Position}");
        }

        Assert.Equal(new Vector3(8, 0, 8), Position);
    }

    [Fact]
    public void A_destination_off_the_area_is_taken_to_its_nearest_point()
    {
        _agent.SetDestination(new Vector3(-8, 0, 40));

        // Only z is cut, from 40 to the edge at 10; x was already inside.
        Assert.Equal(new Vector3(-8, 0, 10), _agent.Destination);
    }

    [Fact]
    public void The_agent_turns_toward_its_way_at_its_turning_rate()
    {
        _agent.AngularSpeed = 90;
        _agent.SetDestination(new Vector3(2, 0, -8));

        _host.RunSeconds(0.5);
        float yaw = _agent.Transform.EulerAnglesWorld.Y;
        // Half a second at 90 degrees a second is 45. The way along +x is yaw 90, so a further
        // second must stop there and not go on to 135.
        Assert.InRange(yaw, 40, 50);
        _host.RunSeconds(1);
        Assert.Equal(90, _agent.Transform.EulerAnglesWorld.Y, 0.5f);
    }
}
