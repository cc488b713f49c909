using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>
/// The arc of the ball in the hand. A shot that comes down through the ring of the hoop ends
/// there, lit up; any other flies on to whatever it meets.
/// </summary>
public class ShotArc : ThrowArc
{
    public Vector3 rimCentre;
    /// <summary>How far from the rim's centre the ball's centre may pass for the shot to count as in.</summary>
    public float rimRadius = 0.17f;

    // Thrown and lying balls never stop a shot.
    protected override void OnCreate() => blockers = ~Host.Layers.GetMask(Basketball.BallsLayer);

    protected override bool Launch(out Vector3 start, out Vector3 velocity)
    {
        var hand = PlayerController.Instance.Live();
        var ball = hand is null ? null : hand.currentBall;
        start = default;
        velocity = default;
        if (hand?.cam is not { } cam || !ball.IsAlive()) return false;
        start = ball.Transform.Position;
        velocity = ball.LaunchVelocity(PlayerController.ThrowVector(cam.Transform.Position, hand.rayPointPos), hand.strength);
        return true;
    }

    protected override bool Reaches(Vector3 from, Vector3 to, out Vector3 point)
    {
        point = default;
        // On the way down through the rim's height, inside the ring.
        if (from.Y < rimCentre.Y || to.Y >= rimCentre.Y) return false;
        point = Vector3.Lerp(from, to, (from.Y - rimCentre.Y) / (from.Y - to.Y));
        return new Vector2(point.X - rimCentre.X, point.Z - rimCentre.Z).Length() < rimRadius;
    }
}
