using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>The arc of the ball in the player's hand; its ring lights up on an animal.</summary>
public class AimArc : ThrowArc
{
    private static readonly int AnimalsLayer = Layers.NameToLayer("Animals");

    // Everything but the ball in the hand stops a throw, the balls lying on the table too: a low
    // throw at a near animal hits them.
    protected override Rigidbody? Held => CatchPang_PlayerController.Instance?.currentBall?.rigidBody;

    protected override bool Launch(out Vector3 start, out Vector3 velocity)
    {
        var hand = CatchPang_PlayerController.Instance;
        var ball = hand is null ? null : hand.currentBall;
        start = hand?.rayPointPos ?? default;
        velocity = default;
        if (hand?.cam is not { } cam || !ball.IsAlive()) return false;
        velocity = ball.LaunchVelocity(hand.rayPointPos - cam.Transform.Position, hand.strength);
        return true;
    }

    protected override bool IsTarget(Entity touched) => touched.Layer == AnimalsLayer;
}
